namespace Vantor.Game.Tests.Hangar;

/// <summary>A test that starts in the hangar of a new player who has seen the tours, at an hour without a card gift.</summary>
public abstract class HangarTest : GameTest
{
    protected static MenuEventListener Hangar => MenuEventListener.Current;

    protected void EnterHangar(int hour = 13, string language = "en")
    {
        Start(new() { Now = new(2027, 1, 12, hour, 30, 0, TimeSpan.Zero), Language = language });
        Game.UntilScene("Menu");
        Game.Wait(0.6f);
    }

    /// <summary>After a restart: reaches the hangar, and puts away the news and whatever else greets the player.</summary>
    protected void ReturnToHangar()
    {
        Game.UntilScene("Menu");
        Game.Wait(0.6f);
        // One greeting may wait for another to close.
        while (Scenes.Current.Tree().OfType<Overlay>().FirstOrDefault(layer => layer.IsActive) is { } greeting)
        {
            greeting.Close();
            Game.Step(3);
        }
    }

    protected void Revisit()
    {
        Scenes.Load("Menu");
        Game.Wait(0.1f);
    }

    protected void LeaveShop()
    {
        Assert.True(Hangar.itemCanvas.IsActive);
        Game.Wait(0.5f);
        // Once for the list that the shortage pulled out, once for the page.
        Game.Back();
        Game.Back();
        Assert.False(Hangar.itemCanvas.IsActive);
    }

    protected void SelectShip(int ship)
    {
        Hangar.planeScroller.GotoPlane(ship);
        Game.Wait(1);
    }
}

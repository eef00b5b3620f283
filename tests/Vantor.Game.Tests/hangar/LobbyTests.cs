/*
 * Starts the game in the lobby at a chosen moment and checks when its gift is offered, that it
 * pays once, and where a tap and the back key lead.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class LobbyTests : GameTest
{
    [Theory]
    [InlineData("2017-08-31T23:50:00Z", false)]
    [InlineData("2017-09-02T12:00:00Z", true)]
    [InlineData("2017-09-04T00:00:01Z", false)]
    public void TheGiftKeepsToItsDaysAndATapLeadsToTheHangar(string now, bool offered)
    {
        Enter(now);
        Assert.Equal(offered, Game.CanTap("RECEIVE"));
        // An offered gift lies over the lobby, so it is closed first to let TapToPlay be reached.
        if (offered)
            Game.Back();
        Game.Tap("TapToPlay");
        Game.UntilScene("Loading");
        Game.UntilScene("Menu");
    }

    [Fact]
    public void TheGiftIsPaidOnceAndBackThenAsksToQuit()
    {
        Enter("2017-09-02T12:00:00Z");
        var before = Constants.GetCrystal();
        Game.Tap("RECEIVE");
        Assert.Equal(before + 200, Constants.GetCrystal());

        // The clock has not moved, so the gift is missing only because it was taken, and Back goes
        // straight to the question.
        Scenes.Load("Lobby");
        Game.Wait(0.5f);
        Game.Back();
        Game.UntilText("LEAVE THE GAME?");
        Assert.False(Game.Shows("RECEIVE"));
    }

    void Enter(string now)
    {
        Start(
            new()
            {
                Scene = "Lobby",
                Now = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture),
            }
        );
        Game.UntilScene("Lobby");
        Game.Wait(0.5f);
    }
}

/*
 * Opens the demo scenes and checks that their buttons answer in the log and on screen, that the
 * back key leads to the menu, and that the new player's tour and the digit keys keep out of the
 * way of other input.
 */
using Vantor.Workbench;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class DemoSceneTests : GameTest
{
    [Theory]
    [InlineData("AdsDemo", "SHOW BANNER", "Show banner")]
    [InlineData("AuthenticationDemo", "PRINT USER ID", "User Id: 0")]
    [InlineData("PlayerDataDemo", "SAVE", "OnSave: Status Code=1")]
    [InlineData("TrackingDemo", "PAYMENT", "GAME_PAYMENT_UPDATE")]
    public void ADemoOpensAfterStartUpAnswersAndLeadsBackToTheMenu(string scene, string button, string answer)
    {
        var log = new List<string>();
        Start(new() { Scene = scene }).UntilScene(scene);
        // Listening starts once the scene is open, so start-up lines cannot pass for the button's
        // answer.
        Log.Written += log.Add;

        Game.Tap(button);
        Game.Step();
        Assert.Contains(log, line => line.Contains(answer));
        Assert.True(Game.Shows(log[^1]));

        Game.Back();
        Game.UntilScene("Menu");
    }

    [Fact]
    public void ANewPlayersTourWaitsForTheMenuAndLeavesADemoFree()
    {
        Start(new() { Profile = StartingProfile.Fresh, Scene = "AdsDemo" }).UntilScene("AdsDemo");
        Game.Step();
        Assert.True(Game.CanTap("SHOW BANNER"));

        Game.Back();
        Game.UntilScene("Menu");
        // PointedAt is null until the tour points at something, so this waits for the fight button
        // itself.
        Game.Until(() =>
            UITutorialController.Current.PointedAt is { } pointed && pointed == UITutorialController.Current.btnFight
        );
    }

    [Fact]
    public void TheDigitKeysLoadAndShowTheBubblesUnlessATextBoxTakesThem()
    {
        Start(new() { Scene = "AdsDemo" }).UntilScene("AdsDemo");

        Input.FeedText("1");
        Game.UntilText("Bubbles loaded");
        // Key 1 only loads; key 2 brings the bubbles up.
        Assert.False(Game.CanTap("Bubble"));
        Input.FeedText("2");
        Game.Until(() => Game.CanTap("Bubble"));

        Game.Tap("Ad id");
        Game.Type("1");
        Assert.False(Input.KeyPressed('1'));
    }
}

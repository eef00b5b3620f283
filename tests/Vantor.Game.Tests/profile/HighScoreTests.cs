/*
 * Covers what happens after a score is saved: the total is updated, and the player may be asked to
 * sign in to the games service, after which totals reach the leaderboard. Each test calls Prepare
 * first, then Score, and looks at the screen for the result.
 */
using Vantor.Game.Profile;
using Vantor.Platform;

namespace Vantor.Game.Tests.Profile;

public sealed class HighScoreTests : GameTest
{
    const string GamesApp = "com.google.android.play.games";

    /// <summary>
    /// The rows pin the limits: 9 completed levels are too few and 10 are enough, an endless value
    /// of 1 counts even with no level completed, and without the games app nobody is asked.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true, false)]
    [InlineData(10, 0, false, false)]
    [InlineData(10, 0, true, true)]
    [InlineData(0, 1, true, true)]
    public void OnlyAnInvestedPlayerWithTheGamesAppIsAskedToSignInAndOnlyOnce(
        int levelsCompleted,
        int endless,
        bool hasApp,
        bool isAsked
    )
    {
        Prepare(levelsCompleted, hasApp);
        Constants.isEnless.Value = endless;
        Score(100);
        Assert.Equal(isAsked, Game.CanTap("Not now"));
        if (isAsked)
            Game.Tap("Not now");

        // The higher score raises the total again, yet the question does not come back, whether it
        // was declined before or never asked.
        Score(200);
        Assert.Equal((false, 200), (Game.CanTap("Not now"), Constants.GetTotalHighScore()));
    }

    [Fact]
    public void ASignInSubmitsTheTotalAndLaterTotalsFollowUnasked()
    {
        Prepare(levelsCompleted: 10, hasApp: true);
        // The total adds up the best score of each level: 4000 + 321 = 4,321. The later 765
        // replaces the 321, giving 4,765.
        Constants.SetHighScore(30, 4000);
        Score(321);
        Game.Tap("Continue");
        AssertOnBoard("4,321");
        Score(765);
        AssertOnBoard("4,765");
    }

    // Scores are kept in the play scene, where there is no hangar.
    void Prepare(int levelsCompleted, bool hasApp)
    {
        Stage(scene =>
            {
                scene.Place(new GetData());
                scene.Place(new PlayGameServiceManager());
            })
            .Wait(0.1f);
        Assert.Null(MenuEventListener.instance);
        Constants.SetLevelCompleted(levelsCompleted);
        var installed = ((LocalOs)Phone.Os).InstalledPackages;
        // Clearing first makes hasApp alone decide whether the games app is present.
        installed.Clear();
        if (hasApp)
            installed.Add(GamesApp);
    }

    void Score(int score)
    {
        Constants.lastscore.Value = score;
        Constants.SaveHighScore();
        Game.Wait(1);
    }

    void AssertOnBoard(string total)
    {
        Game.Wait(1);
        Phone.GameServices.ShowLeaderboards();
        Game.Wait(1);
        Assert.True(Game.Shows(total), $"{Game.Screen()}");
        Game.Back();
    }
}

/*
 * Checks what follows a won or lost run: stars, cards, coins, experience, ads, retries and the way
 * out to the next scene. Most tests start a run with Fly, set the outcome by writing Constants.won
 * or Constants.lose, and wait for the result's text before they compare balances. Two tests call
 * the star and card rules directly with tables of cases and need no run. Sums start from the 100
 * gold, 31 crystals and 20 energy that Fly stores, unless a test passes its own preparation.
 */
using Vantor.Engine;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Tests.Host;

namespace Vantor.Game.Tests.Run;

public sealed class ResultTests : RunTest
{
    [Fact]
    public void StarsFollowRevivesAndFirstTimeQuests()
    {
        (int Quests, int Met, int Revives, int Stars)[] cases =
        [
            (0, 0, 0, 3),
            (0, 0, 1, 2),
            (0, 0, 5, 1),
            (1, 1, 1, 3),
            (1, 0, 0, 2),
            (1, 1, 2, 2),
            (2, 2, 5, 3),
            (2, 0, 0, 1),
            (3, 3, 0, 0),
        ];
        // Without quests a revive takes one star, down to a floor of one: five revives still leave
        // 1. With two quests the stars are those met plus one, so five revives do no harm when
        // both are met. The row with three quests expects none.
        Assert.All(cases, row => Assert.Equal(row.Stars, PopupWinControl.StarsFor(row.Quests, row.Met, row.Revives)));
    }

    [Theory]
    [InlineData(2, 1, 1f)]
    [InlineData(1, 2, 1.4f)]
    [InlineData(0, 3, 1.8f)]
    public void StarsForFlyingWellAreStoredAsTheLastOfThemLights(int revives, int stars, float lit)
    {
        Fly();
        Constants.countSaveMe.Value = revives;
        Constants.won = true;
        Game.Until(() => CameraControl.Current.missionComplete.IsActive);

        // The stars light 0.4 seconds apart, the first at 1 second, so three are complete at 1.8.
        // The checks 0.1 seconds before and after that moment show that nothing is stored early
        // and all of it at once.
        Game.Wait(lit - 0.1f);
        Assert.Equal(0, Constants.GetLevelStar(4));
        Game.Wait(0.2f);
        Assert.Equal(stars, Constants.GetLevelStar(4));
    }

    [Theory]
    [InlineData(true, "overlays/victory-plate", "overlays/defeat-plate")]
    [InlineData(false, "overlays/defeat-plate", "overlays/victory-plate")]
    public void TheResultLetsTheRendererDropTheFightsOwnPictures(bool won, string shown, string unshown)
    {
        // Records which pictures the drawn frames hold, and is disposed with the test.
        using var frames = new DrawnFrames();
        Fly();
        bool Holds(string sprite) => frames.Holds(Art.Get(sprite));
        string[] fightOnly = ["overlays/hit-flash", "overlays/cracked-glass", unshown];
        // The pictures must be held first, or their absence after the result would prove nothing.
        // The plate of the other outcome is among them, as it is loaded during the fight too.
        Game.Until(() => fightOnly.All(Holds));

        (won ? ref Constants.won : ref Constants.lose) = true;
        Game.UntilText(won ? "VICTORY" : "DEFEAT");
        // Gives the renderer two more frames to let go of the pictures.
        Game.Step(2);

        Assert.DoesNotContain(fightOnly, Holds);
        Assert.True(Holds(shown));
    }

    [Fact]
    public void TheCardIsChosenByRunningSumsOfTheRates()
    {
        (int[] Rates, int Roll, int Ship)[] cases =
        [
            ([0, 30, 0, 70], 0, 1),
            ([0, 30, 0, 70], 30, 1),
            ([0, 30, 0, 70], 31, 3),
            ([0, 30, 20, 0], 100, 2),
            ([0, 0], 50, 0),
            ([0, 20, 20, 20, 20, 20], 90, 0),
        ];
        // For the rates 0, 30, 0, 70 the sums are 0, 30, 30, 100: a roll of 30 still gives ship 1,
        // and 31 passes on to ship 3. An entry with no rate is not chosen even by a roll of 0. A
        // roll of 100 above a total of 50 falls to the last ship with a rate, which is 2. In the
        // last row a roll of 90 reaches index 5, and the expected ship is 0.
        Assert.All(cases, row => Assert.Equal(row.Ship, CardDrop.ShipFor(row.Rates, row.Roll)));
    }

    [Fact]
    public void AWinPaysOnceDoublesOnceAndOutlivesARestart()
    {
        Fly();
        var cardsBefore = Cards();
        Collect(gold: 40, crystals: 2);
        // One revive makes this a win of two stars, which the stored stars and the experience
        // below rest on.
        Constants.countSaveMe.Value = 1;
        Constants.totalHit.Value = 120;
        // Both outcomes are set at once, and the win must take precedence: VICTORY shows and the
        // lose count stays 0.
        Constants.won = Constants.lose = true;
        Game.UntilText("VICTORY");
        Game.Step(2);
        // The number of cards dropped is not fixed, so it is measured here and used for the
        // doubled total later.
        var dropped = Cards() - cardsBefore;
        Assert.True(dropped > 0);
        Assert.Equal((140, 33), (Constants.GetGold(), Constants.GetCrystal()));
        Assert.Equal((0, 1), (Constants.loseCount, Constants.levelCompleteToday));
        Assert.Equal((1, 0), (Preferences.GetInt("claim11"), Constants.GetAchievementProcess(11)));

        // Before the figures have finished counting.
        WinControl.Current.DoubleReward();
        // The second call must add nothing: the gold ends at 140 + 40 = 180 and not at 220.
        WinControl.Current.DoubleReward();
        Game.Wait(1.5f);
        Assert.Contains("80", Game.Screen().Texts);
        Assert.False(Game.Shows("×2 REWARDS"));

        // The doubled amounts are read only after the restart, so they must have been stored.
        // Level 5 keeps its stars under index 4.
        Restart(() =>
        {
            Game.UntilScene("Menu");
            Assert.Equal((180, 35, cardsBefore + 2 * dropped), (Constants.GetGold(), Constants.GetCrystal(), Cards()));
            Assert.Equal((5, 2), (Constants.GetLevelCompleted(), Constants.GetLevelStar(4)));
            // 5 x 2 stars x 10, less the 20 that the second pilot level takes.
            Assert.Equal(80, Preferences.GetInt("mem_user_xp"));
        });
    }

    [Fact]
    public void AWinOnTheLargestStoredNumbersKeepsItsTakingsAtTheirTop()
    {
        Fly(prepare: () =>
        {
            // Two scores at the largest value make their total overflow as well, unless the sum is
            // held at the top.
            Constants.SetHighScore(0, int.MaxValue);
            Constants.SetHighScore(1, int.MaxValue);
            Array.ForEach([1, 2], ship => Constants.SetCardCollectPlane(ship, int.MaxValue));
        });
        // Only 10 below the largest value, so adding 40 gold or 20 crystals would wrap round to a
        // negative number if the sum were not capped.
        Constants.lastCoin.Value = Constants.lastCrystal.Value = int.MaxValue - 10;
        Collect(gold: 40, crystals: 20);
        Constants.lastscore.Value = 500;
        Constants.won = true;
        Game.UntilText("VICTORY");
        Game.Wait(8);

        Assert.Equal((int.MaxValue, int.MaxValue), (Constants.GetGold(), Constants.GetCrystal()));
        Assert.Equal((int.MaxValue, 5), (Constants.GetTotalHighScore(), Constants.GetLevelCompleted()));
        Assert.All([1, 2], ship => Assert.Equal(int.MaxValue, Constants.GetCardCollectPlane(ship)));
    }

    [Fact]
    public void AVideoDoublesADefeatsTakingsButGivesNoCard()
    {
        Fly();
        var cards = Cards();
        Collect(gold: 40, crystals: 2);
        Constants.lose = true;
        Game.UntilText("DEFEAT");
        WatchVideo("×2 REWARDS");
        // The takings count twice, 100 + 40 + 40 gold and 31 + 2 + 2 crystals, while the cards
        // stay as they were.
        Assert.Equal((180, 35, cards), (Constants.GetGold(), Constants.GetCrystal(), Cards()));
        Assert.True(Game.CanTap("SHARE"));
    }

    [Theory]
    [InlineData(2, 5, 6)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 1, 0)]
    public void AnAdFollowsEverySecondResultFromTheThirdLevelOn(int level, int resultsBefore, int resultsSinceAd)
    {
        Fly(level, () => Constants.levelLose = level);
        (FIRhelper.Current.levelShowAds, FIRhelper.Current.delLevelshowads) = (3, 2);
        Preferences.SetInt("Mem_lvp", resultsBefore);
        Constants.lose = true;
        Game.Wait(5);
        // Below level 3 the result is only counted, so 5 becomes 6 with no ad. From level 3 on, a
        // count that reaches 2 shows the ad and goes back to 0.
        Assert.Equal(resultsSinceAd, Preferences.GetInt("Mem_lvp"));
        Assert.Equal(resultsSinceAd == 0, Game.CanTap("Close ad"));
    }

    [Fact]
    public void AnEndlessWinCompletesNoLevelAndTheMapEndsTheMode()
    {
        // The mode is set in the preparation, so that it is in place before the play scene loads.
        Fly(level: 10, () => Constants.isEnless.Value = 1);
        Constants.won = true;
        Game.UntilText("VICTORY");
        Assert.Equal(0, Constants.GetLevelCompleted());
        Game.Tap("LevelOffer/Close");
        Game.Tap("NEXT");
        Game.UntilScene("SelectLevel");
        // Arriving at the map must clear the mode, or the next level would be played as an endless
        // one.
        Assert.Equal(0, Constants.isEnless.Value);
    }

    [Fact]
    public void RetryAfterADefeatChargesOnceHoweverOftenItIsPressed()
    {
        Fly(level: 2);
        // A new run has another controller, so comparing with this one tells when the retry has
        // loaded.
        var first = Controller;
        Constants.lose = true;
        Game.UntilText("DEFEAT");
        Game.Wait(1);
        // The taps go to a fixed point and not to a label, so the later ones do not depend on the
        // button still being found. Three charges would leave 5 energy, and one leaves 15.
        for (var press = 0; press < 3; press++)
            Game.Tap(new System.Numerics.Vector2(340, 738));
        Game.Until(() => Controller != first);
        Assert.Equal((20 - RetryCost, 1, false), (Constants.GetEnergy(), Constants.loseCount, Constants.lose));
    }

    [Fact]
    public void ExperienceIsStoredAsTheResultOpens()
    {
        Fly();
        Constants.won = true;
        Game.UntilText("VICTORY");
        Game.Step(2);
        // 5 x 3 stars x 10, less 20, since there was no revive. Only two frames pass after the
        // text, so the value cannot wait for the figures to finish.
        Assert.Equal(130, Preferences.GetInt("mem_user_xp"));
    }

    [Fact]
    public void ARetryShortOfEnergyLeadsToAVideoThatPaysForIt()
    {
        // The run starts with 3 energy and a retry costs 5. Ending at 0 means that the video
        // brought just the missing 2.
        Fly(level: 2, () => Constants.StoreBalances(gold: 0, crystal: 0, energy: RetryCost - 2));
        var first = Controller;
        Constants.lose = true;
        Game.UntilText("DEFEAT");
        Game.Tap("RETRY");
        Game.Tap("OK");
        WatchVideo("WATCH");
        Game.Tap("RETRY");
        Game.Until(() => Controller != first);
        Assert.Equal((0, 1), (Constants.GetEnergy(), Time.Scale));
    }

    [Fact]
    public void AnEmptyStockIsNotedAndLeadsToTheItemShop()
    {
        // With no support items left, the win must offer the shop, and the flag read at the end
        // shows that the offer was noted.
        Fly(prepare: () => Constants.SetSupport(0));
        Constants.won = true;
        Game.UntilText("Your Galactic Crew item has expired!");
        Game.Tap("YES");
        Game.UntilScene("Menu");
        Game.UntilText("GALACTIC CREW");
        Assert.Equal(1, Constants.GetShowEnoughItem());
    }

    [Fact]
    public void AWonTutorialGoesStraightToTheMenuWithThreeStars()
    {
        // Fly has just replaced the quests with an empty list, so the one for the tutorial is
        // added in the preparation.
        Fly(Constants.TutorialLevel, () => LoadJsonQuest.Current.quest?.listQuest.Add(new()));
        Game.Until(() => Controller.btnSkipTutorial.IsActive || Time.Scale == 0);
        // The tutorial may have stopped time by now, and the way to the menu needs it to run.
        Time.Scale = 1;
        Constants.won = true;
        Game.UntilScene("Menu");
        Assert.Equal((3, 0), (Constants.GetLevelStar(0), Constants.levelCompleteToday));
    }

    /// <summary>
    /// Sums over all the ships, because which of them receives a card depends on a roll.
    /// </summary>
    static int Cards() => Enumerable.Range(0, Constants.ShipCount).Sum(Constants.GetCardCollectPlane);
}

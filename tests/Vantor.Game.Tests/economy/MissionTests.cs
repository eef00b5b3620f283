/*
 * Plays through the daily missions in the hangar: how many a day draws, when their reward can be
 * claimed, and that it is paid once a day. The tests write the day's counters in Constants
 * directly and then read the result from the missions popup. StartNewDay followed by Revisit
 * begins a new day within one run, while Restart shows what survives in storage, with an away time
 * where the date has to change.
 */
using Vantor.Game.Tests.Hangar;

namespace Vantor.Game.Tests.Economy;

public sealed class MissionTests : HangarTest
{
    static int[] Drawn => [.. DailyMissionController.Today.Select(mission => mission.templateIndex)];

    [Fact]
    public void ADayHasMoreMissionsAsTheCampaignGoesOnAndNoTypeTwice()
    {
        EnterHangar();
        // The pairs stand on both sides of each step: 8 completed levels give 2 missions and 9
        // give 3, then the count rises again at 39 and at 54.
        foreach (var (levels, count) in new[] { (8, 2), (9, 3), (38, 3), (39, 4), (53, 4), (54, 5) })
        {
            Constants.SetLevelCompleted(levels);
            StartNewDay();
            Revisit();

            // Drawn is shown below to hold exactly this many entries, so an equal number of
            // distinct types means that no type repeats.
            Assert.Equal(count, DailyMissionController.Today.DistinctBy(each => each.missionTemplate.type).Count());
            Assert.Equal(count, DailyMissionReward.Today?.missionNum);
            // Stored at once, so that a crash cannot bring back the day before.
            Assert.Equal(
                Drawn,
                Enumerable.Range(0, count).Select(slot => Preferences.GetInt(DailyBookkeeping.MissionTemplateKey(slot)))
            );
        }

        // A request for more missions than there are types ends at one for each type.
        DailyMissionController.GenerateNewMissions(99);
        Assert.Equal(Constants.dailyMissionTempList.DistinctBy(row => row.type).Count(), Drawn.Length);
    }

    [Fact]
    public void TheRewardWaitsForEveryMissionAndIsPaidOnceADay()
    {
        EnterHangar();
        Constants.todayMissions = [Mission(type: 2), Mission(type: 4)];
        // Worked out before the claim, since the claim changes the gold; it holds one reward, so a
        // second payment would show after the restart.
        var paid = Constants.GetGold() + Constants.dailyMissionRewardTempList[0].gold;
        var drawn = Drawn;

        Constants.levelCompleteToday = 9;
        Revisit();
        Assert.Equal("1", Hangar.btnMissions.badge.Label.Value);
        Assert.False(OffersClaim());
        Game.Back();

        Constants.enemyDestroyedToday = 999;
        Assert.True(OffersClaim());
        Game.Tap("CLAIM");
        // This second claim goes past the button, so ClaimReward itself has to refuse it.
        DailyMission.Current.ClaimReward();
        Assert.Equal(1, Preferences.GetInt("getTodayMissionReward"));

        Restart(() =>
        {
            ReturnToHangar();
            Assert.False(OffersClaim());
            Assert.Equal(drawn, Drawn);
            Assert.Equal((2, paid), (DailyMissionController.GetCompletedMissionToday(), Constants.GetGold()));
        });
    }

    [Fact]
    public void EachOfEightDaysStartsEmptyThenPaysOnce()
    {
        EnterHangar();
        Preferences.SetInt(DailyRewardController.ReleasedKey, 1);
        Restart(ReturnToHangar);
        // An absence of 25 hours always crosses midnight, so each pass plays on a new date.
        for (var day = 0; day < 8; day++)
            Restart(PlayTheDay, away: TimeSpan.FromHours(25));
    }

    void PlayTheDay()
    {
        ReturnToHangar();
        Assert.False(Hangar.btnMissions.badge.IsActive);
        Assert.False(OffersClaim());
        Assert.True(Game.Shows("on their way"));

        Revisit();
        ReturnToHangar();
        // The day before ended with both missions finished, so zeros here show that its counters
        // were not carried over.
        Assert.All(DailyMissionController.Today, mission => Assert.Equal(0, mission.doneCount));
        Constants.todayMissions = [Mission(type: 2), Mission(type: 4)];
        (Constants.levelCompleteToday, Constants.enemyDestroyedToday) = (9, 999);
        Assert.True(OffersClaim());
        Game.Tap("DailyMissions/CLAIM");
        Game.Tap("OK");
        Assert.False(OffersClaim());
    }

    static void StartNewDay()
    {
        Constants.ResetDailyMissionStateForNewDay();
        // Without this the missions drawn for the last level count would be kept, and the next
        // Revisit would not draw again.
        Preferences.SetInt(DailyMissionController.HasMissionsKey, 0);
    }

    static DailyMissionInfo Mission(int type)
    {
        // Takes the first row of the type. An unknown type gives -1, and the indexing below then
        // throws.
        var index = Array.FindIndex(Constants.dailyMissionTempList, row => row.type == type);
        return new(Constants.dailyMissionTempList[index], index);
    }

    /// <summary>
    /// Leaves the popup open, so a caller can tap CLAIM straight away or has to go back itself.
    /// </summary>
    bool OffersClaim()
    {
        Game.Tap("MISSIONS");
        Game.Wait(0.5f);
        return Game.CanTap("DailyMissions/CLAIM");
    }
}

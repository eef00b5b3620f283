/*
 * Checks when quests count as met and what a won run pays for them. One test asks QuestCondition
 * directly at each threshold. The others fly runs whose quests are put into LoadJsonQuest before
 * the play scene needs them, force the win through Constants.won, and read the balances and the
 * stored progress once the result is on screen.
 */
using Vantor.Game.Tests.Run;

namespace Vantor.Game.Tests.Economy;

public sealed class QuestTests : RunTest
{
    [Fact]
    public void EachConditionTurnsAtItsThreshold()
    {
        Fly();
        Constants.currentTotalEnemy.Value = 40;
        Constants.energyPlane.Value = 200;
        (string Detail, Action<int> Set, int Met, int Missed)[] cases =
        [
            ("with enemy", count => Constants.totalHit.Value = count, 32, 31),
            ("with HP", hp => Plane.energy = hp, 160, 159),
            ("with redhorn", ship => Constants.currentPlane.Value = ship, 2, 1),
            ("with deathwings", ship => Constants.currentPlane.Value = ship, 10, 11),
            ("with save me", count => Constants.countSaveMe.Value = count, 2, 1),
            ("with missile", count => Constants.useRocket.Value = count, 2, 1),
            ("without nuke bomb", count => Constants.useNukeBomb.Value = count, 0, 1),
            ("without support", count => Constants.useSupport.Value = count, 0, 1),
            ("without shield", count => Constants.useShield.Value = count, 0, 1),
        ];
        // The thresholds follow from these two numbers: index 0.8 of 40 enemies is 32 hits and of
        // 200 energy is 160, while save me and missile turn at require, which is 2.
        var quest = new Quest { require = 2, index = 0.8f };

        foreach (var (detail, set, met, missed) in cases)
        {
            set(met);
            // A detail without a condition gives null here, on which both Assert.True and
            // Assert.False fail, so a misspelt detail cannot pass as missed.
            Assert.True(QuestCondition.Of(detail)?.IsMet(quest), detail);
            set(missed);
            Assert.False(QuestCondition.Of(detail)?.IsMet(quest), detail);
        }
    }

    [Fact]
    public void AWinPaysItsMetQuestsOnce()
    {
        // A run without shield, save me or missile meets the first three. The last differs from
        // the known "with HP" only in its capital letter, and has to stay unfinished with its 9000
        // gold unpaid.
        Quest[] quests =
        [
            Quest("Gold", "without shield", "gold", 300),
            Quest("Star", "without save me", "star", 1),
            Quest("Crystals", "without missile", "crystal", 4),
            Quest("Unknown", "With HP", "gold", 9000),
        ];

        // The two results differ by 300 gold, 4 crystals and 1 star, just what the three met
        // quests pay. The balances start afresh with each Fly, but the quest progress carries
        // over, so the second win pays only the run's own 100 gold and 31 crystals.
        Assert.Equal((400, 35, 1), Win());
        Assert.Equal((100, 31, 0), Win());

        (int Gold, int Crystals, int Stars) Win()
        {
            Fly(prepare: () => LoadJsonQuest.Current.quest?.listQuest.AddRange(quests));
            Game.UntilText("Unknown (0/1)");
            // Reads (0/1) on the first run and (1/1) on the second.
            Assert.True(Game.Shows($"Gold ({Constants.GetProgressLevel(1)}/1)"));
            Constants.won = true;
            Game.UntilText("MISSION COMPLETE");
            Game.Step(2);
            Assert.Equal([1, 1, 1, 0], Enumerable.Range(1, 4).Select(Constants.GetProgressLevel));
            return (Constants.GetGold(), Constants.GetCrystal(), QuestController.Current.starReceived);
        }
    }

    [Fact]
    public void TheOpeningGivesWayToTheScoreRow()
    {
        Game.UntilScene("Menu");
        Constants.currentLevel.Value = 5;
        LoadJsonQuest.Current.quest = new() { listQuest = [new() { name = "None" }] };
        Scenes.Load(PlayScene.Name);

        // The scene is loaded by hand and not through Fly because the opening itself is watched:
        // at 3.5 seconds its texts stand and Pause is out of reach, and by 5.7 seconds this has
        // turned round.
        Game.Wait(3.5f);
        Assert.True(Game.Shows("Conquer the Vantor!") && Game.Shows("READY"));
        Assert.False(Game.CanTap("Pause"));

        Game.Wait(2.2f);
        Assert.False(Game.Shows("Conquer the Vantor!") || Game.Shows("GO!"));
        Assert.True(Game.CanTap("Pause"));
    }

    [Fact]
    public void AnEndlessRunNeitherListsNorSpendsTheStarQuestsOfTheLevelItBorrows()
    {
        Quest[] quests = [Quest("Starry", "tutorial", "star", 1), Quest("Golden", "tutorial", "gold", 300)];
        Fly(prepare: () =>
        {
            Constants.isEnless.Value = 1;
            LoadJsonQuest.Current.quest?.listQuest.AddRange(quests);
        });
        // Waiting for the golden quest first makes sure that the list is up before the starry one
        // is found missing.
        Game.UntilText("Golden (0/1)");
        Assert.False(Game.Shows("Starry"));

        Constants.won = true;
        Game.UntilText("MISSION COMPLETE");
        Game.Step(2);
        // The star quest keeps its progress of 0, so it can still be earned on the level itself,
        // while the gold quest is finished.
        Assert.Equal([0, 1], Enumerable.Range(1, 2).Select(Constants.GetProgressLevel));
    }

    /// <summary>
    /// With require at 1 the list shows the quest as (0/1) until it is met; pays names the
    /// currency.
    /// </summary>
    static Quest Quest(string name, string detail, string pays, int reward) =>
        new()
        {
            name = name,
            detail = detail,
            rewardInfo = pays,
            reward = reward,
            require = 1,
        };
}

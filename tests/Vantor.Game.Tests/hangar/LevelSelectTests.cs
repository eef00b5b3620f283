/*
 * Drives the level map and its level panel by taps: which level opens, what a run costs in energy,
 * and how a quest pays. OpenMap stores the progress and then loads the map, and a tapped level
 * fills LoadJsonQuest, from which Cost is read.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class LevelSelectTests : GameTest
{
    /// <summary>
    /// Tests read this only after tapping a level, because it throws while no quest is loaded.
    /// </summary>
    static int Cost => LoadJsonQuest.Current.quest!.energy;

    /// <summary>
    /// The next level is completed + 1, except that 60 completed stays on Level60, the last one.
    /// The cases 45 and 46 sit on both sides of a zone border.
    /// </summary>
    [Theory]
    [InlineData(0, "Level1", "TUTORIAL", "JUPITER PLANET")]
    [InlineData(7, "Level8", "LEVEL 8", "JUPITER PLANET")]
    [InlineData(45, "Level46", "LEVEL 46", "DESERT")]
    [InlineData(46, "Level47", "LEVEL 47", "BLUE PLANET")]
    [InlineData(60, "Level60", "LEVEL 60", "DEAD SEA")]
    public void TheMapOpensOnTheNextLevelWhosePanelNamesIt(int completed, string button, string title, string zone)
    {
        OpenMap(completed);
        Assert.Contains(button, Game.Screen().Taps);

        Game.Tap(button);
        Game.Wait(0.5f);
        var panel = Scenes.Find<LevelInfo>()!.Owner.Tree().OfType<Text>().Select(text => text.Value).ToList();
        Assert.Contains(title, panel);
        Assert.Contains(zone, panel);
    }

    [Fact]
    public void AnUnreachedLevelDoesNotOpen()
    {
        OpenMap(completed: 4);
        Game.Tap("Level6");
        Game.Wait(0.5f);
        Assert.False(Game.Shows("FIGHT"));
    }

    [Fact]
    public void ExactlyEnoughEnergyPaysOnceAndStartsTheRun()
    {
        OpenMap(completed: 4);
        Game.Tap("Level5");
        Constants.energyToPlay.Value = Cost;

        Game.Tap("FIGHT");
        Game.UntilScene("Loading");
        // A second charge would show as energyUsedToday above Cost, even if the balance stopped at
        // zero.
        Assert.Equal(
            (0, 1, Cost),
            (Constants.GetEnergy(), Constants.isDropEngineToZeroToday, Constants.energyUsedToday)
        );
        Assert.Equal(("GamePlay", 5, 5), (LoadingScreen.SCENE, Constants.currentLevel.Value, Constants.levelLose));
    }

    [Fact]
    public void TooLittleEnergySpendsNothingAndTheBackKeyUnwindsToTheHangar()
    {
        OpenMap(completed: 4);
        Game.Tap("Level5");
        Constants.energyToPlay.Value = Cost - 1;

        Game.Tap("FIGHT");
        Game.UntilText("LOW ENERGY");
        Assert.Equal(Cost - 1, Constants.energyToPlay.Value);

        // Back unwinds one layer per press: the energy notice, the level panel, then the map.
        Game.Back();
        Assert.True(Game.CanTap("FIGHT"));
        Game.Back();
        Assert.False(Game.Shows("FIGHT"));
        Game.Back();
        Game.UntilScene("Menu");
    }

    [Fact]
    public void AVideoMakesUpTheMissingEnergy()
    {
        OpenMap(completed: 4);
        Game.Tap("Level5");
        // The arguments are gold, crystals and energy. One unit is missing, and the wait below
        // ends only when the balance equals Cost exactly.
        Constants.StoreBalances(0, 0, Cost - 1);
        Array.ForEach(["FIGHT", "GET ENERGY", "WATCH"], tap => Game.Tap(tap));
        Game.UntilText("Reward earned");
        Game.Tap("Close ad");
        Game.Until(() => Constants.GetEnergy() == Cost);

        Game.Tap("FIGHT");
        Game.UntilScene("Loading");
    }

    [Fact]
    public void AClaimPaysItsQuestAndMarksIt()
    {
        OpenMap(completed: 4);
        Game.Tap("Level5");
        // The reward is overwritten in the loaded table so that the amount is known. Quests are
        // numbered from 1, so listQuest[0] is claimed as 1 and stored as "ClaimQuest5-1".
        var quest = LoadJsonQuest.Current.quest!.listQuest[0];
        (quest.rewardInfo, quest.reward) = ("gold", 70);
        var gold = Constants.GetGold();

        Scenes.Find<LevelInfo>()!.ClaimQuest(1);
        Assert.Equal((gold + 70, 1), (Constants.GetGold(), Preferences.GetInt("ClaimQuest5-1")));
    }

    void OpenMap(int completed)
    {
        // Progress is stored before the map loads, since the map picks its opening position from
        // it.
        Game.UntilScene("Menu");
        Constants.SetLevelCompleted(completed);
        Scenes.Load("SelectLevel");
        Game.Wait(1.2f);
    }
}

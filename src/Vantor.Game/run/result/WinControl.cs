/*
 * Settles a finished run and leads on to the next scene. OnStart quiets the fight, lets SettleWin
 * or SettleLoss work out the experience and the drop, pays and saves, and only then shows the
 * figures and prompts. The run's totals come from the static Constants, and drop, experience and
 * isNewBest carry the outcome to the display.
 */
namespace Vantor.Game.Run;

/// <summary>The result screen of a won or a lost run. It pays and stores what the run has earned.</summary>
public sealed partial class WinControl(bool won) : SharedBehaviour<WinControl>
{
    const int ExperiencePerStar = 10;
    const int EndlessScorePerExperience = 5000;
    const int ConsolationExperience = 3;

    /// <summary>Up to this level the player is still learning: no notices, no requests, no consolation.</summary>
    const int LastEarlyLevel = 3;

    /// <summary>
    /// Kept in ascending order, because CountKills takes the first one whose claim key is still 0.
    /// </summary>
    static readonly (int Id, int Kills)[] killAchievements = [(11, 100), (12, 500), (13, 1000)];

    CardDrop drop;
    int experience;
    bool isNewBest;

    static int Level => Constants.currentLevel.Value;

    public void ClickRetry()
    {
        if (RunFlow.PayForRetry())
            Leave(PlayScene.Name);
    }

    public void ClickNextLevel()
    {
        // Ends the losing streak and leaves endless mode, neither of which a retry or the way home
        // does here.
        Constants.loseCount = Constants.isEnless.Value = 0;
        LeaveForMenus(StringManager.SCENE_SELECTLEVEL);
    }

    public void ClickHome() => LeaveForMenus(StringManager.SCENE_MENU);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        EndFight();
        if (won)
            SettleWin();
        else
            SettleLoss();
        // Needs the experience from the settling above, and stays ahead of ShowFigures and
        // ShowPrompts so that the takings are stored before any popup or ad opens.
        PlayerDataManager.instance?.mPlayer.addXp(experience);
        RunFlow.SaveTakings();
        Constants.SaveEnergy();
        CountKills();
        DataManager.Instance?.SaveData();

        ShowFigures();
        ShowPrompts();
    }

    static void EndFight()
    {
        UITextControl.Current.HideAll();
        // A stray shot can still down the ship under the win banner.
        GamePlayEventListener.Current.saveMePanel.SetActive(false);
        CameraControl.Current.missionComplete.SetActive(false);
        CameraControl.Current.missionLose.SetActive(false);
        MyPlaneController.Current.colliderPlayer?.Enabled = false;
        ShotPatternController.instance?.StopAllShots();
    }

    static void CountKills()
    {
        var kills = Constants.totalHit.Value;
        var (id, goal) = Array.Find(killAchievements, each => Preferences.GetInt(Constants.ClaimKey(each.Id)) == 0);
        // With every achievement claimed, Find returns the default (0, 0), and the goal of 0 skips
        // the save.
        if (goal > 0)
            Constants.SaveAchievement2(id, kills, goal);
        Constants.levelCompleteToday++;
        Constants.enemyDestroyedToday += kills;
        RunFlow.RefreshMissions();
    }

    void SettleWin()
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(StringManager.GA_WinLevel + Level);
        // Compared before SaveHighScore, after which the stored record could already be this
        // score. Levels count from 1 and the records from 0.
        isNewBest = Constants.lastscore.Value > Constants.GetHighScore(Level - 1);
        Constants.SaveHighScore();
        // Level 12 with 3 stars earns 12 * 3 * 10 = 360.
        experience = Level * Constants.countStar4Level.Value * ExperiencePerStar;
        if (TutorialController.instance?.CheckTutorial() == true)
            PointAtHome();
        ShowDropCard();
    }

    void ShowDropCard()
    {
        drop = CardDrop.Draw(LoadJson.Current.dropCard.stageList.RowAt(Level - 1));
        drop.Grant();
        card.Show(drop, CountDelay + CountSeconds / 2);
    }

    void SettleLoss()
    {
        SDKManager.instance?.LogScreenGoogleAnalytics(StringManager.GA_LoseLevel + Level);
        Constants.loseCount++;
        // Whole division: an endless score of 12,000 gives 2, and one below 5,000 gives 0. A
        // defeat up to level 3 leaves the experience at 0.
        if (Constants.isEnless.Value != 0)
            experience = Constants.lastscore.Value / EndlessScorePerExperience;
        else if (Level > LastEarlyLevel)
            experience = ConsolationExperience;
    }

    void LeaveForMenus(string scene)
    {
        Leave(scene);
        Constants.won = Constants.lose = false;
        RunFlow.PlayMenuMusic();
    }

    void Leave(string scene)
    {
        SlideOut();
        RunFlow.FadeTo(scene);
    }
}

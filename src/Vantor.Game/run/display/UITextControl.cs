namespace Vantor.Game.Run;

/// <summary>The run display. It also pays the kill-streak bonuses. Nothing here allocates while the run goes on.</summary>
public sealed partial class UITextControl : SharedBehaviour<UITextControl>
{
    const int FirstStreak = 10;
    const int FirstBonus = 25;
    const int LaterBonus = 50;
    const int LastStreak = 60;

    /// <summary>The scale of a popped text.</summary>
    const float scaler = 1.6f;
    const float RestingStreakScale = 0.9f;
    const float PopSeconds = 0.1f;

    /// <summary>The first streak has paid its bonus in this cycle.</summary>
    bool counter1;

    /// <summary>A later streak has paid. They share one bonus: whichever is met first pays it.</summary>
    bool counter2;
    Countdown pop;

    public Text rocketTxt => rocket.Stock;

    public Text supportTxt => support.Stock;

    public Text shieldTxt => shield.Stock;

    public void ShowScore(int score) => scoreTxt.SetNumber(score, Constants.ScoreFormat);

    public void ShowHit(int hit)
    {
        hitTxt.SetNumber(hit, "×0");
        streakBar.Value = hit / (float)LastStreak;
    }

    /// <summary>Pays a bonus when gold comes in while the streak stands exactly at one of its marks.</summary>
    public void CheckHitReward()
    {
        switch (Constants.hit)
        {
            case FirstStreak when !counter1:
                counter1 = true;
                Constants.AddScore(FirstBonus);
                break;
            case 20 or 30 or 40 or LastStreak when !counter2:
                counter2 = true;
                Constants.AddScore(LaterBonus);
                break;
            case > LastStreak:
                counter1 = counter2 = false;
                Constants.hit = 0;
                break;
            default:
                return;
        }
        hitTxt.Scale = scoreTxt.Scale = scaler;
        pop.Start(PopSeconds);
    }

    public void CloseTipUpgrade() => panelTipUpgrade.SetActive(false);

    /// <summary>Leaves the run for the hangar's upgrade screen.</summary>
    public static void GoUpgrade()
    {
        Constants.isShowUpgrade = true;
        Scenes.Load(StringManager.SCENE_MENU);
        RunFlow.PlayMenuMusic();
    }

    public static void ClickWin() => Constants.won = true;

    public static void ClickLose() => Constants.lose = true;

    public void HideStocks() => rocket.ShowsStock = support.ShowsStock = shield.ShowsStock = false;

    public void ShowStocks()
    {
        rocketTxt.SetNumber(Constants.totalRocketClick.Value);
        supportTxt.SetNumber(Constants.totalSupportClick.Value);
        shieldTxt.SetNumber(Constants.totalShieldClick.Value);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (!Constants.IsTutorial)
            PlaceForHand(PlayerSettings.LeftHanded);
        levelTxt.Value = Constants.isEnless.Value == 1 ? "Endless" : $"LEVEL {Constants.currentLevel.Value}";
        levelTxt.SetActive(Constants.isplayonline.Value != 1);
        ShowScore(0);
        ShowHit(Constants.hit);
        ShowStocks();
        vipCard.SetActive(Constants.GetX2Gold() == 1);
        objX2Coin.SetActive(Constants.isX2Coin);
        // By then the rank skill has put its button into the slot.
        After(Wait.EndOfFrame, SortIntoBatches);
    }

    protected override void OnFrame()
    {
        goldTxt.SetNumber(Constants.currentCoin.Value);
        if (pop.Elapsed())
            RestoreText();
    }

    void RestoreText() => (hitTxt.Scale, scoreTxt.Scale) = (RestingStreakScale, 1);
}

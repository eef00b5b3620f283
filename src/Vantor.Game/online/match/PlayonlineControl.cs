namespace Vantor.Game.Online;

/// <summary>Runs an online match: its clock, the bots' scores, the player's recording, and its end.</summary>
public sealed partial class PlayonlineControl : RowList<PlayonlineControl, PlayerModel>
{
    const int TickMilliseconds = 1000;
    const int ClockStepMilliseconds = 200;

    /// <summary>A trace that ends with fewer seconds left was flown to the end, not shot down.</summary>
    const float FinishSeconds = 10;

    /// <summary>The match is running.</summary>
    public bool isStart { get; private set; }

    /// <summary>The player's trace is being recorded.</summary>
    public bool idAddScore { get; private set; }

    public static PlayonlineControl? Instance => instance;

    static OnlineManager Match => OnlineManager.getInstance();

    /// <summary>Everyone is out, or everyone but the leader.</summary>
    static bool IsDecided => Match.listplayers.FindLastIndex(static slot => !slot.isDie) <= 0;

    public static void ReportScore(int score)
    {
        Match.me.score = score;
        Instance?.updateList();
    }

    /// <summary>Starts the match. Its clock is the device's, so it runs through a pause.</summary>
    public void startCountTime()
    {
        Match.t4Counttime = Match.tpostdata = FIRhelper.systemCurrentMiliseconds();
        Match.dataplay.init();
        isStart = idAddScore = true;
        ShowClock();
        ShowStandings();
    }

    /// <summary>Puts the player out. The others fly on.</summary>
    public void showPanelDark()
    {
        if (pndark.ActiveSelf)
            return;
        Match.me.isDie = true;
        pndark.SetActive(true);
        updateList();
    }

    protected override void OnStart() => initWithData(Match.listplayers);

    protected override void OnFrame()
    {
        KeepClearOfBossBar();
        // A player who has quit has forfeited, whatever happens while the scene fades.
        if (!isStart || GamePlayEventListener.Current.IsLeaving)
            return;
        countTime();
        if (IsDecided || Match.timePlay <= 0)
            showRe();
    }

    static void Advance(PlayerModel bot)
    {
        var trace = bot.dataplay.listScore;
        if (trace.Count > 0)
        {
            bot.score = trace[0];
            trace.RemoveAt(0);
        }
        else if (Match.timePlay >= FinishSeconds)
        {
            bot.isDie = true;
        }
    }

    /// <summary>Nothing may score, fall or pause under the result.</summary>
    static void StopFight()
    {
        var run = GamePlayEventListener.Current;
        run.IsLeaving = true;
        run.pausePanel.SetActive(false);
        run.display.popupEnoughItem.SetActive(false);
        run.display.HideAll();
        MyPlaneController.instance?.SetActive(false);
        RunFlow.Resume();
        Constants.isGamePaused = true;
    }

    void countTime()
    {
        var now = FIRhelper.systemCurrentMiliseconds();
        var ticks = (now - Match.tpostdata) / TickMilliseconds;
        if (ticks > 0)
        {
            Match.tpostdata += ticks * TickMilliseconds;
            // However long the game was away, no more seconds are played than the match has left.
            TickScores((int)Math.Min(ticks, MathF.Ceiling(Match.timePlay) + 1));
        }

        var elapsed = now - Match.t4Counttime;
        if (elapsed < ClockStepMilliseconds)
            return;
        Match.timePlay = MathF.Max(0, Match.timePlay - elapsed / 1000f);
        Match.t4Counttime = now;
        ShowClock();
    }

    void TickScores(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (idAddScore)
                Match.dataplay.listScore.Add(Constants.lastscore);
            foreach (var slot in Match.listplayers)
            {
                if (!Match.IsMine(slot))
                    Advance(slot);
            }
        }
        if (Match.me.isDie)
            idAddScore = false;
        Match.sortlistPlayer();
        updateList();
    }

    /// <summary>Ends the match: uploads the recording, pays, and shows the result.</summary>
    void showRe()
    {
        isStart = idAddScore = false;
        StopFight();
        FIRhelper.Instance?.postData(Match.dataplay);
        Match.dataplay.clear();
        Match.finishPlay();
        Constants.SaveCrystal();
        Constants.SaveEnergy();
        Constants.SaveItem();
        StartRoutine(Match.updatePlayer());
        ShowResult();
        PopupOfferController.instance?.ShowOffer();
        SDKManager.instance?.LogScreenGoogleAnalytics("play_online_finish");
        AdManager.Instance?.showCircleInterstitial(false);
    }
}

namespace Vantor.Game.Enemies;

/// <summary>What the spawners of both level formats share: the wave timer, the pools and the win.</summary>
/// <param name="waitWin">Each of the two pauses between the last kill and the win, in seconds.</param>
public abstract class Spawner<T>(float waitWin) : SharedBehaviour<T>
    where T : Spawner<T>
{
    protected const float FirstWaveDelay = 5;

    public const string UnplayableTitle = "LEVEL DAMAGED";
    public const string UnplayableMessage = "This level's file is damaged, so it cannot be played.";

    /// <summary>Seconds from the last wave's start to the next one's.</summary>
    public float timeNextWave = FirstWaveDelay;

    /// <summary>Seconds since the last wave's start.</summary>
    float timeNext;

    // The two pauses between the last kill and the win.
    Countdown hidingDisplay;
    Countdown winning;

    /// <summary>The win routine has been started.</summary>
    public bool isShowWin { get; private set; }

    /// <summary>How many waves have been started, which is also the index of the next.</summary>
    public int numberWave { get; private set; }

    protected abstract int WaveCount { get; }

    /// <summary>Nothing is left that holds the win back.</summary>
    protected abstract bool IsFieldClear { get; }

    /// <summary>The next wave has to wait, however late it is.</summary>
    protected virtual bool IsHeldBack => false;

    /// <summary>The level has turned out to be damaged, and the player has been told.</summary>
    bool isRefused;

    // A level that failed to load has no waves and must not pay, and a match ends on its own clock.
    bool CanWin =>
        WaveCount > 0
        && Constants.isplayonline.Value != 1
        && GamePlayEventListener.instance?.saveMePanel.ActiveSelf != true;

    /// <summary>Places every spawn of wave <see cref="numberWave"/>.</summary>
    protected abstract void CreateEnemy();

    /// <summary>Places an enemy or a stone and makes sure that it is on, which one that the pool has just made is not.</summary>
    protected static TActor TakeActive<TActor>(ObjectPooling<TActor> pool, Vector2 position)
        where TActor : Behaviour
    {
        var actor = pool.Borrow();
        actor.Position = position;
        actor.SetActive(true);
        return actor;
    }

    protected static CaptianControl TakeCaptain(int code) =>
        GameManager.Current.CaptianPool(code - SpawnCode.FirstCaptain + 1).Borrow();

    protected static NPCMain1Controll TakeSubBoss(int code) =>
        GameManager.Current.SubBossPool(code - SpawnCode.SubBoss1 + 1).Borrow();

    protected static void CallBoss(int code) => BossRoster.Current.Summon(code - SpawnCode.FirstBoss);

    protected override void OnWake() => instance = (T)this;

    protected override void OnFrame()
    {
        AdvanceWin();
        if (Constants.isGamePaused || isRefused)
            return;
        if (!LoadJson.Current.IsLevelPlayable)
        {
            Refuse();
            return;
        }
        timeNext += Time.Delta;
        if (numberWave < WaveCount)
        {
            if (timeNext >= timeNextWave && !IsHeldBack)
                StartWave();
        }
        else if (!isShowWin && IsFieldClear && CanWin)
        {
            isShowWin = true;
            hidingDisplay.Start(waitWin);
        }
    }

    void StartWave()
    {
        try
        {
            CreateEnemy();
            timeNext = 0;
            numberWave++;
        }
        catch (Exception error)
            when (error is KeyNotFoundException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // Stopping here keeps a damaged level from being won and paid for.
            Log.Error($"Wave {numberWave + 1} names a path or an enemy that does not exist: {error.Message}");
            Refuse();
        }
    }

    /// <summary>Stops the run, pays nothing, and leads back to where the level was chosen.</summary>
    void Refuse()
    {
        isRefused = true;
        Enabled = false;
        // A match ends on its own clock.
        if (Constants.isplayonline.Value == 1)
            return;
        RunFlow.Freeze();
        DialogNoticeControl.show(UnplayableTitle, UnplayableMessage, LeaveUnplayable);
    }

    static void LeaveUnplayable()
    {
        Constants.ResetAll();
        RunFlow.Resume();
        // Time runs for the fade, but the fight stays over.
        Constants.isGamePaused = true;
        RunFlow.FadeTo(Constants.IsCampaign ? StringManager.SCENE_SELECTLEVEL : StringManager.SCENE_MENU);
        RunFlow.PlayMenuMusic();
    }

    void AdvanceWin()
    {
        if (hidingDisplay.Elapsed())
        {
            GamePlayEventListener.instance?.RightCanvas.SetActive(false);
            winning.Start(waitWin);
        }
        if (winning.Elapsed())
            Constants.won = true;
    }
}

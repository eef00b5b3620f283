namespace Vantor.Game.Run;

/// <summary>The script of level 1: it follows the waves, and stops the game for a lesson after some of them.</summary>
public sealed partial class TutorialManager : SharedBehaviour<TutorialManager>
{
    public const int BossWave = 9;

    const int AllyWave = 1;
    const int MissileWave = 4;
    const int AllyShipLevel = 4;
    const int BossShipLevel = 8;
    const string StartedKey = "DoneTutorial";

    // Seconds of game time from a lesson's cue to its popup. The level's wave delays are fitted to them.
    const float SteeringDelay = 3.5f;
    const float AllyDelay = 17.5f;
    const float MissileDelay = 3;
    const float BossDelay = 5;

    const float FarewellSeconds = 4;
    const float SilenceSeconds = 1;

    public required GamePlayEventListener run;

    /// <summary>Counts the answered lessons, and the targets and captains shot down.</summary>
    public int step;

    /// <summary>A lesson is on its way or unanswered, and no other starts.</summary>
    public bool isNext;

    /// <summary>Set it to close the tutorial: the boss is dead, or the player has skipped.</summary>
    public bool isDone;

    public int targetNumber;

    /// <summary>The wave that cued the last lesson. A kill clears <see cref="isNext"/>, and must not cue it again.</summary>
    int cuedWave;
    bool isClosing;

    /// <summary>The ship's support craft.</summary>
    public SceneObject support => run.SupportCraft;

    static MyPlaneController Plane => MyPlaneController.Current;

    /// <summary>The row of power-up buttons.</summary>
    SceneObject panelRight => run.display.panelControl;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        step = 1;
        goldWave.SetActive(true);
        Preferences.SetInt(StartedKey, 1);
    }

    protected override void OnFrame()
    {
        if (isClosing)
            return;
        if (isDone)
            Close();
        else if (!isNext && step == 1)
            Teach(SteeringDelay, ShowSteering);
        else if (!isNext && WaveManager.instance?.numberWave is { } wave && wave > cuedWave)
            Cue(cuedWave = wave);
    }

    void Cue(int wave)
    {
        switch (wave)
        {
            case AllyWave:
                drill.Dismiss();
                Praise("GOOD!");
                Teach(AllyDelay, ShowAlly);
                break;
            case MissileWave:
                support.SetActive(false);
                Praise("GREAT!");
                Teach(MissileDelay, ShowMissiles);
                break;
            case BossWave:
                support.SetActive(false);
                Praise("EXCELLENT!");
                HoldFireForBoss();
                Teach(BossDelay, ShowBoss);
                break;
        }
    }

    // A captain that dies late brings this cue after the boss has armed everyone, which it does only once.
    void HoldFireForBoss()
    {
        if (!Constants.isFire)
            Plane.isFire = Plane.fireRocket = aiSupport.isAttack = false;
    }

    void Teach(float delay, Action show)
    {
        isNext = true;
        After(
            delay,
            () =>
            {
                Time.Scale = 0;
                Constants.isTutorialPause = true;
                show();
            }
        );
    }

    void ShowSteering()
    {
        DragAboutShip();
        hand[SteeringHand].SetActive(true);
        bgBlack[SteeringPopup].SetActive(true);
    }

    void ShowAlly()
    {
        Plane.level = AllyShipLevel;
        aiSupport.SetActive(true);
        bgBlack[AllyPopup].SetActive(true);
    }

    void ShowMissiles()
    {
        panelRight.SetActive(true);
        run.support.SetActive(false);
        run.shield.SetActive(false);
        PointAtMissiles();
        hand[MissileHand].SetActive(true);
        bgBlack[MissilePopup].SetActive(true);
    }

    void ShowBoss()
    {
        Plane.level = BossShipLevel;
        run.support.SetActive(true);
        run.shield.SetActive(true);
        bgBlack[BossPopup].SetActive(true);
    }

    void Close()
    {
        (isClosing, isDone) = (true, false);
        StopRoutines();
        Time.Scale = 1;
        drill.Dismiss();
        groupPopup.SetActive(false);
        groupHand.SetActive(false);
        StartRoutine(Closing());
    }

    IEnumerator<Wait> Closing()
    {
        Plane.isFire = true;
        bgBlack[FarewellPopup].SetActive(true);
        run.RightCanvas.SetActive(false);
        run.btnSkipTutorial.SetActive(false);
        panelRight.SetActive(false);
        yield return Wait.Seconds(FarewellSeconds);
        Plane.isFire = Plane.fireRocket = false;
        Plane.shield.SetActive(false);
        support.SetActive(false);
        yield return Wait.Seconds(SilenceSeconds);
        Constants.won = true;
    }
}

namespace Vantor.Game.Run;

/// <summary>Changes scenes behind a fade to black, which swallows clicks meanwhile.</summary>
public sealed class SceneFading : SharedBehaviour<SceneFading>
{
    const float fadingSpeed = 8;

    /// <summary>How near to black or clear a fade must come to count as done.</summary>
    const float Tolerance = 0.04f;

    readonly Image blackScene = Ui.Cover(Ui.Solid(Color.Black)).Named("Fader").Hidden();

    Phase phase;
    bool isAsync;
    string nextLevelName = "";

    enum Phase
    {
        Idle,
        ToBlack,
        Loading,
        ToClear,
    }

    public static SceneFading? Instance => instance;

    /// <summary>Whether the fader covers the screen, however faintly.</summary>
    public bool IsFading => phase != Phase.Idle;

    /// <summary>Leaves for a scene through the fader, or directly when there is none.</summary>
    public static void Go(string levelName)
    {
        if (Instance is { } fader)
            fader.LoadLevel(levelName);
        else
            Scenes.Load(levelName);
    }

    public void LoadLevel(string levelName) => FadeOut(levelName, inBackground: false);

    public void LoadLevelAsync(string levelName) => FadeOut(levelName, inBackground: true);

    /// <summary>Goes black at once and fades in on the next scene, for a screen that has faded out by itself.</summary>
    public void RevealNextScene()
    {
        // No click led here that a second one could repeat, so the new scene is usable at once.
        (phase, blackScene.Alpha, blackScene.BlocksPointer) = (Phase.Loading, 1, false);
        blackScene.SetActive(true);
    }

    protected override void OnWake()
    {
        if (!ClaimPersistent())
            return;
        blackScene.Alpha = 0;
        Owner.AddChild(new Canvas("FaderCanvas", Order.Fader).Holding(blackScene));
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        if (phase == Phase.ToBlack && Approach(1))
            IssueLoad();
        else if (phase == Phase.ToClear && Approach(0))
        {
            phase = Phase.Idle;
            blackScene.SetActive(false);
        }
    }

    void FadeOut(string levelName, bool inBackground)
    {
        (phase, nextLevelName, isAsync) = (Phase.ToBlack, levelName, inBackground);
        blackScene.Blocking().SetActive(true);
    }

    // On real time: a pause in mid-fade would otherwise leave a cover that nobody can click through.
    bool Approach(float alpha)
    {
        var next = float.Lerp(blackScene.Alpha, alpha, fadingSpeed * Time.Step);
        var arrived = MathF.Abs(alpha - next) <= Tolerance;
        blackScene.Alpha = arrived ? alpha : next;
        return arrived;
    }

    void IssueLoad()
    {
        // Such a pause must not reach into the next scene either.
        (phase, Time.Scale) = (Phase.Loading, 1);
        if (isAsync)
            Scenes.LoadInBackground(nextLevelName);
        else
            Scenes.Load(nextLevelName);
    }

    // Whichever scene it is: another load may have overtaken the fader's.
    void OnSceneLoaded(string name)
    {
        if (phase == Phase.Loading)
            phase = Phase.ToClear;
    }
}

namespace Vantor.Game.Run;

/// <summary>The first scene: the studio's emblem, behind which the profile opens.</summary>
public sealed class HaldenStudioSplashScript : Behaviour
{
    const string SCENE = SplashScene.Name;
    const float ShownSeconds = 0.4f;
    const float FadeSeconds = 0.12f;

    readonly Widget emblem = Ui.Column(
        Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.35f), 440), new Image("brand/studio")),
        Ui.Styled("HALDEN STUDIO", Theme.Number with { Spacing = 0.22f }, 26)
    );

    public static void Build(Scene scene)
    {
        var splash = new HaldenStudioSplashScript();
        scene.AddChild(
            new Canvas("StudioSplash", Order.Hud).Holding(Ui.Cover(Ui.Solid(Color.Black)), splash.emblem).With(splash)
        );
    }

    protected override void OnStart()
    {
        StartRoutine(LoadingProfile());
        StartRoutine(Loading());
    }

    // Each store derives its key when it opens, so they get a frame each.
    static IEnumerator<Wait> LoadingProfile()
    {
        GetData.OpenOldStore();
        yield return Wait.Frame;
        GetData.OpenStore();
    }

    IEnumerator<Wait> Loading()
    {
        var load = Scenes.LoadInBackground(SCENE);
        load.AllowActivation = false;
        DateTimeUtil.Prefetch();
        Tween.Scale(emblem.Scaled(0.94f), 1, ShownSeconds, Ease.Out);
        // By the clock, so that the long frames in which the stores open count as time shown.
        var fadeAt = Time.RealSinceStart + ShownSeconds - FadeSeconds;
        yield return Wait.Until(() => Time.RealSinceStart >= fadeAt);
        Tween.Fade(emblem, 0, FadeSeconds).Then(() => load.AllowActivation = true);
    }
}

namespace Vantor.Game.Run;

/// <summary>The key art with the logo and a running bar, which the splash and the loading scene both show.</summary>
public sealed class TitleCard
{
    const float FadeInSeconds = 0.2f;
    const float FadeOutSeconds = 0.12f;
    const float ArtZoom = 1.05f;

    readonly Image art = Ui.Backdrop("scenes/title");
    readonly Bar bar = new(BarStyle.Accent, segments: 12, height: 16);
    readonly Image curtain = Ui.Cover(Ui.Solid(Color.Black));

    /// <summary>The column above the bar.</summary>
    public Widget Footer { get; } = Ui.Column().FillWidth();

    public static Widget Logo() =>
        Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.3f), 420), new Image("brand/logo"), Ui.Sparkles(360, 80))
            .Anchored(Anchor.Top, 0, 52)
            .PoppingIn();

    /// <summary>Darkens the foot of the art, so that words read there.</summary>
    public static Image Shade() =>
        new Image("skin/shade") { Color = Theme.Ink }
            .Turned(180)
            .FillWidth()
            .High(190)
            .Anchored(Anchor.Bottom);

    public Canvas Build() =>
        new Canvas("TitleCard", Order.Hud).Holding(
            art,
            Ui.Stack(Ui.Streaks()).Floating(Anchor.Top),
            Logo(),
            Shade(),
            Ui.Column(Footer, bar).Spaced(12).FillWidth().Padded(32, 22).Anchored(Anchor.Bottom),
            curtain
        );

    /// <summary>Loads a scene in the background and lets it in once the card has been up for some seconds.</summary>
    public IEnumerator<Wait> ShowWhileLoading(string scene, float seconds)
    {
        var load = Scenes.LoadInBackground(scene);
        load.AllowActivation = false;
        Tween.Fade(curtain, 0, FadeInSeconds).Unscaled();
        Tween.Scale(art, ArtZoom, seconds).Unscaled();
        Tween.Run(bar, seconds - FadeOutSeconds, share => bar.Value = share, Ease.Out).Unscaled();
        yield return Wait.RealSeconds(seconds - FadeOutSeconds);
        Tween.Fade(curtain, 1, FadeOutSeconds).Unscaled();
        yield return Wait.RealSeconds(FadeOutSeconds);
        SceneFading.Instance?.RevealNextScene();
        load.AllowActivation = true;
    }
}

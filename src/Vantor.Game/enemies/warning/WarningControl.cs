/*
 * Shows a boss's name and portrait on a band across the screen for 2.5 seconds, then switches
 * itself off. Build lays out the widgets and two clips; when the banner starts, one routine plays
 * the sound, waits out the opening, changes to the alarm clip and folds the band away. Clips and
 * routine take their lengths from the same constants, which keeps them in step.
 */
namespace Vantor.Game.Enemies;

/// <summary>The banner that announces a boss. It plays once, when it is first shown, and hides itself.</summary>
public sealed class WarningControl : Behaviour
{
    const string Anim1 = "Open";
    const string Anim2 = "Alarm";
    const float OpenSeconds = 1;
    const float AlarmSeconds = 1.5f;
    const float CloseSeconds = 0.2f;
    const float BandHeight = 124;
    const float TapeHeight = 0.32f;
    const float TapeSpeed = 1.2f;

    readonly Widget banner;
    readonly Animator animator;
    readonly Routine play;

    WarningControl(Widget banner, Animator animator)
    {
        (this.banner, this.animator) = (banner, animator);
        play = PrepareRoutine(Play());
    }

    /// <summary>Builds a hidden banner. Add it to the scene, not to its boss, and switch it on to play it.</summary>
    public static SceneObject Build(string bossName, Sprite portrait)
    {
        var title = Ui.Styled("WARNING", Theme.Title with { BottomColor = Theme.Alert, Spacing = 0.08f }, 54);
        var name = Ui.Styled(bossName.ToUpperInvariant(), Theme.Caption with { Spacing = 0.25f }, 17);
        var face = new Image(portrait).Sized(112, 112);
        var band = Ui.Solid(Color.Hex(0x1C0412).WithAlpha(0.8f)).Sized(Screen.Width, BandHeight);
        var banner = Ui.Stack(band, Tape(-1), Tape(1), Ui.Row(face, Ui.Column(title, name).Spaced(0)).Spaced(14))
            .At(0, -40);
        // Sits beside the banner, not inside it, so the stretch and the closing fold leave it
        // alone.
        var alarmLight = new Image("overlays/hit-flash").Fill();
        // The opening leaves the title at 1 and the light at 0.1, where the alarm clip begins, so
        // the change does not jump. One alarm clip lasts 1.5 / 3 = 0.5 seconds.
        var animator = new Animator(
            new Clip(Anim1, OpenSeconds, loop: false)
                .Stretch(banner, 0, 1.1f, 1, 1, 1, 1, 1)
                .Scale(title, 2.4f, 2.4f, 1, 1, 1, 1, 1)
                .Fade(title, 0, 0, 1, 1, 1, 1, 1)
                .Fade(name, 0, 0, 0, 1, 1, 1, 1)
                .Fade(alarmLight, 0, 0.8f, 0.1f, 0.8f, 0.1f),
            new Clip(Anim2, AlarmSeconds / 3).Fade(title, 1, 0.45f, 1).Fade(alarmLight, 0.1f, 0.8f, 0.1f)
        );
        return new Canvas("WarningBanner", Order.Hud - 1)
            .Hidden()
            .Holding(alarmLight, banner)
            .With(animator)
            .With(new WarningControl(banner, animator));
    }

    protected override void OnStart() => play.Start();

    /// <summary>Hazard tape along the band's top (-1) or bottom (1), running opposite ways.</summary>
    static SceneObject Tape(int side)
    {
        var tape = new TiledPicture("overlays/warning-stripe", Screen.Width / Screen.PixelsPerUnit, TapeHeight);
        tape.Add(new Hooks { EachFrame = () => tape.Scroll += new Vector2(side * TapeSpeed * Time.Delta, 0) });
        // Half the band plus half the tape sets the tape's inner edge on the band's edge.
        // TapeHeight is in units and must be turned into pixels first.
        return tape.At(0, side * (BandHeight + TapeHeight * Screen.PixelsPerUnit) / 2);
    }

    IEnumerator<Wait> Play()
    {
        Audio.Play("sfx/warning");
        yield return Wait.Seconds(OpenSeconds);
        animator.Play(Anim2);
        // Starts 1.5 - 0.2 = 1.3 seconds into the alarm and so ends with it. UnitX keeps the width
        // and takes the height to 0.
        Tween.Scale(banner, Vector2.UnitX, CloseSeconds, Ease.In).Delay(AlarmSeconds - CloseSeconds);
        yield return Wait.Seconds(AlarmSeconds);
        SetActive(false);
    }
}

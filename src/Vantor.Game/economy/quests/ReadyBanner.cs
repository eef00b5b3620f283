/*
 * Being shown starts Play, which opens the band and lands the first word; a timer then calls Go,
 * which swaps the words and fades the whole banner out. The length given to the constructor covers
 * both words, so it must exceed GoSeconds.
 */
namespace Vantor.Game.Economy;

/// <summary>"READY", then "GO!", on a band of light across the field. It hides itself when its time is up.</summary>
public sealed class ReadyBanner : Widget
{
    const float GoSeconds = 0.6f;
    const float LandSeconds = 0.25f;

    readonly Text ready = Ui.Title("READY", 54);
    readonly Text go = Ui.GoldTitle("GO!", 68).Hidden();
    readonly Widget band = Ui.Column(
            Ui.Rule(),
            Ui.Solid(Theme.Ink.WithAlpha(0.45f)).Fill(),
            Ui.Rule(),
            Ui.Glow(Theme.Blue.WithAlpha(0.6f), 0).Sized(Screen.Width, 130)
        )
        .Spaced(0)
        .Fill();

    public ReadyBanner(float seconds)
        : base("Ready") => this.FillWidth().High(84).Hidden().Holding(band, ready, go).WhenShown(() => Play(seconds));

    static void Land(Text word, AudioClip sound)
    {
        Audio.Play(sound);
        word.SetActive(true);
        (word.Scale, word.Alpha) = (2.4f, 0);
        Tween.Scale(word, 1, LandSeconds, Ease.OutBack);
        // The fade takes half as long as the shrink, so the word is solid after 0.125 s while it
        // is still settling.
        Tween.Fade(word, 1, LandSeconds / 2);
    }

    void Play(float seconds)
    {
        band.LocalScale = new(1, 0);
        Tween.Scale(band, 1, LandSeconds, Ease.Out);
        Land(ready, "sfx/tick");
        // The empty tween is only a timer. Of 2 seconds, "READY" gets 1.4; "GO!" then holds for
        // 0.35 and fades for 0.25, which ends the banner on time.
        Tween.Run(this, seconds - GoSeconds, _ => { }).Then(Go);
    }

    void Go()
    {
        ready.SetActive(false);
        Land(go, "sfx/go");
        Tween.Fade(this, 0, LandSeconds).Delay(GoSeconds - LandSeconds).Then(() => SetActive(false));
    }
}

namespace Vantor.Game.Online;

/// <summary>The overlay that shows a request under way. It gives up by itself, so a lost reply cannot trap the player.</summary>
public sealed class LoadingSocial : Behaviour
{
    const float LongestSeconds = 5;

    public Overlay Build() =>
        new Overlay("SocialLoading") { BaseOrder = Order.Dialogs }
            .Holding(
                Ui.Cover(Ui.Solid(Theme.Dim)),
                Ui.Column(
                        Ui.Stack(Ui.Spinner(84), Ui.Icon("icons/glyphs/globe", 40).Breathing()),
                        Ui.Caption("CONNECTING", 16)
                    )
                    .Spaced(14)
            )
            .With(this);

    // Real time, because it also opens over a paused run.
    protected override void OnEnabled() => After(Wait.RealSeconds(LongestSeconds), () => SetActive(false));
}

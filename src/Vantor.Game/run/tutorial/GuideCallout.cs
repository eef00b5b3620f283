/*
 * Builds the guide's panel once around a Text that the caller keeps, so TourStep can change her
 * words later without rebuilding it. Each time the callout is shown, the panel slides and fades
 * in.
 */
namespace Vantor.Game.Run;

/// <summary>The flight officer, standing in a panel that grows with what she says.</summary>
public sealed class GuideCallout : Widget
{
    const float PanelWidth = 456;
    /// <summary>
    /// An empty widget of this height stands beside the words, so a single short line cannot
    /// flatten the panel.
    /// </summary>
    const float LeastWordsHeight = 62;
    const float GuideWidth = 154;
    /// <summary>
    /// TourStep's clearances allow for her height, so change them together.
    /// </summary>
    const float GuideHeight = 182;
    const float SlideFrom = 36;
    const float SlideSeconds = 0.25f;

    readonly Image panel;

    /// <param name="words">What she says.</param>
    /// <param name="footer">Goes under her words.</param>
    public GuideCallout(Text words, params IEnumerable<SceneObject> footer)
        : base("Guide")
    {
        var portrait = new Image("people/guide").Sized(GuideWidth, GuideHeight).Floating(Anchor.BottomLeft, -2, -4);
        panel = Ui.Panel(
                Ui.Row(Ui.Label("FLIGHT OFFICER", 12).Colored(Theme.Accent), Ui.Rule()).FillWidth(),
                Ui.Row(new Widget().High(LeastWordsHeight), words.FillWidth().Aligned(Anchor.Left))
                    .Spaced(0)
                    .FillWidth()
            )
            .Holding(footer)
            .Holding(portrait)
            .Spaced(6)
            .Wide(PanelWidth)
            .Padded(GuideWidth, 14, 16, 16);
        this.Holding(panel).WhenShown(SlideIn);
    }

    public static Text Words(string text = "") => Ui.Body(text, 17);

    void SlideIn()
    {
        Audio.Play(Theme.PopupSound);
        // The panel moves, not the callout, whose own place TourStep.PointAt sets every frame.
        // Unscaled tweens finish even when Time.Scale is 0.
        panel.At(-SlideFrom, 0).Alpha = 0;
        Tween.MoveLocal(panel, Vector2.Zero, SlideSeconds, Ease.Out).Unscaled();
        Tween.Fade(panel, 1, SlideSeconds, Ease.Out).Unscaled();
    }
}

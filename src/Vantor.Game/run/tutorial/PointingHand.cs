namespace Vantor.Game.Run;

/// <summary>A hand that taps, or drags, over and over. Its position is its fingertip's, in screen pixels.</summary>
public sealed class PointingHand : Widget
{
    const float HandSize = 80;
    const float RippleSize = 84;
    const float TapPeriod = 0.9f;
    const float TapReach = 14;
    const float DragPeriod = 2.4f;

    // How far inside a button's edge the fingertip lands, which leaves the label clear.
    const float Overlap = 10;

    /// <summary>How far across a target the fingertip may land, in the order in which they are tried.</summary>
    static readonly float[] landings = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>A cover this solid hides what is under it.</summary>
    const float Opaque = 0.9f;

    /// <summary>The share of its square that the picture of the hand fills across.</summary>
    const float HandBreadth = 0.7f;

    /// <summary>A target that has moved farther than this since the hand chose where to land on it is looked at again.</summary>
    const float Settled = 2;

    // Under a target that ends lower than this the hand would be off the screen, so it can only reach down.
    const float LowestFromBelow = Screen.Height - HandSize - TapReach;

    /// <summary>From the fingertip to the centre of the picture.</summary>
    static readonly Vector2 toPalm = new Vector2(8, 30) * HandSize / 64;

    readonly Image hand = Ui.Icon("people/hand", HandSize).Floating(Anchor.Centre, toPalm.X, toPalm.Y);
    readonly Image ripple = Ui.Icon("skin/ring", RippleSize).Tinted(Theme.Gold).Floating(Anchor.Centre);

    /// <summary>The target, and where its middle was, when the hand last chose where to land on it.</summary>
    (Widget Target, Vector2 Centre)? chosenFor;

    (float Across, bool FromAbove) landing;

    public PointingHand()
        : base("Hand")
    {
        this.Floating(Anchor.TopLeft).Holding(ripple, hand).EachFrame(Ripple);
        // A hidden hand forgets its target, which may belong to a scene that has ended.
        Add(new Hooks { Hidden = () => chosenFor = null });
    }

    static float Beat => Maths.Repeat(Time.Unscaled / TapPeriod, 1);

    /// <summary>Call it every frame.</summary>
    public void TapOn(Widget target)
    {
        var box = target.ScreenBounds;
        if (chosenFor is not var (chosen, then) || chosen != target || Vector2.Distance(then, box.Centre) > Settled)
        {
            chosenFor = (target, box.Centre);
            landing = Landings(box).MinBy(each => HiddenText(target, Fingertip(box, each), each.FromAbove));
        }
        var tip = Fingertip(box, landing);
        this.At(tip.X, tip.Y).Turned(landing.FromAbove ? 180 : 0);
        hand.At(toPalm.X, toPalm.Y + TapReach * MathF.Sin(Beat * MathF.PI));
    }

    /// <summary>From below while there is room under the target, and from above.</summary>
    static IEnumerable<(float Across, bool FromAbove)> Landings(Rect box) =>
        from fromAbove in box.Max.Y > LowestFromBelow ? [true] : new[] { false, true }
        from across in landings
        select (across, fromAbove);

    static Vector2 Fingertip(Rect box, (float Across, bool FromAbove) landing) =>
        new(box.Min.X + box.Size.X * landing.Across, landing.FromAbove ? box.Min.Y + Overlap : box.Max.Y - Overlap);

    /// <summary>How much of the texts beside its target the hand would lie over, tapping there, or lose past the edge.</summary>
    static float HiddenText(Widget target, Vector2 fingertip, bool fromAbove)
    {
        var palm = fingertip + (fromAbove ? -toPalm : toPalm);
        var covered = Rect.Around(palm, new Vector2(HandSize * HandBreadth, HandSize + 2 * TapReach));
        var widgets = HitTest.Widgets();
        // What lies under a screen that covers the whole of it cannot be seen.
        var firstSeen = widgets.FindLastIndex(each =>
            each
                is {
                    Widget: Image { Color.A: >= Opaque },
                    Alpha: >= Opaque,
                    Visible.Size: { X: >= Screen.Width, Y: >= Screen.Height }
                }
        );
        // A hand cut by the screen's edge is as bad as a hidden text.
        var hidden = Area(covered) - Area(covered.Intersect(Screen.Bounds));
        foreach (var (widget, visible, alpha) in widgets.Skip(Math.Max(0, firstSeen)))
        {
            if (
                widget is Text { Value.Length: > 0 } text
                && alpha > 0
                && !text.Outward().Contains(target)
                && !text.Outward().Any(around => around is TourStep or GuideCallout)
            )
                hidden += Area(text.WordBounds.Intersect(visible).Intersect(covered));
        }
        return hidden;

        static float Area(Rect rect) => rect.Size.X * rect.Size.Y;
    }

    /// <summary>Call it every frame.</summary>
    public void DragAbout(Vector2 centre, float reach) =>
        this.At(centre.X + reach * Maths.Wave(Time.Unscaled, DragPeriod), centre.Y);

    void Ripple() => (ripple.Scale, ripple.Alpha) = (Ease.Out.Apply(Beat), 1 - Beat);
}

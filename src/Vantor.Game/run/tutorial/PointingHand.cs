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

    // Under a target that ends lower than this the hand would be off the screen, so it reaches down instead.
    const float LowestFromBelow = Screen.Height - HandSize - TapReach;

    /// <summary>From the fingertip to the centre of the picture.</summary>
    static readonly Vector2 toPalm = new Vector2(8, 30) * HandSize / 64;

    readonly Image hand = Ui.Icon("people/hand", HandSize).Floating(Anchor.Centre, toPalm.X, toPalm.Y);
    readonly Image ripple = Ui.Icon("skin/ring", RippleSize).Tinted(Theme.Gold).Floating(Anchor.Centre);

    public PointingHand()
        : base("Hand") => this.Floating(Anchor.TopLeft).Holding(ripple, hand).EachFrame(Ripple);

    static float Beat => Maths.Repeat(Time.Unscaled / TapPeriod, 1);

    /// <summary>Call it every frame.</summary>
    public void TapOn(Widget target)
    {
        var box = target.ScreenBounds;
        var fromAbove = box.Max.Y > LowestFromBelow;
        this.At(box.Centre.X, fromAbove ? box.Min.Y + Overlap : box.Max.Y - Overlap).Turned(fromAbove ? 180 : 0);
        hand.At(toPalm.X, toPalm.Y + TapReach * MathF.Sin(Beat * MathF.PI));
    }

    /// <summary>Call it every frame.</summary>
    public void DragAbout(Vector2 centre, float reach) =>
        this.At(centre.X + reach * Maths.Wave(Time.Unscaled, DragPeriod), centre.Y);

    void Ripple() => (ripple.Scale, ripple.Alpha) = (Ease.Out.Apply(Beat), 1 - Beat);
}

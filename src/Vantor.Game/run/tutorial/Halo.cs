namespace Vantor.Game.Run;

/// <summary>A breathing golden light and outline behind the button to press. Its parent covers the screen.</summary>
public sealed class Halo : Widget
{
    const float Margin = 5;
    const float GlowSpread = 70;

    public Halo()
    {
        var glow = new Image("skin/glow")
        {
            Color = Theme.Gold,
            Additive = true,
            Bleed = GlowSpread,
        };
        this.Floating(Anchor.Centre).Holding(Ui.Cover(glow), Ui.Edge(Theme.Gold)).Breathing(0.5f, 1.2f);
    }

    /// <summary>Call it every frame.</summary>
    public void Surround(Widget target)
    {
        var box = target.ScreenBounds;
        this.Sized(box.Size.X + 2 * Margin, box.Size.Y + 2 * Margin).LocalPosition = box.Centre - Screen.Bounds.Centre;
    }
}

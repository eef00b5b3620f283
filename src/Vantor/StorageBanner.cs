namespace Vantor;

/// <summary>
/// Tells the player of trouble with the saved data, in the manner of the system and not of the game. It stays until it
/// is dismissed, but leaves the rest of the screen free, since it may come in the middle of a run.
/// </summary>
static class StorageBanner
{
    const int AboveEverything = int.MaxValue;
    const float Width = 456;

    static readonly TextStyle Body = new(new Font("ChakraPetch-SemiBold.ttf"), 16, Color.Hex(0x20242C));
    static readonly TextStyle Accent = Body with { Size = 18, Color = Color.Hex(0xB3261E) };

    public static void Show(string message)
    {
        var dismiss = new Button("OK").Sized(72, 40).Anchored(Anchor.Right).Holding(new Text("OK", Accent));
        var banner = new Image(Sprite.Solid) { Color = Color.Hex(0xF4F1EC) }
            .Wide(Width)
            .Anchored(Anchor.Top, y: 12)
            .Padded(18, 16, 18, 4)
            .Flowing(Flow.Column, 8)
            .Blocking()
            .Holding(
                new Text("Saved data", Accent).Aligned(Anchor.Left),
                new Text(message, Body).FillWidth().Wrapping().Aligned(Anchor.Left),
                dismiss
            );
        var canvas = new Canvas("StorageBanner", AboveEverything).Holding(banner);
        dismiss.Clicked += canvas.Destroy;
        canvas.MakePersistent();
    }
}

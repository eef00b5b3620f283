/*
 * Builds the widgets from which sheets are composed: wrapped text, rounded faces, rows, columns,
 * lists and buttons. Small factories feed larger ones: Rounded backs entries and button faces, and
 * Tappable puts a face into the private button class, whose tint follows its state. Nothing but
 * the fonts, colours and body style is shared, so each call gives a new widget for the caller to
 * place.
 */
namespace Vantor.Platform;

/// <summary>The flat, light look of the phone's sheets, which is plainly not the game's.</summary>
public static class SheetParts
{
    const float CornerRadius = 18;

    public static readonly Color Paper = Color.Hex(0xF7F6F2);
    public static readonly Color Shaded = Color.Hex(0xE6E4DC);
    public static readonly Color Ink = Color.Hex(0x23262B);
    public static readonly Color Faint = Color.Hex(0x666B73);
    /// <summary>
    /// Shares its name with the delegate type: where a value is expected it means this colour,
    /// while "Action click" in a parameter list still means the delegate.
    /// </summary>
    public static readonly Color Action = Color.Hex(0x1D6B63);

    static readonly Font regular = new("ChakraPetch-Medium.ttf");
    static readonly Font strong = new("ChakraPetch-SemiBold.ttf");

    public static TextStyle BodyStyle { get; } = new(regular, 17, Ink);

    public static Text Title(string text, float size = 24) => new Text(text, new(strong, size, Ink)).Wrapping();

    public static Text Body(string text) => new Text(text, BodyStyle).Wrapping();

    public static Text Note(string text) => new Text(text, new(regular, 14, Faint)).Wrapping();

    /// <summary>
    /// The scale is relative to the default radius of 18: a radius of 10 gives about 0.56, and the
    /// default gives 1.
    /// </summary>
    public static Image Rounded(Color color, float radius = CornerRadius) =>
        new("phone/rounded") { Color = color, SliceScale = radius / CornerRadius };

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size, size);

    public static Widget Row(params IEnumerable<Widget> children) =>
        new Widget().Flowing(Flow.Row, 12).FillWidth().Holding(children);

    /// <summary>Lines of text, aligned left.</summary>
    public static Widget Lines(params IEnumerable<Text> lines) =>
        new Widget().Flowing(Flow.Column, 6).FillWidth().Holding(lines.Select(line => line.Aligned(Anchor.Left)));

    /// <summary>A shaded entry of a list.</summary>
    public static Image Entry(params IEnumerable<Widget> children) =>
        Rounded(Shaded, 10).Flowing(Flow.Row, 12).FillWidth().Padded(12, 10).Holding(children);

    /// <summary>
    /// The height is set by the caller, and entries that do not fit are reached by scrolling.
    /// </summary>
    public static ScrollView List(float height, IEnumerable<Widget> entries) =>
        new ScrollView(new Widget().Flowing(Flow.Column, 8).Holding(entries)).FillWidth().High(height);

    public static Button Button(string label, Action click, bool primary = true)
    {
        var face = Rounded(primary ? Action : Shaded)
            .Fill()
            .Holding(Title(label, 17).Colored(primary ? Color.White : Ink));
        return Tappable(label, click, face).FillWidth().High(48);
    }

    public static Button CloseButton(Action click) =>
        Tappable("Close", click, Rounded(Shaded).Sized(36, 36).Holding(Icon("phone/close", 20).Tinted(Ink)));

    /// <summary>Makes anything a button that darkens while it is pressed.</summary>
    public static Button Tappable(string name, Action click, Widget face)
    {
        var button = new FlatButton(name).Holding(face);
        button.Clicked += click;
        return button;
    }

    sealed class FlatButton(string name) : Button(name)
    {
        /// <summary>
        /// Every state but normal and hovered falls to the darkest tint, 0.82.
        /// </summary>
        protected override void OnStateChanged() =>
            Tint = Color.Grey(
                State switch
                {
                    ButtonState.Normal => 1,
                    ButtonState.Hovered => 0.94f,
                    _ => 0.82f,
                }
            );
    }
}

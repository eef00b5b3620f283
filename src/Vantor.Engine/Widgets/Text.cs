using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// Words on the screen. A text that does not fit its room shrinks until it does. Colour markup is
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, or <c>red</c> by name.
/// </summary>
public sealed class Text : Widget
{
    const float SmallestScale = 0.55f;
    const float ShrinkStep = 0.05f;
    const float Slack = 0.5f;

    /// <summary>Room made with every text for the letters of any counter, so that a number gaining a digit grows nothing.</summary>
    internal const int CounterRoom = 16;

    readonly List<char> characters = new(CounterRoom);
    readonly TextLayout layout = new();
    string? value;
    bool stale = true;

    // The room of the last fit and the size it gave, which the layout's lines were last broken for.
    (Vector2 Room, float Size)? fitted;

    // Each letter's place in the atlas, plain and outlined, kept while the letters, their texels and the atlas stay.
    readonly List<GlyphAtlas.Entry?> plainGlyphs = [];
    readonly List<GlyphAtlas.Entry?> outlinedGlyphs = [];
    (int Texels, int Emptied) glyphsFor;

    // Counts the layout's changes of letters and lines, and keeps the quads of the last drawing with what they came
    // from, made at the first drawing since many texts are never drawn.
    int layoutChanges;
    KeptQuads<DrawnFrom>? kept;

    public Text(string text, TextStyle style)
    {
        Style = style;
        Value = text;
    }

    public string Value
    {
        get => value ??= new string(CollectionsMarshal.AsSpan(characters));
        set => Set(value);
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Replaces the style's colour, and any gradient, with a plain one.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = Style.Color == value ? Style : Style with { Color = value, BottomColor = null };
    }

    public bool Wraps
    {
        get;
        set
        {
            if (field != value)
                fitted = null;
            Change(ref field, value);
        }
    }

    /// <summary>Where the words sit in the widget's box when it is larger than they are.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The text as the player reads it, without markup.</summary>
    public string PlainText => Letters().PlainText;

    public bool LacksGlyph => Letters().LacksGlyph;

    /// <summary>Whether the words stick out of the box even at their smallest.</summary>
    public bool Overflows => !Fits(Block(Fit(Room)), Room);

    /// <summary>The font size at which the words are drawn: less than the style's where they had to shrink.</summary>
    public float FittedSize => Fit(Room);

    /// <summary>The part of the screen that the words take, which may be less than the box.</summary>
    public Rect WordBounds
    {
        get
        {
            var (box, block) = (ScreenBounds, Block(Fit(Room)));
            var corner = Padding.Start + (Room - block) * Alignment;
            return new(box.Min + corner * box.Size / Size, box.Min + (corner + block) * box.Size / Size);
        }
    }

    Vector2 Room => Size - Padding.Total;

    /// <summary>Sets the text without allocating, for counters that change every frame.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;
        characters.Clear();
        characters.AddRange(text);
        value = null;
        Changed();
    }

    /// <summary>Shows a number in a .NET format without allocating.</summary>
    public void SetNumber(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format);
        Set(digits[..length]);
    }

    internal override void Draw(DrawList list, in Paint paint)
    {
        if (characters.Count == 0)
            return;
        var size = Fit(Room);
        var from = new DrawnFrom(
            paint.ToScreen,
            paint.Tint,
            paint.Clip,
            Size,
            Padding,
            Alignment,
            size,
            layoutChanges,
            GlyphAtlas.Emptied,
            Screen.Density
        );
        if (kept?.TryAdd(list, from, Style) is true)
            return;
        var start = list.Vertices.Length;
        var ink = paint.Shade(Style.OutlineColor);
        if (Style.Shadow > 0)
            DrawPass(list, paint, size, ink, Style.Shadow * size);
        if (Style.Outline > 0)
            DrawPass(list, paint, size, ink);
        DrawPass(list, paint, size);
        (kept ??= new()).Keep(list, start, from, Style);
    }

    /// <summary>All that a drawing's quads come from besides the style: where and how, the box, the letters and lines, and the atlas.</summary>
    readonly record struct DrawnFrom(
        Matrix3x2 ToScreen,
        Color Tint,
        Rect Clip,
        Vector2 Size,
        Insets Padding,
        Vector2 Alignment,
        float FontSize,
        int LayoutChanges,
        int AtlasEmptied,
        float Density
    );

    private protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Block(Fit(room)), room);

    static bool Fits(Vector2 block, Vector2 room) => block.X <= room.X + Slack && block.Y <= room.Y + Slack;

    void Changed()
    {
        stale = true;
        InvalidateLayout();
    }

    TextLayout Letters()
    {
        if (stale)
        {
            layout.Read(CollectionsMarshal.AsSpan(characters), Style);
            (fitted, glyphsFor) = (null, default);
            layoutChanges++;
        }
        stale = false;
        return layout;
    }

    // A single line is as high as its font size, so that it fits a snug box.
    Vector2 Block(float size) => new Vector2(layout.Width, 1 + (layout.Lines.Length - 1) * Style.LineHeight) * size;

    /// <summary>Breaks the lines for a room and gives the largest font size at which they fit it.</summary>
    float Fit(Vector2 room)
    {
        Letters();
        if (fitted is { } last && last.Room == room)
            return last.Size;
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var size = Style.Size * scale;
            layout.Break(Wraps ? (room.X + Slack / 2) / size : float.PositiveInfinity);
            layoutChanges++;
            if (Fits(Block(size), room) || scale <= SmallestScale + ShrinkStep / 2)
            {
                fitted = (room, size);
                return size;
            }
        }
    }

    /// <summary>
    /// Where each letter lies in the atlas at a size in texels, as far as it has been looked up since the letters, the
    /// size or the atlas changed. Letters are looked up as they are first drawn, so glyphs join the atlas in the order
    /// that they always have.
    /// </summary>
    Span<GlyphAtlas.Entry?> Glyphs(int texels, bool outlined)
    {
        if (glyphsFor != (texels, GlyphAtlas.Emptied))
        {
            glyphsFor = (texels, GlyphAtlas.Emptied);
            plainGlyphs.Clear();
            outlinedGlyphs.Clear();
        }
        var glyphs = outlined ? outlinedGlyphs : plainGlyphs;
        if (glyphs.Count != layout.Letters.Length)
        {
            CollectionsMarshal.SetCount(glyphs, layout.Letters.Length);
            CollectionsMarshal.AsSpan(glyphs).Clear();
        }
        return CollectionsMarshal.AsSpan(glyphs);
    }

    /// <summary>Draws the outline in <paramref name="ink"/>, or without it the letters themselves.</summary>
    void DrawPass(DrawList list, in Paint paint, float size, Vector4? ink = null, float drop = 0)
    {
        // Twice the design size at least, so that a text stays crisp while it is scaled or between pixels.
        var texels = (int)MathF.Ceiling(size * Math.Clamp(MathF.Ceiling(Screen.Density), 2, 3));
        var corner = LocalBounds.Min + Padding.Start;
        var baseline = corner.Y + (Room.Y - Block(size).Y) * Alignment.Y + size * (1 + Font.CapHeight) / 2 + drop;
        var glyphs = Glyphs(texels, ink is not null);
        foreach (var line in layout.Lines)
        {
            var x = corner.X + (Room.X - (line.Width - Style.Spacing) * size) * Alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                var (box, uv) = glyphs[i] ??= GlyphAtlas.Get(
                    letter.Glyph,
                    texels,
                    ink is null ? 0 : Style.Outline * texels
                );
                var origin = new Vector2(
                    x + (letter.Advance - Style.Spacing - letter.Glyph.Advance) * size / 2,
                    baseline
                );
                x += letter.Advance * size;
                if (box.Size.X == 0)
                    continue;
                var area = new Rect(origin + box.Min * size / texels, origin + box.Max * size / texels);
                var top = ink ?? paint.Shade(letter.Color ?? ColorAt(box.Min.Y / texels));
                var bottom = ink ?? paint.Shade(letter.Color ?? ColorAt(box.Max.Y / texels));
                list.AddQuad(paint, GlyphAtlas.Texture, area, uv, top, bottom);
            }
            baseline += Style.LineHeight * size;
        }
    }

    Color ColorAt(float belowBaseline) =>
        Style.BottomColor is { } low
            ? Color.Lerp(Style.Color, low, Maths.Clamp01(1 + belowBaseline / Font.CapHeight))
            : Style.Color;
}

/*
 * Turns marked-up text into letters with advances, then into lines that are index ranges over
 * those letters. Read fills the letters and marks the breaking as out of date; Break then fills
 * the lines and Width, which still describe the former text until it runs. Both refill the same
 * lists, so a span taken earlier must not be kept across either call.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vantor.Engine;

/// <summary>Turns a text into glyphs and breaks them into lines. All lengths are for a font size of 1.</summary>
sealed class TextLayout
{
    const string ColorTag = "<color=#";
    const string RedTag = "<color=red>";
    const string WhiteTag = "<color=white>";
    const uint Red = 0xFF4A64;
    const uint White = 0xFFFFFF;
    const string ColorEndTag = "</color>";
    const int FirstIdeograph = 0x2E80;
    const string NeverFirstOnLine = "、。，！？：）」";

    const int UsualLines = 2;

    readonly List<Letter> letters = new(Text.CounterRoom);
    readonly List<TextLine> lines = new(UsualLines);
    /// <summary>
    /// NaN equals nothing, itself included, so the first Break after a Read never takes the early
    /// return.
    /// </summary>
    float brokenAt = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    public bool LacksGlyph => letters.Exists(static letter => letter.Glyph.IsMissing && letter.CodePoint != '\n');

    public string PlainText => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        letters.Clear();
        brokenAt = float.NaN;
        uint? color = null;
        while (!text.IsEmpty)
        {
            // An unknown tag falls through, and its '<' becomes an ordinary letter.
            if (text[0] == '<' && TryReadTag(ref text, ref color))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (Rune.IsControl(rune) && rune.Value != '\n')
                continue;
            var glyph = style.Font.GlyphOf(rune.Value);
            // Only the advance comes from '0'; the digit keeps its own glyph.
            var cell = style.FixedDigits && Rune.IsDigit(rune) ? style.Font.GlyphOf('0') : glyph;
            letters.Add(new(rune.Value, glyph, cell.Advance + style.Spacing, color));
        }
    }

    /// <summary>Breaks at blanks and between ideographs, and inside a word only when it fills a line alone.</summary>
    public void Break(float widest)
    {
        if (widest == brokenAt)
            return;
        (brokenAt, Width) = (widest, 0);
        lines.Clear();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                // The newline belongs to neither line, so a text that ends in one gets an empty
                // last line.
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayStartLine(i))
                lastChance = i;
            width += letters[i].Advance;
            // A line's first letter stays however wide it is, or the loop would never move on. A
            // blank may overhang, as AddLine trims it.
            if (width <= widest || i == start || letters[i].CodePoint == ' ')
                continue;
            // With advances of 1 and a widest of 4, "ab cd" overflows at 'd'; the line ends at
            // index 3, is trimmed to "ab", and reading resumes at 'c'.
            var end = lastChance > start ? lastChance : i;
            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }
        AddLine(start, letters.Count);
    }

    /// <summary>
    /// Colours do not nest: an end tag returns to null, not to an enclosing colour.
    /// </summary>
    static bool TryReadTag(ref ReadOnlySpan<char> text, ref uint? color)
    {
        const int HexDigits = 6;
        // Without a '>' this is 0, which fails the length test below; "<color=#FF0000>" gives 15,
        // just above 14.
        var length = text.IndexOf('>') + 1;
        if (text.StartsWith(ColorEndTag))
            color = null;
        else if (text.StartsWith(RedTag))
            color = Red;
        else if (text.StartsWith(WhiteTag))
            color = White;
        else if (
            text.StartsWith(ColorTag)
            && length > ColorTag.Length + HexDigits
            && uint.TryParse(text.Slice(ColorTag.Length, HexDigits), NumberStyles.HexNumber, null, out var rgb)
        )
            color = rgb;
        else
            return false;
        text = text[length..];
        return true;
    }

    bool MayStartLine(int index)
    {
        var (before, here) = (letters[index - 1].CodePoint, letters[index].CodePoint);
        return here != ' ' && (before == ' ' || (here >= FirstIdeograph && !NeverFirstOnLine.Contains((char)here)));
    }

    void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
            end--;
        // Summed afresh, since the caller's running width counts trimmed blanks and letters
        // carried to the next line.
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>
    /// A glyph with its colour from the markup, kept as the markup's red, green and blue: every text holds room for
    /// some letters, and four floats apiece would be most of it.
    /// </summary>
    public readonly record struct Letter(int CodePoint, Glyph Glyph, float Advance, uint? Rgb)
    {
        public Color? Color => Rgb is { } rgb ? Engine.Color.Hex(rgb) : null;
    }

    public readonly record struct TextLine(int Start, int End, float Width);
}

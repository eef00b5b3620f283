using SkiaSharp;
using Vantor.Game.UI;

namespace Vantor.Workbench;

/// <summary>
/// Finds the texts of the interface over which a later widget of their own screen draws: a plate, a picture or another
/// text. What lies over the whole of a text's own box, such as a glowing edge or a sold-out veil with its stamp, is
/// meant to, and what scrolls passes under what stands still. A panel that dims or hides the screen behind it, and
/// anything of another canvas (a toast, a tour, a kit's panel), is a layer above, which may cover what it likes.
/// </summary>
static class Covers
{
    /// <summary>What hides less of a text than this share leaves it readable.</summary>
    const float CoveredShare = 0.2f;

    /// <summary>Points across and down a text at which it is looked for under the widgets above it.</summary>
    const int SamplesAcross = 16;

    const int SamplesDown = 4;

    /// <summary>Of a picture whose outline is not its box, only the pixels this solid hide what lies under them.</summary>
    const byte SolidPixel = 128;

    static readonly Dictionary<Sprite, SKBitmap> pixels = [];

    public static IEnumerable<string> Faults(List<(Widget Widget, Rect Visible, float Alpha)> widgets)
    {
        for (var below = 0; below < widgets.Count; below++)
        {
            if (
                widgets[below] is not { Widget: Text text } shown
                || !IsLegible(shown)
                || !Proofreader.InInterface(text)
            )
                continue;
            var words = text.WordBounds.Intersect(shown.Visible);
            if (words.Size is not { X: > 0, Y: > 0 })
                continue;
            var (surroundings, canvas) = (text.Outward().ToHashSet(), CanvasOf(text));
            for (var above = below + 1; above < widgets.Count; above++)
            {
                var cover = widgets[above];
                if (IsLayer(cover))
                    break;
                if (!Paints(cover) || CanvasOf(cover.Widget) != canvas || IsMeantToCover(cover.Widget, surroundings))
                    continue;
                if (ShareHidden(words, cover) > CoveredShare)
                {
                    yield return $"\"{Labels.Read(text)}\" in {Labels.PathOf(text)} is covered by {Describe(cover.Widget)}";
                    break;
                }
            }
        }
    }

    static Canvas? CanvasOf(Widget widget) => widget.Outward().OfType<Canvas>().LastOrDefault();

    static bool IsMeantToCover(Widget cover, HashSet<Widget> surroundings) =>
        // Where the cover's branch leaves the widgets around the text: there it lies over their box, or beside the text.
        cover.Outward().First(widget => widget.Parent is not Widget box || surroundings.Contains(box))
            is var branch
            && branch.Parent is Widget shared
            && IsOver(branch, shared)
        || surroundings.OfType<ScrollView>().Any(view => !cover.Outward().Contains(view));

    /// <summary>Whether a widget lies over the whole of its box.</summary>
    static bool IsOver(Widget widget, Widget box) =>
        Vector2.Distance(widget.ScreenBounds.Min, box.ScreenBounds.Min) <= Proofreader.EdgeSlack
        && Vector2.Distance(widget.ScreenBounds.Max, box.ScreenBounds.Max) <= Proofreader.EdgeSlack;

    static float ShareHidden(Rect words, (Widget Widget, Rect Visible, float Alpha) cover)
    {
        if (!cover.Visible.Overlaps(words))
            return 0;
        var hidden = 0;
        for (var across = 0; across < SamplesAcross; across++)
        for (var down = 0; down < SamplesDown; down++)
        {
            var point =
                words.Min + words.Size * new Vector2((across + 0.5f) / SamplesAcross, (down + 0.5f) / SamplesDown);
            if (cover.Visible.Contains(point) && Hides(cover.Widget, point))
                hidden++;
        }
        return hidden / (float)(SamplesAcross * SamplesDown);
    }

    static bool Hides(Widget cover, Vector2 point)
    {
        if (cover is Text text)
            return text.WordBounds.Contains(point);
        var image = (Image)cover;
        Matrix3x2.Invert(image.ToWorld * Screen.FromWorld, out var toLocal);
        var local = Vector2.Transform(point, toLocal);
        // A stretched panel, tile or plate is solid inside its box.
        if (image.Sprite is not { } sprite || sprite == Sprite.Solid || sprite.Slice != default || image.Tiles)
            return image.LocalBounds.Contains(local);
        var size = image.Size + new Vector2(2 * image.Bleed * image.SliceScale);
        if (image.KeepsAspect)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        var drawn = Rect.Around(Vector2.Zero, size);
        if (!drawn.Contains(local))
            return false;
        var bitmap = PixelsOf(sprite);
        var at = (local - drawn.Min) / drawn.Size * new Vector2(bitmap.Width - 1, bitmap.Height - 1);
        return bitmap.GetPixel((int)at.X, (int)at.Y).Alpha >= SolidPixel;
    }

    static SKBitmap PixelsOf(Sprite sprite)
    {
        if (!pixels.TryGetValue(sprite, out var bitmap))
            pixels[sprite] = bitmap = sprite.CopyPixels();
        return bitmap;
    }

    static string Describe(Widget widget) =>
        widget is Image { Sprite.Name: var sprite } ? $"{Labels.PathOf(widget)} ({sprite})" : Labels.PathOf(widget);

    static bool IsLegible((Widget Widget, Rect Visible, float Alpha) each) =>
        each is { Widget: Text { Value.Length: > 0 } text, Visible.Size: { X: > 0, Y: > 0 } }
        && each.Alpha * text.Color.A > Proofreader.SeeThrough;

    /// <summary>Whether it draws something solid enough to hide what is under it.</summary>
    static bool Paints((Widget Widget, Rect Visible, float Alpha) each) =>
        each.Widget switch
        {
            Text => IsLegible(each),
            Image { Sprite: not null, Additive: false } image => !Ui.IsOutline(image)
                && each.Alpha * image.Color.A > Proofreader.SeeThrough,
            _ => false,
        };

    /// <summary>A solid cover of the whole screen: the backdrop or dimmer of a layer above.</summary>
    static bool IsLayer((Widget Widget, Rect Visible, float Alpha) each) =>
        Paints(each)
        && each.Visible.Size.X >= Screen.Width - Proofreader.EdgeSlack
        && each.Visible.Size.Y >= Screen.Height - Proofreader.EdgeSlack;
}

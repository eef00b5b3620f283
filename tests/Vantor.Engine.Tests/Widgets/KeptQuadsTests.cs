/*
 * Compares the recorded quads of a drawable that was drawn, changed and drawn again with those of
 * a new one that had the change before its first drawing. If a change fails to discard the kept
 * quads, the two recordings differ. The changes sit in dictionaries whose keys become the theory
 * cases: one set for any widget, one for texts and one for images. Assets.Root and Screen.Density
 * are shared by the whole process, so they are put back after each test.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine.Tests;

/// <summary>Texts and images copy the quads of their last drawing while nothing that they came from has changed.</summary>
public sealed class KeptQuadsTests : EngineTest, IDisposable
{
    static readonly Font font = new("ChakraPetch-Medium.ttf");
    static readonly TextStyle style = new(font, 32, Color.White) { Outline = 0.08f, Shadow = 0.05f };

    // A panel with borders, at two sharpnesses.
    static readonly Sprite panel = new(
        "panel",
        new(20, 20),
        new(5, 5, 5, 5),
        [new(Blank(40), new(0, 0, 0.5f, 0.5f), 2), new(Blank(40), new(0.5f, 0.5f, 1, 1), 1)]
    );

    /// <summary>
    /// Read by a field initializer, which runs before the constructor body replaces the root.
    /// </summary>
    readonly string packagedBefore = Assets.Root;
    readonly Canvas canvas;

    public KeptQuadsTests()
    {
        Assets.Root = PackagedAssets();
        canvas = Scene.AddChild(new Canvas("Canvas", 100));
    }

    /// <summary>
    /// The class lists IDisposable again so that a call through the interface lands here. The plain
    /// Dispose call inside reaches the inherited method, not this one, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Assets.Root = packagedBefore;
        Screen.Density = 1;
        Dispose();
    }

    // What can change under a drawable without its being told, or with its being told.
    static readonly Dictionary<string, Action<Widget>> aroundChanges = new()
    {
        ["place"] = drawn => drawn.LocalPosition = new(7.5f, 3.25f),
        ["box"] = drawn => drawn.Sized(120, 40),
        ["ancestor's tint"] = drawn => drawn.Parent!.Alpha = 0.5f,
        ["ancestor's clip"] = drawn => ((Widget)drawn.Parent!).Sized(100, 100).ClipsChildren = true,
        ["density"] = _ => Screen.Density = 3,
    };

    /// <summary>
    /// The padding case leaves the width of the room alone: 300 less 10 on both sides is 280, and
    /// so is 300 less 20 on one. A check of the size only would miss it.
    /// </summary>
    static readonly Dictionary<string, Action<Text>> textChanges = new()
    {
        ["letters"] = text => text.Value = "SCORE 1200",
        ["colour"] = text => text.Color = new(1, 0, 0),
        ["style"] = text => text.Style = style with { Outline = 0 },
        // The same room, moved along.
        ["padding"] = text => text.Padded(20, 0, 0, 0),
        ["alignment"] = text => text.Alignment = Anchor.Left,
        // Another glyph first takes the place in the emptied atlas that the text's letters had.
        ["atlas"] = _ =>
        {
            GlyphAtlas.Empty(grow: false);
            GlyphAtlas.Get(font.GlyphOf('Q'), 90, 0);
        },
    };

    static readonly Dictionary<string, Action<Image>> imageChanges = new()
    {
        ["sprite"] = image => image.Sprite = Sprite.Solid,
        ["colour"] = image => image.Color = new(1, 0, 0, 0.5f),
        ["additive"] = image => image.Additive = true,
        ["aspect"] = image => image.KeepsAspect = true,
        ["bleed"] = image => image.Bleed = 4,
        ["slice scale"] = image => image.SliceScale = 0.5f,
        ["tiles"] = image => image.Tiles = true,
        ["fill"] = image => image.FillAmount = 0.4f,
        ["fill mode"] = image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0.4f),
        ["ancestor's flash"] = image => image.Parent!.Flash = 0.5f,
    };

    /// <summary>
    /// Passes keys instead of delegates, so each case is named by its change. A key must not stand
    /// in both dictionaries, as the shared one is looked up first and would hide the other.
    /// </summary>
    public static TheoryData<string> TextChanges() => [.. aroundChanges.Keys, .. textChanges.Keys];

    public static TheoryData<string> ImageChanges() => [.. aroundChanges.Keys, .. imageChanges.Keys];

    /// <summary>
    /// A key missing from the shared changes falls through to the text changes, with a cast to
    /// Text; one missing from both throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextChanges))]
    public void AChangedTextDrawsWhatATextDrawnAfreshWould(string change) =>
        AssertDrawnAsAfresh(
            () => new Text("SCORE 120", style).Sized(300, 100).Padded(10, 0),
            text => (aroundChanges.GetValueOrDefault(change) ?? (each => textChanges[change]((Text)each)))(text)
        );

    [Theory]
    [MemberData(nameof(ImageChanges))]
    public void AChangedImageDrawsWhatAnImageDrawnAfreshWould(string change) =>
        AssertDrawnAsAfresh(
            () => new Image(panel).Sized(300, 100),
            image => (aroundChanges.GetValueOrDefault(change) ?? (each => imageChanges[change]((Image)each)))(image)
        );

    [Fact]
    public void EachLetterKeepsTheColourOfItsMarkupFromOneDrawingToTheNext()
    {
        var grey = Color.Grey(0.5f);
        // A and E stand outside the tags and take the grey of the style. The named red is the
        // palette's FF4A64, not pure red.
        Hold(new Text("A<color=red>B</color><color=#00FF00>C</color><color=white>D</color>E", new(font, 32, grey)));
        Vector4[] expected =
        [
            Opaque(grey),
            Opaque(Color.Hex(0xFF4A64)),
            Opaque(Color.Hex(0x00FF00)),
            Vector4.One,
            Opaque(grey),
        ];

        Assert.Equal(expected, Colours());
        // The second drawing copies the quads of the first.
        Assert.Equal(expected, Colours());

        static Vector4 Opaque(Color color) => new(color.R, color.G, color.B, 1);

        Vector4[] Colours()
        {
            var list = new DrawList();
            list.Record();
            // Each quad has four vertices, so letter 2 is read at vertex 8. This style sets no
            // outline or shadow, and the letters are taken as the first five quads.
            return [.. Enumerable.Range(0, expected.Length).Select(quad => list.Vertices[4 * quad].Color)];
        }
    }

    void AssertDrawnAsAfresh(Func<Widget> build, Action<Widget> change)
    {
        // The first recording is thrown away: it is there to fill the kept quads, without which
        // the second would have nothing stale to copy.
        var changed = Hold(build());
        Record();
        change(changed);
        var again = Record();

        // Hides the old holder so that the next recording has the new drawable alone. The change
        // comes before that one's first drawing, so it cannot have kept anything older.
        changed.Parent!.SetActive(false);
        var anew = Hold(build());
        change(anew);
        var fresh = Record();
        Assert.Equal(fresh.Batches, again.Batches);
        Assert.Equal(fresh.Vertices, again.Vertices);
    }

    /// <summary>
    /// Gives every drawable a parent of its own with the same size, so changes to the ancestor
    /// touch neither the canvas nor the other drawable.
    /// </summary>
    Widget Hold(Widget drawn) => canvas.AddChild(new Widget("holder").Sized(300, 100)).AddChild(drawn);

    static (string Batches, byte[] Vertices) Record()
    {
        var list = new DrawList();
        list.Record();
        // Batches are compared as text, so the texture is represented by its identity hash: an
        // equal-looking but different texture object should show up as a difference.
        var batches = list
            .Batches.ToArray()
            .Select(each => (each.FirstQuad, each.QuadCount, each.Clip, RuntimeHelpers.GetHashCode(each.Texture)));
        // Comparing raw bytes allows no rounding tolerance, so copied quads must match fresh ones
        // bit for bit.
        return (string.Join(' ', batches), MemoryMarshal.AsBytes(list.Vertices).ToArray());
    }

    static Texture Blank(int side) => new(new SkiaSharp.SKBitmap(Texture.Format(side, side)));

    /// <summary>
    /// The compiler fills in this source file's path. Three folders up from Widgets is the root
    /// that holds assets, so moving the file to another depth breaks the path.
    /// </summary>
    static string PackagedAssets([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../assets"));
}

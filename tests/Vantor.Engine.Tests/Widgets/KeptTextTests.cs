/*
 * Compares a text drawn again after a change with a new text that had the same change before its
 * first drawing. Each theory row names an entry of the shared table of changes, which the test
 * applies to both texts. The two drawings must agree in their batches and in every vertex byte, so
 * a kept quad that outlives its cause shows up as a difference.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine.Tests;

/// <summary>A text copies the quads of its last drawing while nothing that they came from has changed.</summary>
public sealed class KeptTextTests : EngineTest, IDisposable
{
    readonly string packagedBefore = Assets.Root;
    static readonly Font font = new("ChakraPetch-Medium.ttf");
    static readonly TextStyle style = new(font, 32, Color.White) { Outline = 0.08f, Shadow = 0.05f };

    readonly Canvas canvas;

    public KeptTextTests()
    {
        Assets.Root = PackagedAssets();
        canvas = Scene.AddChild(new Canvas("Canvas", 100));
    }

    /// <summary>
    /// Implemented anew so that disposal through the interface restores the static asset root
    /// first. The plain call inside reaches the inherited method, not this one, so it does not
    /// recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Assets.Root = packagedBefore;
        Dispose();
    }

    public static TheoryData<string> Changes() => [.. changes.Keys];

    static readonly Dictionary<string, Action<Text, Widget>> changes = new()
    {
        ["letters"] = (text, _) => text.Value = "SCORE 1200",
        ["colour"] = (text, _) => text.Color = new(1, 0, 0),
        ["style"] = (text, _) => text.Style = style with { Outline = 0 },
        ["place"] = (text, _) => text.LocalPosition = new(7.5f, 3.25f),
        ["box"] = (text, _) => text.Sized(120, 40),
        // The same room, moved along.
        ["padding"] = (text, _) => text.Padded(20, 0, 0, 0),
        ["alignment"] = (text, _) => text.Alignment = Anchor.Left,
        ["ancestor's tint"] = (_, holder) => holder.Alpha = 0.5f,
        ["ancestor's clip"] = (_, holder) => holder.Sized(100, 100).ClipsChildren = true,
        ["density"] = (_, _) => Screen.Density = 3,
        // Another glyph first takes the place in the emptied atlas that the text's letters had.
        ["atlas"] = (_, _) =>
        {
            GlyphAtlas.Empty(grow: false);
            GlyphAtlas.Get(font.GlyphOf('Q'), 90, 0);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedTextDrawsWhatATextDrawnAfreshWould(string change)
    {
        try
        {
            var (changed, holder) = Build();
            // This drawing's result is dropped, but it gives the text quads to keep; without it
            // the next drawing would have nothing stale to copy.
            Record();
            changes[change](changed, holder);
            var again = Record();

            // Hidden so that the next recording holds the new text alone.
            holder.SetActive(false);
            var (anew, anewHolder) = Build();
            changes[change](anew, anewHolder);
            var fresh = Record();
            Assert.Equal(fresh.Batches, again.Batches);
            Assert.Equal(fresh.Vertices, again.Vertices);
        }
        finally
        {
            // The density is static, so the "density" case would otherwise leave 3 behind for
            // later tests.
            Screen.Density = 1;
        }
    }

    (Text, Widget) Build()
    {
        var holder = canvas.AddChild(new Widget("holder").Sized(300, 100));
        return (holder.AddChild(new Text("SCORE 120", style).Sized(300, 100).Padded(10, 0)), holder);
    }

    static (string Batches, byte[] Vertices) Record()
    {
        var list = new DrawList();
        list.Record();
        var batches = string.Join(
            ' ',
            list.Batches.ToArray().Select(each => (each.FirstQuad, each.QuadCount, each.Clip))
        );
        return (batches, MemoryMarshal.AsBytes(list.Vertices).ToArray());
    }

    /// <summary>
    /// The compiler passes this source file's path, and three folders above its own lies the root
    /// that holds the assets.
    /// </summary>
    static string PackagedAssets([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../assets"));
}

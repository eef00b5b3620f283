using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// A corner in screen pixels. The colour is premultiplied, so alpha 0 adds light and needs no batch of its own. Only
/// the engine writes one, straight into its place in the list.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads that one draw call can draw.</summary>
public record struct Batch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>A frame as a list of textured quads: four vertices each, drawn as triangles 0-1-2 and 0-2-3.</summary>
public sealed class DrawList
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int vertexCount;

    // The open batch's texture and clip, read without copying the batch out of its list. Its count of quads is
    // written once it closes, rather than at every quad.
    Texture? lastTexture;
    Rect lastClip;

    /// <summary>Textures that will be drawn soon. A renderer takes each out once it has loaded it.</summary>
    public static HashSet<Texture> Wanted { get; } = [];

    /// <summary>
    /// Textures that the scene has done with: a renderer drops each at the first frame that does not draw it, and
    /// loads it again only if it is drawn after all.
    /// </summary>
    public static HashSet<Texture> Released { get; } = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Replaces the list with the scenes as they look now.</summary>
    public void Record()
    {
        RecordQuads();
        for (var grow = false; GlyphAtlas.IsFull && (!grow || GlyphAtlas.CanGrow); grow = true)
        {
            GlyphAtlas.Empty(grow);
            RecordQuads();
        }
    }

    void RecordQuads()
    {
        batches.Clear();
        vertexCount = 0;
        var walked = DrawOrder.Walk(out var sortedRuns);
        if (sortedRuns.IsEmpty)
            Draw(walked);
        foreach (var run in sortedRuns)
            Draw(DrawOrder.ItemsOf(run, walked));
        CloseBatch();
    }

    void Draw(ReadOnlySpan<DrawOrder.Item> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Paint.Tint.A > 0)
                item.Object.Draw(this, item.Paint);
        }
    }

    void CloseBatch()
    {
        if (batches.Count > 0)
            CollectionsMarshal.AsSpan(batches)[^1].QuadCount = vertexCount / 4 - batches[^1].FirstQuad;
    }

    /// <summary>
    /// Draws a part (0 to 1 on each axis) of a sprite over an area in the painter's pixels, from the copy that is sharp
    /// at <paramref name="stretch"/> or, without one, at the part's own stretch.
    /// </summary>
    internal void AddSprite(
        in Paint paint,
        Sprite sprite,
        Rect area,
        Rect part,
        Color color,
        bool additive,
        float? stretch = null
    )
    {
        var partStretch = area.Size / (sprite.Size * part.Size);
        ref readonly var level = ref sprite.LevelFor(
            paint.Density * (stretch ?? MathF.Max(MathF.Abs(partStretch.X), MathF.Abs(partStretch.Y)))
        );
        var uv = new Rect(level.Uv.Min + part.Min * level.Uv.Size, level.Uv.Min + part.Max * level.Uv.Size);
        var shade = paint.Shade(color, additive);
        AddQuad(paint, level.Texture, area, uv, shade, shade);
        if (paint.Flash <= 0 || additive)
            return;

        // Added light can only double a texel, so it takes two layers to get near white.
        var glare = new Vector4(new Vector3(paint.Flash * shade.W), 0);
        AddQuad(paint, level.Texture, area, uv, glare, glare);
        AddQuad(paint, level.Texture, area, uv, glare, glare);
    }

    internal void AddSprite(in Paint paint, Sprite sprite, Rect area, Color color, bool additive) =>
        AddSprite(paint, sprite, area, new Rect(Vector2.Zero, Vector2.One), color, additive);

    /// <summary>Repeats a sprite over an area, slid by some pixels.</summary>
    internal void AddTiled(in Paint paint, Sprite sprite, Rect area, Vector2 slide, Color color, bool additive)
    {
        var tile = sprite.Size;
        var first = area.Min - tile + new Vector2(Maths.Repeat(slide.X, tile.X), Maths.Repeat(slide.Y, tile.Y));
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < area.Max.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = area.Intersect(new(corner, corner + tile));
                if (shown.Size is { X: > 0, Y: > 0 })
                    AddSprite(
                        paint,
                        sprite,
                        shown,
                        new((shown.Min - corner) / tile, (shown.Max - corner) / tile),
                        color,
                        additive
                    );
            }
        }
    }

    internal void AddQuad(in Paint paint, Texture texture, Rect area, Rect uv, Vector4 top, Vector4 bottom)
    {
        if (!area.Transform(paint.ToScreen).Overlaps(paint.Clip))
            return;
        var corner = Vector2.Transform(area.Min, paint.ToScreen);
        var (across, down) = (paint.ToScreen.X * area.Size.X, paint.ToScreen.Y * area.Size.Y);
        var quad = Reserve(texture, paint.Clip);
        quad[0] = new(corner, top, uv.Min);
        quad[1] = new(corner + across, top, new(uv.Max.X, uv.Min.Y));
        quad[2] = new(corner + across + down, bottom, uv.Max);
        quad[3] = new(corner + down, bottom, new(uv.Min.X, uv.Max.Y));
    }

    /// <summary>Makes room for one quad, which the caller fills.</summary>
    internal Span<Vertex> Reserve(Texture texture, Rect clip) => Reserve(texture, clip, 1);

    /// <summary>Adds quads written before, all of one texture and clip, as though each were added again.</summary>
    internal void AddQuads(Texture texture, Rect clip, ReadOnlySpan<Vertex> quads)
    {
        if (!quads.IsEmpty)
            quads.CopyTo(Reserve(texture, clip, quads.Length / 4));
    }

    /// <summary>Whether the vertices from <paramref name="start"/> on are all in the open batch, and its texture and clip.</summary>
    internal bool IsOneBatchFrom(int start, [NotNullWhen(true)] out Texture? texture, out Rect clip)
    {
        (texture, clip) = (lastTexture, lastClip);
        return batches.Count > 0 && batches[^1].FirstQuad * 4 <= start;
    }

    Span<Vertex> Reserve(Texture texture, Rect clip, int quads)
    {
        if (batches.Count == 0 || lastTexture != texture || lastClip != clip)
        {
            CloseBatch();
            batches.Add(new(texture, clip, vertexCount / 4, 0));
            (lastTexture, lastClip) = (texture, clip);
        }
        var count = quads * 4;
        if (vertexCount + count > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertexCount + count, vertices.Length * 2));
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }
}

/// <summary>
/// Where and how an object is drawn, given its ancestors. It maps pixels, y down, to the screen. Its parts are fields,
/// written in place, which spares the walk of the tree a copy of the whole for each object.
/// </summary>
struct Paint(Matrix3x2 toScreen, Color tint, float flash, Rect clip)
{
    public Matrix3x2 ToScreen = toScreen;
    public Color Tint = tint;
    public float Flash = flash;
    public Rect Clip = clip;

    /// <summary>Real pixels per pixel of the object.</summary>
    public readonly float Density =>
        MathF.Sqrt(MathF.Max(ToScreen.X.LengthSquared(), ToScreen.Y.LengthSquared())) * Screen.Density;

    public readonly Vector4 Shade(Color color, bool additive = false)
    {
        var straight = Vector4.Clamp((color * Tint).AsVector(), Vector4.Zero, Vector4.One);
        return (straight * straight.W) with { W = additive ? 0 : straight.W };
    }

    /// <summary>
    /// Makes this the paint for something placed and turned (counter-clockwise) within the object that
    /// <paramref name="outer"/> paints. Only the placing is written, so a paint reused for many sprites is never copied
    /// whole.
    /// </summary>
    public void PlaceWithin(in Paint outer, Vector2 pixels, float degrees) => Place(outer, pixels, Turn.By(degrees));

    /// <summary>The same as <see cref="PlaceWithin"/> for a turn worked out before.</summary>
    public void Place(in Paint outer, Vector2 pixels, in Turn turn)
    {
        // The product of a turn, moved by the pixels, and the outer placing, written out with the same sums as the
        // matrices' own: a turn built whole in memory stalls on being read back whole for the product.
        ref readonly var by = ref outer.ToScreen;
        var (across, down) = (turn.Across, turn.Down);
        ToScreen = new(
            across.X * by.M11 + across.Y * by.M21,
            across.X * by.M12 + across.Y * by.M22,
            down.X * by.M11 + down.Y * by.M21,
            down.X * by.M12 + down.Y * by.M22,
            pixels.X * by.M11 + pixels.Y * by.M21 + by.M31,
            pixels.X * by.M12 + pixels.Y * by.M22 + by.M32
        );
    }
}

/// <summary>A turn counter-clockwise, as where it takes a placing's axes.</summary>
readonly record struct Turn(Vector2 Across, Vector2 Down)
{
    public static Turn By(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new(new(turn.M11, turn.M12), new(turn.M21, turn.M22));
    }

    /// <summary>
    /// The same as <see cref="By"/> for a turn whose direction, <see cref="Angles.Up"/> of the same degrees, is known,
    /// which spares working out its sine and cosine again.
    /// </summary>
    public static Turn Along(float degrees, Vector2 up)
    {
        // The library's turn takes exact values near the right angles and brings a larger one within a half turn;
        // elsewhere its floats are the direction's own, and the margin keeps clear of where it rounds differently.
        const float Margin = 0.01f * MathF.PI / 180;
        var radians = MathF.Abs(float.DegreesToRadians(degrees));
        return radians >= Margin && radians <= MathF.PI - Margin && MathF.Abs(radians - MathF.PI / 2) >= Margin
            ? new(new(up.Y, up.X), new(-up.X, up.Y))
            : By(degrees);
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
        (vertexCount, lastTexture) = (0, null);
        foreach (var layer in DrawOrder.Walk())
            Draw(layer.Items);
        CloseBatch();
    }

    void Draw(ReadOnlySpan<DrawOrder.Item> items)
    {
        for (var index = 0; index < items.Length; index++)
        {
            // An object's class and its own fields lie on lines that the walk has long since left behind.
            ref readonly var item = ref items[index];
            if (index + 4 < items.Length)
                Prefetch.Object(in items[index + 4].Object);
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
    ) => AddSprite(paint, paint.ToScreen, sprite, area, part, color.AsVector(), additive, stretch);

    /// <summary>
    /// Draws a whole sprite placed and turned within what <paramref name="paint"/> places, as though by a paint made so
    /// with <see cref="Paint.Place"/>: the placing is worked out in registers rather than written to a paint and read
    /// back, which matters for the thousands of particles in a frame. So is the colour, whose channels come as one
    /// vector (<see cref="Color.AsVector"/>). The copy is the one sharp at <paramref name="density"/>, real pixels per
    /// pixel of the sprite, which a caller drawing many alike works out from what they share.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void AddTurned(
        in Paint paint,
        Vector2 pixels,
        in Turn turn,
        Sprite sprite,
        Rect area,
        Vector4 color,
        bool additive,
        float density
    )
    {
        if (TryPlace(Paint.Placing(paint.ToScreen, pixels, turn), paint.Clip, area, out var corners))
            AddPlaced(paint, corners, sprite, new(Vector2.Zero, Vector2.One), color, additive, density);
    }

    // The paint gives the tint, the flash and the clip; the placing may be its own or one worked out from it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void AddSprite(
        in Paint paint,
        in Matrix3x2 toScreen,
        Sprite sprite,
        Rect area,
        Rect part,
        Vector4 color,
        bool additive,
        float? stretch
    )
    {
        // What is off the clip is passed over before its copy and colour are worked out.
        if (!TryPlace(toScreen, paint.Clip, area, out var corners))
            return;
        var partStretch = area.Size / (sprite.Size * part.Size);
        var density =
            Paint.DensityOf(toScreen) * (stretch ?? Larger(MathF.Abs(partStretch.X), MathF.Abs(partStretch.Y)));
        AddPlaced(paint, corners, sprite, part, color, additive, density);
    }

    // A part of a sprite whose corners are placed, from the copy that is sharp at the density.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void AddPlaced(
        in Paint paint,
        in Corners corners,
        Sprite sprite,
        Rect part,
        Vector4 color,
        bool additive,
        float density
    )
    {
        ref readonly var level = ref sprite.LevelFor(density);
        var uv = new Rect(level.Uv.Min + part.Min * level.Uv.Size, level.Uv.Min + part.Max * level.Uv.Size);
        var shade = paint.Shade(color, additive);
        Write(level.Texture, paint.Clip, corners, uv, shade, shade);
        if (paint.Flash > 0 && !additive)
            AddGlare(paint, level.Texture, corners, uv, shade.W);
    }

    // The larger of two that are not NaN, without the care for signed zeros that the library's maximum takes.
    static float Larger(float a, float b) => a > b ? a : b;

    // Added light can only double a texel, so it takes two layers to get near white.
    void AddGlare(in Paint paint, Texture texture, in Corners corners, Rect uv, float opacity)
    {
        var glare = new Vector4(new Vector3(paint.Flash * opacity), 0);
        Write(texture, paint.Clip, corners, uv, glare, glare);
        Write(texture, paint.Clip, corners, uv, glare, glare);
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
        if (TryPlace(paint.ToScreen, paint.Clip, area, out var corners))
            Write(texture, paint.Clip, corners, uv, top, bottom);
    }

    /// <summary>Where an area's corners fall on the screen, and whether any of it lies within the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool TryPlace(in Matrix3x2 toScreen, in Rect clip, Rect area, out Corners corners)
    {
        // The bounds come from the same three vectors that place the corners, so a quad off the clip costs little.
        var first = Vector2.Transform(area.Min, toScreen);
        var (across, down) = (toScreen.X * area.Size.X, toScreen.Y * area.Size.Y);
        corners = new(first, across, down);
        // The processor's own minimum and maximum, which differ from the library's only for signed zeros and NaN:
        // neither changes what overlaps.
        var low = first + Vector2.MinNative(across, Vector2.Zero) + Vector2.MinNative(down, Vector2.Zero);
        var high = first + Vector2.MaxNative(across, Vector2.Zero) + Vector2.MaxNative(down, Vector2.Zero);
        return low.X < clip.Max.X && clip.Min.X < high.X && low.Y < clip.Max.Y && clip.Min.Y < high.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Write(Texture texture, Rect clip, in Corners corners, Rect uv, Vector4 top, Vector4 bottom)
    {
        var (first, across, down) = corners;
        var quad = Reserve(texture, clip);
        quad[0] = new(first, top, uv.Min);
        quad[1] = new(first + across, top, new(uv.Max.X, uv.Min.Y));
        quad[2] = new(first + across + down, bottom, uv.Max);
        quad[3] = new(first + down, bottom, new(uv.Min.X, uv.Max.Y));
    }

    /// <summary>A quad on the screen: its first corner and the edges from it to the second and the fourth.</summary>
    readonly record struct Corners(Vector2 First, Vector2 Across, Vector2 Down);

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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Span<Vertex> Reserve(Texture texture, Rect clip, int quads)
    {
        var count = quads * 4;
        if (lastTexture != texture || !SameClip(clip) || vertexCount + count > vertices.Length)
            MakeRoom(texture, clip, count);
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }

    // The very same clip as the open batch's, told from its bits before its parts: it almost always is.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool SameClip(Rect clip) =>
        Unsafe.BitCast<Rect, Vector128<int>>(clip) == Unsafe.BitCast<Rect, Vector128<int>>(lastClip)
        || lastClip == clip;

    // Opens a batch for another texture or clip, and grows the list when it is full.
    void MakeRoom(Texture texture, Rect clip, int count)
    {
        if (batches.Count == 0 || lastTexture != texture || lastClip != clip)
        {
            CloseBatch();
            batches.Add(new(texture, clip, vertexCount / 4, 0));
            (lastTexture, lastClip) = (texture, clip);
        }
        if (vertexCount + count > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertexCount + count, vertices.Length * 2));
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
    public readonly float Density => DensityOf(ToScreen);

    /// <summary>Real pixels per pixel of what a placing places.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float DensityOf(in Matrix3x2 toScreen)
    {
        // Written out, as the vector's own length runs through a slow dot-product instruction; squares need no
        // care for negative zeros.
        var (across, down) = (toScreen.X, toScreen.Y);
        var (acrossSquared, downSquared) = (
            across.X * across.X + across.Y * across.Y,
            down.X * down.X + down.Y * down.Y
        );
        return MathF.Sqrt(acrossSquared > downSquared ? acrossSquared : downSquared) * Screen.Density;
    }

    public readonly Vector4 Shade(Color color, bool additive = false) => Shade(color.AsVector(), additive);

    /// <summary>The same for a colour's channels as one vector, which is never stored in parts on the way.</summary>
    public readonly Vector4 Shade(Vector4 color, bool additive)
    {
        // The processor's own bounds, which differ from the library's clamp only for NaN.
        var straight = Vector4.MinNative(Vector4.MaxNative(color * Tint.AsVector(), Vector4.Zero), Vector4.One);
        return (straight * straight.W) with { W = additive ? 0 : straight.W };
    }

    /// <summary>
    /// Makes this a copy of another paint, part by part as each is stored: a copy of the whole in other pieces would
    /// stall the first reading of each part.
    /// </summary>
    public void Take(in Paint other)
    {
        (ToScreen.X, ToScreen.Y, ToScreen.Z) = (other.ToScreen.X, other.ToScreen.Y, other.ToScreen.Z);
        (Tint, Flash) = (other.Tint, other.Flash);
        WholeClip = other.WholeClip;
    }

    /// <summary>
    /// The clip as one vector, read and written whole as it is stored: moved as its two corners, it would be written
    /// in halves and read back whole, which stalls.
    /// </summary>
    public Vector4 WholeClip
    {
        readonly get => Unsafe.As<Rect, Vector4>(ref Unsafe.AsRef(in Clip));
        set => Unsafe.As<Rect, Vector4>(ref Clip) = value;
    }

    /// <summary>
    /// Makes this the paint for something placed and turned (counter-clockwise) within the object that
    /// <paramref name="outer"/> paints. Only the placing is written, so a paint reused for many sprites is never copied
    /// whole.
    /// </summary>
    public void PlaceWithin(in Paint outer, Vector2 pixels, float degrees) => Place(outer, pixels, Turn.By(degrees));

    /// <summary>The same as <see cref="PlaceWithin"/> for a turn worked out before.</summary>
    public void Place(in Paint outer, Vector2 pixels, in Turn turn) => ToScreen = Placing(outer.ToScreen, pixels, turn);

    /// <summary>The placing of something moved by some pixels and turned within what <paramref name="by"/> places.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3x2 Placing(in Matrix3x2 by, Vector2 pixels, in Turn turn)
    {
        // The product of the turn, moved by the pixels, and the outer placing, row by row with the same sums as the
        // matrices' own: a turn built whole in memory stalls on being read back whole for the product.
        var (across, down) = (turn.Across, turn.Down);
        var placing = default(Matrix3x2);
        placing.X = across.X * by.X + across.Y * by.Y;
        placing.Y = down.X * by.X + down.Y * by.Y;
        placing.Z = pixels.X * by.X + pixels.Y * by.Y + by.Z;
        return placing;
    }
}

/// <summary>A turn counter-clockwise, as where it takes a placing's axes.</summary>
readonly record struct Turn(Vector2 Across, Vector2 Down)
{
    public static Turn By(float degrees)
    {
        var radians = float.DegreesToRadians(-degrees);
        if (MathF.Abs(radians) > MathF.PI)
        {
            var turn = Matrix3x2.CreateRotation(radians);
            return new(new(turn.M11, turn.M12), new(turn.M21, turn.M22));
        }

        // Within a half turn the library's remainder leaves the angle as it is, and taking it costs more than the
        // sine: the rest is the library's own, exact values near the right angles and the sine and cosine elsewhere.
        // Most turns lie well clear of every right angle, which one rounding tells without the chain of tests, whose
        // branches on the angle's sign the processor cannot foresee.
        var quarters = radians * (2 / MathF.PI);
        var (sin, cos) =
            MathF.Abs(quarters - MathF.Round(quarters)) >= ClearOfRightAngles
                ? MathF.SinCos(radians)
                : radians switch
                {
                    > -RightAngleMargin and < RightAngleMargin => (0f, 1f),
                    > MathF.PI / 2 - RightAngleMargin and < MathF.PI / 2 + RightAngleMargin => (1f, 0f),
                    < -MathF.PI + RightAngleMargin or > MathF.PI - RightAngleMargin => (0f, -1f),
                    > -MathF.PI / 2 - RightAngleMargin and < -MathF.PI / 2 + RightAngleMargin => (-1f, 0f),
                    _ => MathF.SinCos(radians),
                };
        return new(new(cos, sin), new(-sin, cos));
    }

    // A thousandth of a degree, within which the library's turn takes a right angle's exact sine and cosine.
    const float RightAngleMargin = 0.001f * MathF.PI / 180f;

    // Twice that margin in quarter turns: so far from the nearest right angle, no rounding of the tests brings a turn
    // within the margin.
    const float ClearOfRightAngles = 2 * RightAngleMargin * (2 / MathF.PI);

    /// <summary>
    /// The same as <see cref="By"/> to within a millionth over a half turn either way, for what spins, such as
    /// particles, which is never held at a right angle: a short series in place of the library's sine, with no call and
    /// no branch on the angle.
    /// </summary>
    public static Turn Spinning(float degrees)
    {
        // The angle in whole turns about the nearest, then in quarter turns and the rest, an eighth of a turn at most
        // either way, over which the series need only a few terms.
        var turns = -degrees / 360;
        turns -= MathF.Round(turns);
        var quarters = MathF.Round(turns * 4);
        var x = (turns - quarters / 4) * (2 * MathF.PI);
        var x2 = x * x;
        var sin = x * (1 + x2 * (-1f / 6 + x2 * (1f / 120 + x2 * (-1f / 5040))));
        var cos = 1 + x2 * (-1f / 2 + x2 * (1f / 24 + x2 * (-1f / 720 + x2 * (1f / 40320))));

        // Each quarter turn swaps the two and turns a sign, which the bits do without a branch.
        var quarter = (int)quarters;
        var odd = -(quarter & 1);
        var (sinBits, cosBits) = (BitConverter.SingleToInt32Bits(sin), BitConverter.SingleToInt32Bits(cos));
        var turnedSin = ((sinBits & ~odd) | (cosBits & odd)) ^ ((quarter & 2) << 30);
        var turnedCos = ((cosBits & ~odd) | (sinBits & odd)) ^ (((quarter + 1) & 2) << 30);
        (sin, cos) = (BitConverter.Int32BitsToSingle(turnedSin), BitConverter.Int32BitsToSingle(turnedCos));
        return new(new(cos, sin), new(-sin, cos));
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

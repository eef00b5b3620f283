/*
 * Builds the old level format's table of named paths in two ways. Numbered shapes are drawn as
 * Routes, each property starting a new one because Route changes itself, and EitherWay files a
 * shape and its mirror image under two numbers in a row. The captains' paths are curves between a
 * point out of sight and a fixed post, so an exit starts just where an entry ends. PathGroup looks
 * paths up by name, and a repeated name would make its dictionary throw.
 */
using static Vantor.Game.Enemies.Route;

namespace Vantor.Game.Enemies;

/// <summary>
/// The 23 path numbers of the old level format, and the captains' ways in and out. The spawner fixes each number's
/// flight time and sends passes 0.2 s apart, so a path needs about three units a second or its enemies overlap.
/// </summary>
public static class OldPaths
{
    /// <summary>
    /// Lies beyond the 5.1 at which Route counts a point as off screen, so entries start out of
    /// sight; the exits' side goals at 3.6 likewise pass its limit of 3.4.
    /// </summary>
    const float Above = 5.4f;

    // Where captains hold, left of the middle
    static readonly Vector2 LonePost = new(0, 2.2f);
    static readonly Vector2 PairPost = new(-1.15f, 2.2f);
    static readonly Vector2 WingPost = new(-1.55f, 1.8f);

    static Route Paperclip =>
        FromTop(-2).Ahead(5.4f).Left(180, 0.8f).Ahead(2.4f).Left(180, 0.8f).Ahead(0.6f).Left(32, 3).Away();

    static Route Ring => FromLeft(3.1f).Ahead(3.4f).Right(400, 2.1f).Away();

    /// <summary>
    /// Two laps about (-0.95, 1). Ring circles (0, 1) with radius 2.1, so this shape and its mirror
    /// image turn side by side inside it; moving one shape alone would make them collide.
    /// </summary>
    static Route Cog => FromTop(-0.35f).Ahead(4.1f).Right(720, 0.6f).Ahead(2.5f).Right(50, 4).Away();

    static Route Prong =>
        FromTop(-0.8f).Ahead(5.6f).Right(180, 0.65f).Ahead(3).Right(180, 0.65f).Ahead(3.4f).Right(40, 4).Away();

    static Route Pirouette => FromTop(0).Ahead(2.8f).Left(360, 0.8f).Ahead(2.2f).Right(360, 0.8f).Away();

    static Route Bowtie => FromLeft(4, -130).Ahead(5.4f).Left(260, 0.85f).Ahead(3).Left(50, 2).Away();

    /// <summary>
    /// It comes in low and climbs, so the turn is one and a half laps: 540 degrees leave the nose
    /// down, where 360 would send it on upwards.
    /// </summary>
    static Route Pincer =>
        FromLeft(-2.4f, -50).Ahead(0.8f).Left(50, 2).Ahead(3.2f).Right(540, 0.8f).Ahead(1).Right(25, 6).Away();

    static Route Shuttle =>
        FromLeft(3).Ahead(4.7f).Right(180, 0.75f).Ahead(2.6f).Left(180, 0.75f).Ahead(2.6f).Right(110, 0.75f).Away();

    static Route Teardrop => FromTop(-2.2f, 195).Ahead(4.2f).Left(410, 1.6f, 1.1f).Away();

    /// <summary>
    /// Turns of 150 degrees rather than 180 keep each crossing 15 degrees below level: the heading
    /// goes from -105 to -255, which is the same as 105, and back to -105.
    /// </summary>
    static Route Zigzag =>
        FromLeft(3.8f, -105)
            .Ahead(4.6f)
            .Right(150, 0.7f)
            .Ahead(2.6f)
            .Left(150, 0.7f)
            .Ahead(2.6f)
            .Right(120, 0.7f)
            .Away();

    static Route Whirlpool => FromTop(-2.1f).Ahead(4.2f).Left(720, 2.15f, 0.6f).Left(20, 3).Away();

    static Route Eight =>
        FromLeft(3.6f, -125).Ahead(5.05f).Left(250, 0.65f).Ahead(1.9f).Right(250, 0.65f).Ahead(1).Right(35, 2).Away();

    static Route Serpent => FromTop(-1.9f).Weave(19.6f, 88, 2).Away();

    /// <summary>
    /// The loops start at x -1.4, 0 and 1.4, evenly about the middle, and rise above the line of
    /// flight because left is up for a craft that flies rightward.
    /// </summary>
    static Route Garland =>
        FromLeft(0.9f).Ahead(2).Left(360, 0.75f).Ahead(1.4f).Left(360, 1).Ahead(1.4f).Left(360, 0.75f).Away();

    static Route Carousel => FromLeft(3.1f).Ahead(3.4f).Right(450, 1.8f).Right(30, 4).Away();

    static Route Plunge => FromTop(-1.9f).Ahead(5.8f).Left(180, 0.95f).Ahead(2.8f).Right(180, 0.95f).Away();

    /// <summary>
    /// Must stay below the posts: static initializers run in the order written, and a post set
    /// later would still be (0, 0) here. The lanes given to each number must also match
    /// SubPathCount, such as four for number 2.
    /// </summary>
    public static IReadOnlyList<NodePath> All { get; } =
    [
        .. Pair(1, Paperclip),
        .. Group(2, Ring, Cog, Cog.Mirrored(), Ring.Mirrored()),
        .. Group(3, Prong, Pirouette, Prong.Mirrored()),
        .. Group(4, Serpent, Pirouette.Mirrored(), Serpent.Mirrored()),
        .. Pair(5, Bowtie),
        .. Pair(6, Pincer),
        .. Pair(7, Shuttle),
        .. EitherWay(8, Teardrop),
        .. EitherWay(10, Zigzag),
        .. EitherWay(12, Whirlpool),
        .. EitherWay(14, Eight),
        .. EitherWay(16, Serpent),
        .. EitherWay(18, Garland),
        .. EitherWay(20, Carousel),
        .. EitherWay(22, Plunge),
        Entry("Path24", LonePost, from: 1.4f),
        Entry("Path25-1", PairPost, from: -2.4f),
        Entry("Path25-2", Across(PairPost), from: 2.4f),
        Entry("Path26-1", WingPost, from: -2.8f),
        Entry("Path26-2", LonePost, from: 0),
        Entry("Path26-3", Across(WingPost), from: 2.8f),
        Exit("Path24End", LonePost, to: new(-3.6f, -0.5f)),
        Exit("Path25-1End", PairPost, to: new(-3.6f, 0)),
        Exit("Path25-2End", Across(PairPost), to: new(3.6f, 0)),
        Exit("Path26-1End", WingPost, to: new(-3.6f, -0.5f)),
        Exit("Path26-2End", LonePost, to: new(0, -Above)),
        Exit("Path26-3End", Across(WingPost), to: new(3.6f, -0.5f)),
        Exit("Path27-1End", PairPost, to: new(3.6f, -1.5f)),
        Exit("Path27-2End", Across(PairPost), to: new(-3.6f, -1.5f)),
    ];

    /// <summary>How many sub-paths a path number flies side by side.</summary>
    public static int SubPathCount(int number) =>
        number switch
        {
            2 => 4,
            3 or 4 => 3,
            1 or 5 or 6 or 7 => 2,
            _ => 1,
        };

    /// <summary>
    /// Gives a changed copy, so the shared post keeps its place: (-1.15, 2.2) yields (1.15, 2.2).
    /// </summary>
    static Vector2 Across(Vector2 post) => post with { X = -post.X };

    /// <summary>Slides in from above and arrives nose down.</summary>
    static NodePath Entry(string name, Vector2 post, float from) =>
        Bend(name, new(from, Above), new(post.X, (post.Y + Above) / 2), post);

    /// <summary>Sets off nose down and banks away.</summary>
    static NodePath Exit(string name, Vector2 post, Vector2 to) => Bend(name, post, new(post.X, to.Y / 2), to);

    /// <summary>The curve that rounds off the corner of two straight legs.</summary>
    static NodePath Bend(string name, Vector2 from, Vector2 corner, Vector2 to)
    {
        // Sixteen spans need seventeen points, so the shares run from 0 to 1 inclusive and the
        // curve meets both of its ends exactly.
        const int Spans = 16;
        var shares = Enumerable.Range(0, Spans + 1).Select(i => (float)i / Spans);
        // Blending the two legs and then the blends gives a quadratic Bezier curve, which sets off
        // towards the corner and arrives from it without touching it. For Path24, from (1.4, 5.4)
        // by (0, 3.8) to (0, 2.2), the halfway point is (0.35, 3.8).
        return new(
            name,
            [.. shares.Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t))]
        );
    }
}

/*
 * Builds one table of named flight paths, drawing each shape as a Route and filing it under a
 * number. Route changes itself while it is drawn, so each shape is a property that starts a new
 * one on every read. EitherWay takes two numbers, while Pair and Group take one and number its
 * lanes; PathGroup keys a dictionary by the resulting names, so they must not repeat.
 */
using static Vantor.Game.Enemies.Route;

namespace Vantor.Game.Enemies;

/// <summary>The fifteen path groups of the new level format. "PathData2" gives each one's number of sub-paths.</summary>
public static class NewPaths
{
    static Route Peel => FromTop(-0.9f).Ahead(3.6f).Right(80, 2.2f).Away();

    static Route Swoop => FromTop(-1.8f).Ahead(1.8f).Left(100, 3).Away();

    static Route Slalom => FromTop(-1.5f).Weave(14.4f, 68, 1.5f).Away();

    static Route Loop => FromLeft(3.2f, -125).Ahead(3.5f).Left(360, 1.15f).Left(30, 5).Away();

    static Route Switchback => FromLeft(2.9f).Ahead(4.6f).Right(180, 0.7f).Ahead(2.4f).Left(180, 0.7f).Away();

    /// <summary>
    /// The two equal turns cancel out, so it leaves nose down, but moved from x -2.1 to about 1.5;
    /// its mirror image therefore crosses it in the middle.
    /// </summary>
    static Route Scissors => FromTop(-2.1f).Ahead(1).Left(48, 2.5f).Ahead(2.6f).Right(48, 2.5f).Away();

    static Route Fountain => FromTop(-0.4f).Ahead(4.8f).Right(180, 0.8f).Ahead(1.2f).Left(70, 1.6f).Away();

    static Route Helix => FromTop(-1.1f).Weave(13.4f, 62, 2).Away();

    static Route Horns =>
        FromLeft(-0.6f, -55).Ahead(0.9f).Left(55, 1.5f).Ahead(1).Right(180, 0.8f).Ahead(2.4f).Right(60, 3).Away();

    static Route Wheels => FromTop(-2).Ahead(3.6f).Left(360, 0.85f).Left(75, 3.5f).Away();

    static Route OuterFan => FromTop(-1.6f).Ahead(3.8f).Right(70, 2.4f).Away();

    static Route InnerFan => FromTop(-0.55f).Ahead(4.6f).Right(70, 3.4f).Away();

    /// <summary>
    /// The middle lane of number 1 needs its Ahead(1): FromTop starts on the edge, which Away
    /// already counts as out of sight, so without it the path would be a single node.
    /// </summary>
    public static IReadOnlyList<NodePath> All { get; } =
    [
        .. Group(1, Peel, FromTop(0).Ahead(1).Away(), Peel.Mirrored()),
        .. EitherWay(2, Swoop),
        .. EitherWay(4, Slalom),
        .. EitherWay(6, Loop),
        .. EitherWay(8, Switchback),
        .. Pair(10, Scissors),
        .. Pair(11, Fountain),
        .. Pair(12, Helix),
        .. Pair(13, Horns),
        .. Pair(14, Wheels),
        .. Group(15, OuterFan, InnerFan, InnerFan.Mirrored(), OuterFan.Mirrored()),
    ];
}

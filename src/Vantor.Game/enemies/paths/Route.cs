namespace Vantor.Game.Enemies;

/// <summary>
/// Draws a flight path as a pilot would fly it, in straights and banked turns, so that it cannot have a corner.
/// Left and right are the pilot's; headings are <see cref="Angles"/>.
/// </summary>
public sealed class Route
{
    public const float Down = 180;
    public const float Rightward = -90;

    const float NodeGap = 0.3f;

    /// <summary>Beyond these half-sizes a sub-boss is out of sight, and no shot reaches a common enemy.</summary>
    static readonly Vector2 Wings = new(3.4f, 5.1f);

    readonly List<Vector2> nodes;
    float heading;

    Route(List<Vector2> nodes, float heading) => (this.nodes, this.heading) = (nodes, heading);

    public static Route FromTop(float x, float heading = Down) => new([new(x, Wings.Y)], heading);

    public static Route FromLeft(float y, float heading = Rightward) => new([new(-Wings.X, y)], heading);

    public static bool IsOffScreen(Vector2 point) => MathF.Abs(point.X) >= Wings.X || MathF.Abs(point.Y) >= Wings.Y;

    public Route Ahead(float length) => Fly(length, _ => 0);

    /// <summary>Turns left. With an <paramref name="endRadius"/> the turn tightens or opens into a spiral.</summary>
    public Route Left(float degrees, float radius, float? endRadius = null)
    {
        var last = endRadius ?? radius;
        var length = MathF.Abs(float.DegreesToRadians(degrees)) * (radius + last) / 2;
        return Fly(length, t => degrees * TurnedBy(t));

        // The radius changes evenly with the angle, and so its square with the distance flown.
        float TurnedBy(float t) =>
            last == radius ? t : (MathF.Sqrt(float.Lerp(radius * radius, last * last, t)) - radius) / (last - radius);
    }

    public Route Right(float degrees, float radius, float? endRadius = null) => Left(-degrees, radius, endRadius);

    /// <summary>Snakes about the present heading, first to the left unless <paramref name="degrees"/> is negative.</summary>
    public Route Weave(float length, float degrees, float waves) =>
        Fly(length, t => degrees * Maths.Wave(t * waves, 1));

    /// <summary>Flies straight on until out of sight.</summary>
    public Route Away()
    {
        while (!IsOffScreen(nodes[^1]))
            Ahead(NodeGap);
        return this;
    }

    /// <summary>The same route on the other side of the field.</summary>
    public Route Mirrored() => new(nodes.ConvertAll(node => node with { X = -node.X }), -heading);

    public NodePath Named(string name) => new(name, nodes);

    /// <summary>The paths of one number: a single path, or a sub-path for each route.</summary>
    public static IEnumerable<NodePath> Group(int number, params Route[] lanes) =>
        lanes.Select((lane, index) => lane.Named(PathGroup.NameOf(number, PathGroup.SubPathOf(index, lanes.Length))));

    /// <summary>A route and its mirror image as two sub-paths.</summary>
    public static IEnumerable<NodePath> Pair(int number, Route left) => Group(number, left, left.Mirrored());

    /// <summary>A route as a single path, and its mirror image as the next number.</summary>
    public static IEnumerable<NodePath> EitherWay(int number, Route left) =>
        [.. Group(number, left), .. Group(number + 1, left.Mirrored())];

    /// <param name="length">The distance to fly.</param>
    /// <param name="turnAt">The degrees turned so far, by the share of the distance flown.</param>
    Route Fly(float length, Func<float, float> turnAt)
    {
        var steps = (int)MathF.Ceiling(length / NodeGap);
        for (var i = 0; i < steps; i++)
            nodes.Add(nodes[^1] + Angles.Up(heading + turnAt((i + 0.5f) / steps)) * (length / steps));
        heading += turnAt(1);
        return this;
    }
}

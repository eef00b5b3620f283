using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>A circle (with a radius) or a rotated box (with half-sizes along its axis and across it) in the world.</summary>
public readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds
    {
        get
        {
            // The same floats as the sum below, which adds only zeros to the radius for a plain circle.
            if (IsPlainCircle)
                return new(Centre - new Vector2(Radius), Centre + new Vector2(Radius));
            var reach = Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    Vector2 Across => new(-Axis.Y, Axis.X);

    // Where turning into the shape's own axes changes nothing, and the distance between centres is the whole test.
    bool IsPlainCircle => Half == Vector2.Zero && Axis == Vector2.UnitX;

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    // Small enough to be inlined where pairs are tested, as most pairs are of circles.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Shape other) =>
        other.Radius > 0 && IsPlainCircle
            ? Vector2.DistanceSquared(Centre, other.Centre) <= (other.Radius + Radius) * (other.Radius + Radius)
            : OverlapsTurned(other);

    bool OverlapsTurned(in Shape other)
    {
        if (other.Radius > 0)
            return IsWithin(other.Centre, other.Radius + Radius);
        if (Radius > 0)
            return other.IsWithin(Centre, Radius);
        return !IsApart(other, Axis)
            && !IsApart(other, Across)
            && !IsApart(other, other.Axis)
            && !IsApart(other, other.Across);
    }

    /// <summary>How far a point lies outside; 0 or less inside.</summary>
    public float DistanceTo(Vector2 point) => Overhang(point).Length() - Radius;

    bool IsWithin(Vector2 point, float distance) => Overhang(point).LengthSquared() <= distance * distance;

    Vector2 Overhang(Vector2 point)
    {
        var gap = point - Centre;
        var local = Vector2.Abs(new(Vector2.Dot(gap, Axis), Vector2.Dot(gap, Across)));
        return Vector2.Max(local - Half, Vector2.Zero);
    }

    bool IsApart(in Shape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    float ReachAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Axis, axis)) * Half.X + MathF.Abs(Vector2.Dot(Across, axis)) * Half.Y;
}

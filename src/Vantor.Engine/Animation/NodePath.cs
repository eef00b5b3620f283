/*
 * Samples a spline through the nodes once, in the constructor, and stores each sample with its
 * distance along the curve. PointAt searches those distances and interpolates between neighbouring
 * samples, so equal fractions cover nearly equal lengths however the nodes are spaced.
 */
namespace Vantor.Engine;

/// <summary>A smooth named curve through world points, travelled at an even speed.</summary>
public sealed class NodePath
{
    const int SamplesPerSpan = 16;

    readonly Vector2[] points;
    readonly float[] distances;

    public NodePath(string name, params IReadOnlyList<Vector2> nodes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(nodes.Count, 2);
        (Name, Nodes) = (name, nodes);
        // Three nodes make two spans, so 2 * 16 + 1 = 33 samples.
        points = new Vector2[(nodes.Count - 1) * SamplesPerSpan + 1];
        distances = new float[points.Length];
        points[0] = nodes[0];
        for (var i = 1; i < points.Length; i++)
        {
            // Sample 16 is span 0 at t = 1 and sample 17 is span 1 at t = 1/16, so the last sample
            // never asks for a span past the end.
            points[i] = Spline((i - 1) / SamplesPerSpan, ((i - 1) % SamplesPerSpan + 1f) / SamplesPerSpan);
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public string Name { get; }

    public IReadOnlyList<Vector2> Nodes { get; }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the length, from 0 to 1.</summary>
    public Vector2 PointAt(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
            return points[index];
        // The complement is the first sample farther along than distance.
        var next = ~index;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }

    // Catmull-Rom, with each end continued straight on.
    Vector2 Spline(int span, float t)
    {
        var (b, c) = (Nodes[span], Nodes[span + 1]);
        var a = span > 0 ? Nodes[span - 1] : 2 * b - c;
        var d = span + 2 < Nodes.Count ? Nodes[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}

namespace Vantor.Engine;

/// <summary>When a volley looks for its emitter's target.</summary>
public enum Aim
{
    Never,

    /// <summary>Before its first salvo, so that one step aside avoids them all.</summary>
    Once,
    EverySalvo,
}

/// <summary>
/// A row of bullets (a salvo) fired a number of times from one muzzle. Angles are degrees counter-clockwise from
/// straight down, or from the target when it is aimed.
/// </summary>
public sealed record Volley(BulletKind Kind, Flight Flight)
{
    /// <summary>Seconds into the pattern at which the first salvo leaves.</summary>
    public float At { get; init; }

    public (int Count, float Interval) Salvos { get; init; } = (1, 0);

    /// <summary>From the emitter, in world units.</summary>
    public Vector2 Muzzle { get; init; }

    /// <summary>Also fires its mirror image, from the muzzle on the other side.</summary>
    public bool Twin { get; init; }

    /// <summary>The bullets in a salvo, counting those of its gap.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The degrees between neighbours.</summary>
    public float Fan { get; init; }

    /// <summary>The distance between neighbours across the line of fire, which makes a wall.</summary>
    public float Abreast { get; init; }

    /// <summary>How many neighbours are left out, at a random place in the middle half of each salvo.</summary>
    public int Gap { get; init; }

    /// <summary>The share of its speed that a bullet loses for each place from the middle, which makes an arrowhead.</summary>
    public float Taper { get; init; }

    /// <summary>Bends a ring into a flower: its number of petals, and the share by which their speed varies.</summary>
    public (int Count, float Depth) Petals { get; init; }

    public Aim Aim { get; init; }

    public float Angle { get; init; }

    /// <summary>The degrees added with each salvo, which makes a spiral.</summary>
    public float Turn { get; init; }

    /// <summary>The degrees that it swings to one side, then to the other and back, over all its salvos.</summary>
    public float Sway { get; init; }

    /// <summary>The share of the speed lost with each salvo, which stretches them into a lance.</summary>
    public float Lag { get; init; }

    /// <summary>The same volley spread evenly round a circle.</summary>
    public Volley Ring(int count) => this with { Count = count, Fan = 360f / count };

    internal float AngleOf(int salvo) => Angle + Turn * salvo + Sway * Maths.Wave(salvo, Salvos.Count);

    internal float PaceOf(int salvo, float place) =>
        (1 - Lag * salvo)
        * (1 - Taper * MathF.Abs(place))
        * (1 + Petals.Depth * MathF.Cos(place / Count * Petals.Count * MathF.Tau));
}

namespace Vantor.Game.Enemies;

/// <summary>What hurts one kind of actor, by the tag of what touches it.</summary>
public sealed class HitRules
{
    /// <summary>Hits that count once, when the contact begins.</summary>
    public Dictionary<string, Hit> Strikes { get; } = [];

    /// <summary>Hits that count again and again while the contact lasts, one per <see cref="LockSeconds"/>.</summary>
    public Dictionary<string, Hit> Burns { get; } = [];

    public required float LockSeconds { get; init; }
}

/// <param name="Points">The hit points lost, given the victim's defence.</param>
/// <param name="Effects">What else happens.</param>
public readonly record struct Hit(Func<int, int> Points, HitEffects Effects)
{
    public Hit(int points, HitEffects effects)
        : this(_ => points, effects) { }
}

[Flags]
public enum HitEffects
{
    None = 0,
    Sound = 1,
    Flash = 2,

    /// <summary>The shot is switched off.</summary>
    Spend = 4,

    /// <summary>A small explosion on the victim.</summary>
    Spark = 8,

    /// <summary>A large explosion on the victim.</summary>
    Blast = 16,

    /// <summary>A shot that ends on its victim.</summary>
    Shot = Sound | Flash | Spend,

    /// <summary>A shot that flies on.</summary>
    Piercing = Sound | Flash,
    Missile = Sound | Blast | Spend,
    Beam = Flash | Spark,
}

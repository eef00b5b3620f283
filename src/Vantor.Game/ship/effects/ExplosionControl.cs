/*
 * Plays pooled explosions as lists of stages, each a look with a delay. Build picks the stages and
 * sound for a type, SetInfo shows the explosion at a point, and OnEnabled plays the sound. Animate
 * then switches on each stage as its delay passes, and OnDisabled returns the whole to the pool of
 * its type.
 */
namespace Vantor.Game.Ship;

public enum ExplosionType
{
    /// <summary>The spark of a hit.</summary>
    ExplosionE01,

    /// <summary>The end of something small.</summary>
    ExplosionFix1,

    /// <summary>The end of something large.</summary>
    ExplosionFix2,
    ExplosionBoss,

    /// <summary>The wave of the destroy-all pickup.</summary>
    ExplosionAll,
}

/// <summary>A pooled explosion: one blast or a chain of them, with its sound.</summary>
public sealed class ExplosionControl : ShortLived
{
    const int ChainLength = 6;
    const float ChainInterval = 0.11f;

    public ExplosionType type;

    /// <summary>
    /// Null for the spark of a hit, which makes no sound.
    /// </summary>
    readonly AudioClip? sound;
    readonly Stage[] stages;

    ExplosionControl(ExplosionType type, AudioClip? sound, params Stage[] stages) =>
        (this.type, this.sound, this.stages) = (type, sound, stages);

    /// <summary>
    /// Must outlast the latest stage: the boss's final blast starts at 6 * 0.11 = 0.66 seconds,
    /// which leaves it 1.34.
    /// </summary>
    protected override float Lifetime => 2;

    public static ExplosionControl Build(ExplosionType type)
    {
        ExplosionControl explosion = type switch
        {
            ExplosionType.ExplosionE01 => new(type, null, new Stage(Spark())),
            ExplosionType.ExplosionFix1 => new(type, "sfx/explosion-small", new Stage(Fx.Blast(1))),
            ExplosionType.ExplosionFix2 => new(type, "sfx/explosion-medium", new Stage(Fx.Blast(1.35f))),
            ExplosionType.ExplosionBoss => new(type, "sfx/explosion-boss", [.. Chain()]),
            _ => new(type, "sfx/destroy-all", [.. Waves()]),
        };
        return new SceneObject(type.ToString())
            .Hidden()
            .Sorted(Order.Explosions)
            .Holding(explosion.stages.Select(stage => stage.Look))
            .Add(explosion);
    }

    public void SetInfo(Vector2 newPos) => ShowAt(newPos);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (sound is not null)
            Audio.Play(sound);
    }

    protected override void Animate()
    {
        // Set both ways on every frame, so a reused explosion hides its later stages again until
        // their delays pass.
        foreach (var (look, delay) in stages)
            look.SetActive(Age >= delay);
    }

    protected override void OnDisabled()
    {
        // There may be no GameManager left when the object is disabled, and then there is no pool
        // to return to.
        if (GameManager.Instance is not { } pools)
            return;
        // Must match the type that Build was given, or a pool would lend out the wrong explosion.
        var home = type switch
        {
            ExplosionType.ExplosionE01 => pools.explosionE01Pool,
            ExplosionType.ExplosionFix1 => pools.explosionFix1Pool,
            ExplosionType.ExplosionFix2 => pools.explosionFix2Pool,
            ExplosionType.ExplosionBoss => pools.explosionBossPool,
            _ => pools.explosion_AllPool,
        };
        home.Store(this);
    }

    static SceneObject Spark() =>
        new SceneObject("Spark").Holding(
            Fx.Pop("glow", Fx.Ice.WithAlpha(0.6f), 0.9f, 1.1f, 0.14f),
            Fx.Streaks(Fx.Ice, 4, 0.42f),
            Fx.Pop("hit-star", Color.White, 1.1f, 0.6f, 0.14f)
        );

    /// <summary>
    /// Six blasts spiral outward, and a larger one with a white ring ends the chain at the centre.
    /// </summary>
    static IEnumerable<Stage> Chain()
    {
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < ChainLength; i++)
        {
            // Each blast turns 137.5 degrees from the last, so neighbours in time land well apart.
            // For i = 3 the angle is 412.5, the same as 52.5, the distance 0.65 and the delay 0.33
            // seconds.
            var place = Angles.Up(i * GoldenAngle) * (0.2f + 0.15f * i);
            yield return new(Fx.Blast(1.4f).At(place.X, place.Y), i * ChainInterval);
        }
        yield return new(
            Fx.Blast(2.1f).Scaled(1.5f).Holding(Fx.Ring(Color.White, 4, 0.7f)),
            ChainLength * ChainInterval
        );
    }

    static IEnumerable<Stage> Waves()
    {
        yield return new(
            new SceneObject("Core").Holding(
                Fx.Pop("fireball-plasma", Color.White, 1.2f, 5, 0.45f),
                Fx.Streaks(Fx.Ice, 28, 4),
                Fx.Pop("glow", Color.White.WithAlpha(0.8f), 14, 30, 0.4f)
            )
        );
        // The rings start at 0, 0.11 and 0.22 seconds, the first together with the core.
        for (var i = 0; i < 3; i++)
            yield return new(Fx.Pop("shock-ring", Fx.Ice, 0.6f, 14, 0.75f), i * ChainInterval);
    }

    /// <summary>
    /// A delay of 0 shows the look from the first Animate, as Age &gt;= 0 already holds.
    /// </summary>
    readonly record struct Stage(SceneObject Look, float Delay = 0);
}

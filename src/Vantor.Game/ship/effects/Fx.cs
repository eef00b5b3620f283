/*
 * Builds the layers of blasts, pickup flashes, muzzle flashes and trails as particles and pictures
 * with their settings filled in. Blast stacks many of the builders under one object, so a change
 * to a shared one such as Pop or Streaks alters blasts as well as the effects that call it
 * directly. Sizes are in world units and times in seconds. Each call makes new objects for the
 * caller to keep or pool, and the only thing that changes here between calls is the counter behind
 * NextLook.
 */
namespace Vantor.Game.Ship;

/// <summary>The particle layers that effects are stacked from. A size of 1 suits a common enemy's blast.</summary>
public static class Fx
{
    public static readonly Color Ember = Color.Hex(0xFFD27A);
    public static readonly Color Ice = Color.Hex(0x8FE8FF);

    static readonly Color Soot = Color.Hex(0x594E5A);
    /// <summary>
    /// Its alpha is 0, so embers that shift to it as their end colour fade out while they redden.
    /// </summary>
    static readonly Color Cinder = Color.Hex(0xFF4A14).WithAlpha(0);

    /// <summary>A soft light of a width in world units.</summary>
    public static Picture Glow(Color color, float width) =>
        new("field/fx/glow")
        {
            Color = color,
            Additive = true,
            Size = new(width),
        };

    /// <summary>One piece of light that swells and fades where it is.</summary>
    public static Particles Pop(string piece, Color color, float from, float to, float seconds) =>
        new($"field/fx/{piece}", 1)
        {
            Burst = 1,
            Additive = true,
            Color = color,
            Life = (seconds, seconds),
            Size = (from, from),
            Growth = to / from,
        };

    /// <summary>
    /// Pop takes the end size over the start size as growth, which is 5.4 here at any size: a size
    /// of 1.2 opens from 0.3 to 1.62. The size must not be 0, or that division gives no number.
    /// </summary>
    public static Particles Ring(Color color, float size, float seconds) =>
        Pop("shock-ring", color, 0.25f * size, 1.35f * size, seconds);

    /// <summary>
    /// Speed grows in step with the size but the streaks themselves only with its square root: at
    /// size 4 they fly at 14 to 28 and measure 1 to 2.
    /// </summary>
    public static Particles Streaks(Color color, int count, float size) =>
        new("field/fx/streak", count)
        {
            Burst = count,
            Additive = true,
            Color = color,
            Life = (0.2f, 0.42f),
            Speed = (3.5f * size, 7 * size),
            Drag = 6,
            Size = (0.5f * MathF.Sqrt(size), MathF.Sqrt(size)),
            Growth = 0.3f,
        };

    /// <summary>
    /// The size sets only the speed, so a larger effect throws its glints further without making
    /// them bigger.
    /// </summary>
    public static Particles Glints(Color color, int count, float size) =>
        new("field/fx/glint", count)
        {
            Burst = count,
            Additive = true,
            Color = color,
            Life = (0.35f, 0.7f),
            Speed = (1.5f * size, 3.6f * size),
            Drag = 4,
            Size = (0.5f, 1),
            Growth = 0.2f,
            Spin = 200,
        };

    /// <summary>
    /// NextLook returns 1 up to the count it is given, so the pictures are numbered from 1 and a
    /// higher count needs pictures to match.
    /// </summary>
    const int DebrisShapes = 4;
    const int SmokeLooks = 3;
    static int blastsBuilt;

    /// <summary>
    /// Blasts take their looks in turn rather than by chance, so that how many a pool makes ahead never moves the
    /// run's own chances.
    /// </summary>
    static int NextLook(int looks) => blastsBuilt++ % looks + 1;

    /// <summary>A whole explosion, back to front.</summary>
    public static SceneObject Blast(float size)
    {
        // Lifetimes follow the square root, so that big blasts last longer but not in proportion.
        // At size 4 this is 2: the shock ring grows from 2 to 6.8 in 0.48 seconds, among 24 pieces
        // of debris and 32 embers. The counts are cut to whole numbers, so a size under 0.125 gets
        // no embers.
        var slow = MathF.Sqrt(size);
        return new SceneObject("Blast").Holding(
            Smoke(size, slow),
            Pop("shock-ring", Ember.WithAlpha(0.45f), 0.5f * size, 1.7f * size, 0.24f * slow),
            Fire("fireball-3", 3, 0.45f * size, 1.6f * size, 0.52f * slow, Soot),
            Fire("fireball-1", 2, 0.78f * size, 0.35f * size, 0.42f * slow, Ember),
            Pop("glow", Ember, 2.1f * size, 1.4f * size, 0.34f * slow),
            Debris(NextLook(DebrisShapes), (int)(6 * size), slow),
            Streaks(Ember, (int)(12 * slow), 1.25f * size),
            Embers((int)(8 * size), size),
            Pop("fireball-2", Color.White, 0.6f * size, 1.2f * size, 0.18f * slow),
            Pop("flash", Color.White, 1.5f * size, 0.8f * size, 0.12f * slow)
        );
    }

    /// <summary>What a moving object leaves behind.</summary>
    public static Particles Trail(string piece, Color color, float size, float drift = 1, bool additive = true) =>
        new($"field/fx/{piece}", 18)
        {
            Rate = 50,
            Trail = true,
            Additive = additive,
            Color = color,
            Life = (0.22f, 0.34f),
            Direction = 180,
            Spread = 16,
            Speed = (0.7f * drift, 1.2f * drift),
            Size = (0.7f * size, size),
            Growth = additive ? 0.3f : 1.9f,
            Spin = 90,
        };

    /// <summary>
    /// The puffs last up to 0.9 seconds times the root of the size, 1.8 at size 4, while embers
    /// last at most 0.85 at any size. Whatever hides a blast has to wait for the longer of the two.
    /// </summary>
    static Particles Smoke(float size, float slow) =>
        new($"field/fx/smoke-{NextLook(SmokeLooks)}", 5)
        {
            Burst = 5,
            Color = Soot.WithAlpha(0.6f),
            Life = (0.55f * slow, 0.9f * slow),
            Speed = (0.5f * size, 1.3f * size),
            Drag = 3,
            Gravity = new(0, -1.2f),
            Size = (0.6f * size, 0.9f * size),
            Growth = 1.8f,
            FadeIn = 0.25f,
            Spin = 50,
        };

    /// <summary>
    /// Only the hue of the cooled colour counts, as its alpha is replaced by 0 to make each piece
    /// fade out while it cools.
    /// </summary>
    static Particles Fire(string piece, int count, float size, float speed, float seconds, Color cooled) =>
        new($"field/fx/{piece}", count)
        {
            Burst = count,
            EndColor = cooled.WithAlpha(0),
            Life = (0.8f * seconds, seconds),
            Speed = (speed / 2, speed),
            Drag = 4,
            Size = (0.85f * size, size),
            Growth = 1.7f,
            Spin = 60,
        };

    /// <summary>
    /// The count comes from the full size but speed and scale from its root, so a blast of size 4
    /// throws four times the pieces of size 1, each only twice as big and as fast.
    /// </summary>
    static Particles Debris(int shape, int count, float slow) =>
        new($"field/fx/debris-{shape}", count)
        {
            Burst = count,
            Life = (0.45f * slow, 0.75f * slow),
            Speed = (1.6f * slow, 3.6f * slow),
            Drag = 2.6f,
            Gravity = new(0, -2),
            Size = (0.7f * slow, 1.15f * slow),
            Growth = 0.6f,
            Spin = 600,
        };

    /// <summary>
    /// Like glints, embers keep their own size and fly faster in a bigger blast.
    /// </summary>
    static Particles Embers(int count, float size) =>
        new("field/fx/spark", count)
        {
            Burst = count,
            Additive = true,
            Color = Ember,
            EndColor = Cinder,
            Life = (0.4f, 0.85f),
            Speed = (0.8f * size, 3 * size),
            Drag = 3,
            Size = (0.4f, 0.9f),
            Growth = 0.4f,
        };
}

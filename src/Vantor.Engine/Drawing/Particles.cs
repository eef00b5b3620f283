using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// Sparks, smoke and the like. A particle stores its birth with all that its seed decides, and its place is worked out
/// when it is drawn, so live particles cost a step nothing. Distances are in local units; each pair is a range to draw
/// from.
/// </summary>
public sealed class Particles : Drawn
{
    readonly Sprite sprite;
    readonly Birth[] births;
    readonly Course[] courses;
    int next;
    float owed;

    public Particles(Sprite sprite, int capacity = 16)
        : base(sprite.Name)
    {
        this.sprite = sprite;
        births = new Birth[capacity];
        courses = new Course[capacity];
        Add(new Flowing(this));
    }

    /// <summary>How many appear at once whenever the object is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Speed { get; init; }

    public float Direction { get; init; }

    /// <summary>The width of the fan about <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The box about the object in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The sprite's scale at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The colour at death; by default the first one, faded out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest spin either way, in degrees a second. Without it a particle points where it flies.</summary>
    public float Spin { get; init; }

    /// <summary>Leaves particles where they were born when the object moves on.</summary>
    public bool Trail { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    float Now => Unscaled ? Time.Unscaled : Time.Now;

    public void Emit(int count)
    {
        if (count > 0)
            Look = LookKind.Drawn;
        for (; count > 0; count--, next = (next + 1) % births.Length)
        {
            var seed = (uint)Chance.Range(1, int.MaxValue);
            var dice = new Dice(seed);
            births[next] = new(Now, dice.Roll(Life), seed);
            courses[next] = Roll(ref dice, Trail ? Position : default);
        }
    }

    // The rolls come in the order that the seed has always unfolded in, so that a seed makes the same particle.
    Course Roll(ref Dice dice, Vector2 origin)
    {
        var heading = Direction + dice.Either() * Spread / 2;
        var speed = dice.Roll(Speed);
        var offset = new Vector2(dice.Either(), dice.Either()) * Area / 2;
        var scale = dice.Roll(Size);
        var up = Angles.Up(heading);
        if (Spin > 0)
            return new(origin, offset, up, speed, scale, default, dice.Either() * 180, dice.Either() * Spin);
        return new(origin, offset, up, speed, scale, Turn.Along(heading, up), 0, 0);
    }

    // Its frame is large, and clearing it for every ring would cost more than a ring with a particle or two.
    [SkipLocalsInit]
    internal override void Draw(DrawList list, in Paint paint)
    {
        var fromWorld = Matrix3x2.Identity;
        if (Trail && !Matrix3x2.Invert(ToWorld, out fromWorld))
            return;
        var now = Now;

        // First the particles alive, then how far each has gone, then each drawn: the sums of one step do not wait
        // on one another, where working each particle through in turn would wait on its own at every step.
        if (live.Length < births.Length)
            live = new Living[births.Length];
        var (count, spent) = (0, true);
        for (var i = 0; i < births.Length; i++)
        {
            // Most of the ring has lived its life, which its birth tells without a division.
            ref readonly var birth = ref births[i];
            var age = now - birth.Time;
            if (birth.Seed == 0 || age >= birth.Life && birth.Life > 0)
                continue;
            spent = false;
            var t = age / birth.Life;
            if (t < 1)
                live[count++] = new(i, age, t, age);
        }

        // Time only goes forward, so a ring found spent stays so until the next birth, and is not drawn till then.
        if (spent)
            Look = LookKind.None;
        var alive = live.AsSpan(0, count);
        if (Drag > 0)
        {
            foreach (ref var particle in alive)
                particle.Travel = (1 - MathF.Exp(-Drag * particle.Age)) / Drag;
        }

        var (startColor, endColor) = (Color.AsVector(), (EndColor ?? Color.WithAlpha(0)).AsVector());
        // A turn keeps lengths, so a particle's density is the ring's at the particle's own scale: without a root and
        // a division for each particle. Where the ring is stretched unevenly, this is its longer axis, so a particle is
        // never drawn from a copy blurrier than it wants.
        var density = Paint.DensityOf(paint.ToScreen);
        foreach (ref readonly var particle in alive)
        {
            var (age, t) = (particle.Age, particle.T);
            ref readonly var course = ref courses[particle.Index];
            var travel = course.Speed * particle.Travel;
            var place = Vector2.Transform(course.Origin, fromWorld) + course.Offset;
            place += course.Up * travel + Gravity * (age * age / 2);
            var scale = course.Scale * float.Lerp(1, Growth, t);
            var size = sprite.Size * scale;
            // The sums of Color.Lerp, on the channels as one vector.
            var shade = t * t;
            var color = Vector4.MultiplyAddEstimate(startColor, new Vector4(1 - shade), endColor * shade);
            if (t < FadeIn)
                color = color.WithElement(3, color.W * t / FadeIn);
            var turn = Spin > 0 ? Turn.Spinning(course.Angle + course.AngleSpeed * age) : course.Turn;
            var area = Rect.Around(Vector2.Zero, size);
            list.AddTurned(paint, ToPixels(place), turn, sprite, area, color, Additive, density * MathF.Abs(scale));
        }
    }

    // The particles alive at this drawing, shared by every ring: drawing is done on one thread.
    static Living[] live = new Living[64];

    /// <summary>A particle alive at this drawing: its place in the ring, its age, the share of its life gone, and how
    /// far it has gone for each unit of its speed.</summary>
    struct Living(int index, float age, float t, float travel)
    {
        public readonly int Index = index;
        public readonly float Age = age;
        public readonly float T = t;
        public float Travel = travel;
    }

    void Restart()
    {
        Look = LookKind.Drawn;
        Array.Clear(births);
        Array.Clear(courses);
        Emit(Burst);
    }

    void Flow()
    {
        owed += Rate * (Unscaled ? Time.Step : Time.Delta);
        Emit((int)owed);
        owed %= 1;
    }

    /// <summary>
    /// Restarts the particles whenever they are shown and lets them flow each frame: a class of its own rather than
    /// hooks, since a fight keeps thousands of emitters in its pools and two delegates apiece add up.
    /// </summary>
    sealed class Flowing(Particles particles) : Behaviour
    {
        protected override void OnEnabled() => particles.Restart();

        protected override void OnFrame() => particles.Flow();
    }

    /// <summary>When a particle was born and how long it lives, the first roll of its seed; a seed of 0 is no particle.</summary>
    readonly record struct Birth(float Time, float Life, uint Seed);

    /// <summary>
    /// The rest of what a particle's seed decides, rolled at its birth rather than at each drawing: where it starts
    /// and heads, how fast it goes, its sprite's scale at birth and, with spin, its angle and turning speed; without
    /// spin, the turn of its heading.
    /// </summary>
    readonly record struct Course(
        Vector2 Origin,
        Vector2 Offset,
        Vector2 Up,
        float Speed,
        float Scale,
        Turn Turn,
        float Angle,
        float AngleSpeed
    );

    /// <summary>Unfolds a particle's seed into the same numbers at every drawing.</summary>
    struct Dice(uint state)
    {
        public float Either() => Roll((-1, 1));

        public float Roll((float Min, float Max) range)
        {
            state = state * 747796405 + 2891336453;
            return float.Lerp(range.Min, range.Max, (state >> 8) / (float)(1 << 24));
        }
    }
}

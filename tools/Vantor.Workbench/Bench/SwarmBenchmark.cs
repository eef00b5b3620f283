/*
 * Measures what a step costs with many drifting circle triggers and compares it with SwarmFloor, a
 * bare version of the same work. Run plays the swarm in the engine, RunFloor replays it from the
 * same seed, and their callback counts must agree or the benchmark throws. Both count in static
 * fields that are set to zero after the warm-up, so the runs must go one after another.
 */
using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>The cost of a step with two sides of moving objects that report contacts with each other.</summary>
sealed class SwarmBenchmark : IBenchmark
{
    public const float Speed = 3;
    public const float Radius = 0.05f;

    const int WarmUpSteps = 3000;
    const int MeasuredSteps = 600;

    public static readonly Vector2 Field = new(5.6f, 8);

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        Physics.LetMeet(0, 1);
        var (milliseconds, bytes, callbacks) = Run(2000, options.Seed);
        var floor = RunFloor(2000, options.Seed, callbacks);
        yield return new("swarm.step", milliseconds, "ms");
        yield return new("swarm.allocated", bytes, "bytes");
        yield return new("swarm.callbacks", callbacks, "a step");
        yield return new("swarm.floor", floor, "ms");
        yield return new("swarm.ratio", milliseconds / floor, "times");
        yield return new("swarm.step.500", Run(500, options.Seed).Milliseconds, "ms");
        var crowded = Run(8000, options.Seed);
        yield return new(
            "swarm.ratio.8000",
            crowded.Milliseconds / RunFloor(8000, options.Seed, crowded.Callbacks),
            "times"
        );
    }

    static (double Milliseconds, double Bytes, double Callbacks) Run(int count, int seed)
    {
        // Seeding comes before the scene is filled, so that Populate draws the same numbers as the
        // floor's constructor.
        Chance.Seed(seed);
        Scenes.Register("Swarm", scene => Populate(scene, count));
        Scenes.Load("Swarm");
        for (var step = 0; step < WarmUpSteps; step++)
            World.Step();

        Drifter.Callbacks = 0;
        // Counts this thread's allocations only; those made on other threads would not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var step = 0; step < MeasuredSteps; step++)
            World.Step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (
            elapsed.TotalMilliseconds / MeasuredSteps,
            allocated / MeasuredSteps,
            (double)Drifter.Callbacks / MeasuredSteps
        );
    }

    /// <summary>The same drifters without the engine; fails unless they heard exactly what the engine's did.</summary>
    static double RunFloor(int count, int seed, double engineCallbacks)
    {
        Chance.Seed(seed);
        var floor = new SwarmFloor(count);
        // The engine's first step loads the scene, so its drifters have one step fewer behind them.
        for (var step = 1; step < WarmUpSteps; step++)
            floor.Step();

        SwarmFloor.Callbacks = 0;
        var start = Stopwatch.GetTimestamp();
        for (var step = 0; step < MeasuredSteps; step++)
            floor.Step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var callbacks = (double)SwarmFloor.Callbacks / MeasuredSteps;
        // An exact comparison works because both sides divide a whole count by the same 600 steps.
        if (callbacks != engineCallbacks)
            throw new InvalidOperationException(
                $"The floor heard {callbacks} callbacks a step, the engine {engineCallbacks}."
            );
        return elapsed.TotalMilliseconds / MeasuredSteps;
    }

    static void Populate(Scene scene, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The draws must stay in this order, x, y, then angle, since SwarmFloor repeats them
            // from the same seed.
            var drifter = new SceneObject
            {
                LocalPosition = new Vector2(Chance.Value, Chance.Value) * Field - Field / 2,
            };
            drifter.Add(new Drifter(Angles.Up(Chance.Range(0f, 360f)) * Speed));
            // Even objects go on layer 0 and odd ones on layer 1, the same split by which
            // SwarmFloor looks for pairs.
            drifter.Add(new CircleTrigger(layer: i % 2, Radius));
            scene.AddChild(drifter);
        }
    }

    sealed class Drifter(Vector2 velocity) : Behaviour
    {
        public static long Callbacks;

        protected override void OnFrame()
        {
            var next = Position + velocity * Time.Delta;
            // Wraps round to the opposite edge: in a field 5.6 wide, x = 2.9 gives 0.52, which
            // rounds to 1, and becomes -2.7.
            Position = next - Vector2.Round(next / Field) * Field;
        }

        /// <summary>
        /// Both drifters of a pair hear of a contact, so one touching pair adds two to the count
        /// each step.
        /// </summary>
        protected override void OnContactBegin(Trigger other) => Callbacks++;

        protected override void OnContactStay(Trigger other) => Callbacks++;

        protected override void OnContactEnd(Trigger other) => Callbacks++;
    }
}

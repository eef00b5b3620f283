using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>The cost of a step with two sides of moving objects that report contacts with each other.</summary>
sealed class SwarmBenchmark : IBenchmark
{
    const int WarmUpSteps = 3000;
    const int MeasuredSteps = 600;
    const float Speed = 3;
    const float Radius = 0.05f;

    static readonly Vector2 Field = new(5.6f, 8);

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        Chance.Seed(options.Seed);
        Physics.LetMeet(0, 1);
        var (milliseconds, bytes, callbacks) = Run(2000);
        yield return new("swarm.step", milliseconds, "ms");
        yield return new("swarm.allocated", bytes, "bytes");
        yield return new("swarm.callbacks", callbacks, "a step");
        yield return new("swarm.step.500", Run(500).Milliseconds, "ms");
    }

    static (double Milliseconds, double Bytes, double Callbacks) Run(int count)
    {
        Scenes.Register("Swarm", scene => Populate(scene, count));
        Scenes.Load("Swarm");
        for (var step = 0; step < WarmUpSteps; step++)
            World.Step();

        Drifter.Callbacks = 0;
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

    static void Populate(Scene scene, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var drifter = new SceneObject
            {
                LocalPosition = new Vector2(Chance.Value, Chance.Value) * Field - Field / 2,
            };
            drifter.Add(new Drifter(Angles.Up(Chance.Range(0f, 360f)) * Speed));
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
            Position = next - Vector2.Round(next / Field) * Field;
        }

        protected override void OnContactBegin(Trigger other) => Callbacks++;

        protected override void OnContactStay(Trigger other) => Callbacks++;

        protected override void OnContactEnd(Trigger other) => Callbacks++;
    }
}

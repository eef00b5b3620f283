/*
 * Holds the base class of the engine's tests, with helpers to load scenes, run frames and record
 * events. The constructor loads an empty scene and then listens for faults; Dispose stops
 * listening and checks them. Objects made by Probed write what happens to them into Heard, which
 * AssertHeard compares and empties.
 */
global using System.Numerics;

// The engine's state is static, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantor.Engine.Tests;

/// <summary>Starts each test in an empty scene, and fails it when an exception was logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Time.Scale = 1;
        Load(_ => { });
        // Joined only after the load, so faults logged while the former test's scene is replaced
        // do not count against this test.
        Log.Faulted += Faults.Add;
    }

    protected static Scene Scene => Scenes.Current;

    protected List<Exception> Faults { get; } = [];

    /// <summary>What the probes have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // Leaves the static event before the check, which may throw and would otherwise keep this
        // test's list attached.
        Log.Faulted -= Faults.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected static void Load(Action<Scene> build)
    {
        Scenes.Register("Test", build);
        Scenes.Load("Test");
        // Runs one frame, so callers get a scene that has already been stepped once.
        Step();
    }

    protected SceneObject Probed(string name, Action<string, Probe>? react = null) =>
        new SceneObject(name) { Tag = name }.With(new Probe(Heard, react));

    /// <summary>Checks and forgets what has been heard.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected sealed class Probe(List<string> heard, Action<string, Probe>? react) : SharedBehaviour<Probe>
    {
        public void Publish() => instance = this;

        protected override void OnWake() => Hear("wake");

        protected override void OnEnabled() => Hear("enabled");

        protected override void OnStart() => Hear("start");

        protected override void OnDisabled() => Hear("disabled");

        protected override void OnDestroyed() => Hear("destroyed");

        protected override void OnContactBegin(Trigger other) => Hear($"begin {other.Tag}");

        protected override void OnContactStay(Trigger other) => Hear($"stay {other.Tag}");

        protected override void OnContactEnd(Trigger other) => Hear($"end {other.Tag}");

        void Hear(string what)
        {
            // The line is written before the reaction runs, so events that the reaction causes
            // come after it. The reaction is called for every event and has to pick its own by the
            // text.
            heard.Add($"{Owner.Name} {what}");
            react?.Invoke(what, this);
        }
    }
}

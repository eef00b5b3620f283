namespace Vantor.Engine;

/// <summary>Keeps track of which behaviours are due a start, a frame or their destruction.</summary>
static class Lifecycle
{
    /// <summary>Room for the pooled behaviours that a busy frame of play switches on, or ends, for the first time.</summary>
    const int UsualChanges = 1024;

    static readonly CallList frames = new(
        Callback.Frame,
        static traits => traits.HasFrame,
        static each => ref each.FrameSlot
    );
    static readonly CallList physicsSteps = new(
        Callback.PhysicsStep,
        static traits => traits.HasPhysicsStep,
        static each => ref each.PhysicsSlot
    );
    static readonly Queue<Behaviour> unstarted = new(UsualChanges);
    static readonly Queue<SceneObject> doomedObjects = new(UsualChanges);

    /// <summary>Behaviours whose object has just been switched. A stack, since their callbacks switch more.</summary>
    public static List<Behaviour> Changed { get; } = new(UsualChanges);

    public static void RefreshChanged(int first)
    {
        for (int i = first, end = Changed.Count; i < end; i++)
            Changed[i].Refresh();
        Changed.RemoveRange(first, Changed.Count - first);
    }

    public static void QueueStart(Behaviour behaviour) => unstarted.Enqueue(behaviour);

    public static void QueueDestroy(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public static void Enlist(Behaviour behaviour)
    {
        frames.Add(behaviour);
        physicsSteps.Add(behaviour);
    }

    public static void Delist(Behaviour behaviour)
    {
        frames.Remove(behaviour);
        physicsSteps.Remove(behaviour);
    }

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.EnsureStarted();
    }

    public static void RunFrames() => frames.CallAll();

    public static void RunPhysicsSteps() => physicsSteps.CallAll();

    public static void RunDestroys()
    {
        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    public static void Broadcast(Callback callback)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>().ToArray())
        {
            if (behaviour.IsLive)
                behaviour.Call(callback);
        }
    }
}

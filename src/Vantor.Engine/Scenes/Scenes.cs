using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>The scenes by name, the one that is loaded, and the objects that outlive it.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> builders = [];
    static SceneLoad? pending;

    static Scenes()
    {
        Keeper = Persistent.Add(new Hooks { Enabled = false });
        Persistent.ActivateAsRoot();
        Current.ActivateAsRoot();
    }

    /// <summary>Raised with the scene's name after its behaviours have woken and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised when a scene is gone and the next is not yet built, the moment at which least is alive.</summary>
    public static event Action? Emptied;

    public static Scene Current { get; private set; } = new("");

    /// <summary>The root of the objects that survive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Runs routines and delayed calls that must outlive any object.</summary>
    public static Behaviour Keeper { get; }

    public static IEnumerable<string> Names => builders.Keys;

    public static bool IsLoading => pending is not null;

    /// <summary>True while objects are disabled and destroyed because their scene or the game is ending.</summary>
    public static bool IsUnloading { get; private set; }

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Replaces the current scene at the end of the frame. The last request wins.</summary>
    public static void Load(string name) => Request(name, SceneLoad.Ready);

    public static SceneLoad LoadInBackground(string name) => Request(name, 0);

    /// <summary>Every behaviour of a type on an active object, persistent ones first.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Behaviour =>
        Persistent.GetAllInTree<T>().Concat(Current.GetAllInTree<T>()).Where(each => each.IsActive);

    public static T? Find<T>()
        where T : Behaviour => FindFirst<T>(out _);

    /// <summary>The first that <see cref="FindAll{T}"/> would give, and whether it would give another, found without garbage.</summary>
    public static T? FindFirst<T>(out bool another)
        where T : Behaviour
    {
        T? first = null;
        another = false;
        if (!Persistent.FindActiveInTree(ref first, ref another))
            Current.FindActiveInTree(ref first, ref another);
        return first;
    }

    internal static void FinishLoad()
    {
        if (pending is { } load && load.Advance())
            Enter(load);
    }

    static void Enter(SceneLoad load)
    {
        pending = null;
        Leave();
        Camera.Position = Camera.Shake = Vector2.Zero;
        Camera.Zoom = 1;
        Current = new Scene(load.Name);
        World.Guard(() => Emptied?.Invoke());
        World.Guard(() => builders[load.Name](Current));
        Current.ActivateAsRoot();
        load.Complete();
        World.Guard(() => Loaded?.Invoke(load.Name));
        Lifecycle.RunStarts();
    }

    // A call of its own, so that nothing on the stack of the load still holds the old scene when it is collected.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Leave()
    {
        Unload(Current);
        // What would be pruned in the next frame lets go now, so that the old scene is collected before the next is built.
        Scheduler.ForgetStopped();
        Motion.ForgetStopped();
        Physics.ForgetDestroyed();
        // The ended scene's pages go by the usual rule, and the next scene's own are not to be dropped early.
        DrawList.Released.Clear();
    }

    internal static void UnloadAll()
    {
        Unload(Current);
        Unload(Persistent);
    }

    static SceneLoad Request(string name, float progress)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));
        pending?.Complete();
        return pending = new SceneLoad(name, progress);
    }

    static void Unload(Scene scene)
    {
        IsUnloading = true;
        scene.DestroyNow();
        Input.ForgetDestroyed();
        DrawOrder.Forget();
        IsUnloading = false;
    }
}

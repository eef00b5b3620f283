namespace Vantor.Game.Run;

/// <summary>A persistent manager that is reached by its type, and made on first use when no scene holds one.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    // The first copy knows itself from the start, so that the first question for it, perhaps in a fight, searches nothing.
    protected Singleton() => _instance ??= (T)this;

    /// <summary>Null once any copy has been destroyed, which is taken to mean that the game is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Info($"No instance of {typeof(T).Name}: the application is quitting.");
                return null;
            }
            lock (_lock)
                return _instance ??= Find() ?? Create();
        }
    }

    protected override void OnDestroyed() => applicationIsQuitting = true;

    static T? Find()
    {
        var found = Scenes.FindAll<T>().ToList();
        if (found.Count > 1)
            Log.Error($"More than one instance of {typeof(T).Name}");
        else if (found.Count == 1)
            Log.Info($"Found instance {found[0].Owner.Name}");
        return found.FirstOrDefault();
    }

    static T Create()
    {
        var holder = new SceneObject($"~{typeof(T).Name}");
        // Known before it wakes, in case waking asks for it.
        _instance = holder.Add(new T());
        Scenes.Persistent.AddChild(holder);
        Log.Info($"Created {holder.Name} to survive scene loads.");
        return _instance;
    }
}

namespace Vantor.Game.Run;

/// <summary>A persistent manager that is reached by its type, and made on first use when no scene holds one.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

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
        // The first question may come in a fight, so the search makes no garbage.
        var found = Scenes.FindFirst<T>(out var another);
        if (another)
            Log.Error($"More than one instance of {typeof(T).Name}");
        else if (found is not null)
            Log.Info($"Found instance {found.Owner.Name}");
        return found;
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

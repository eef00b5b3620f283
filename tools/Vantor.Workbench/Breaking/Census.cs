namespace Vantor.Workbench;

/// <summary>Counts the scene objects that are still in memory, whether a scene holds them or something forgotten does.</summary>
public sealed class Census
{
    readonly List<WeakReference<SceneObject>> seen = [];

    /// <summary>From now on every scene's objects count for as long as they outlive it.</summary>
    public Census() => Scenes.Loaded += _ => Enrol();

    public int CountLiving()
    {
        Enrol();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        HashSet<SceneObject> living = [];
        seen.RemoveAll(each => !each.TryGetTarget(out var target) || !living.Add(target));
        return living.Count;
    }

    void Enrol() =>
        seen.AddRange(
            Scenes.Current.Tree().Concat(Scenes.Persistent.Tree()).Select(each => new WeakReference<SceneObject>(each))
        );
}

namespace Vantor.Game.Ship;

/// <summary>Copies of one shot. A copy is free while it is inactive, so hiding a shot is all it takes to return it.</summary>
public sealed class ObjectPooler : Behaviour
{
    public const int UsualLength = 30;

    /// <summary>Where copies are put; the top of the scene when null.</summary>
    public SceneObject? Parent { get; init; }

    /// <summary>The template; without one the copies are empty objects.</summary>
    public Func<SceneObject>? PooledObject { get; init; }

    public int PoolLength { get; init; } = UsualLength;

    public List<SceneObject> PooledObjects { get; } = [];

    public void Initialize()
    {
        while (PooledObjects.Count < PoolLength)
            CreateObjectInPool();
    }

    /// <summary>The first free copy, or a new one. The borrower places it and switches it on.</summary>
    public SceneObject GetPooledObject()
    {
        foreach (var copy in PooledObjects)
        {
            if (!copy.IsActive)
                return copy;
        }
        return CreateObjectInPool();
    }

    SceneObject CreateObjectInPool()
    {
        var copy = PooledObject?.Invoke() ?? new SceneObject($"{Owner.Name} PooledObject");
        PooledObjects.Add((Parent ?? Scenes.Current).AddChild(copy.Hidden()));
        return copy;
    }
}

namespace Vantor.Game.Ship;

/// <summary>A stack of free objects of one kind. It grows on demand and keeps no record of what is out.</summary>
/// <param name="initialBufferSize">The room reserved; no object is made until <see cref="InitBuffer"/>.</param>
/// <param name="resetAction">Runs on a reused object before it is handed out, but not on a new one.</param>
/// <param name="initAction">Called with null; makes one object and stores it in this pool.</param>
public sealed class ObjectPooling<T>(
    int initialBufferSize,
    Action<T>? resetAction = null,
    Action<T?>? initAction = null
)
    where T : class
{
    readonly Stack<T> objectStack = new(initialBufferSize);
    int madeCount;

    /// <summary>How many objects are free.</summary>
    public int Count => objectStack.Count;

    /// <summary>Makes objects in advance.</summary>
    public void InitBuffer(int count)
    {
        for (var i = 0; i < count; i++)
            Make();
    }

    /// <summary>The object returned last, else a new one; null when the pool is empty and cannot make any.</summary>
    public T? New()
    {
        if (objectStack.TryPop(out var reused))
        {
            resetAction?.Invoke(reused);
            return reused;
        }
        Make();
        return objectStack.TryPop(out var made) ? made : null;
    }

    /// <summary><see cref="New"/>, for a pool that is sure to have a create action.</summary>
    public T Borrow() => New() ?? throw new InvalidOperationException($"The pool cannot make a {typeof(T).Name}.");

    public void Store(T obj) => objectStack.Push(obj);

    // Room for its return is made with the object, so that storing never allocates.
    void Make()
    {
        if (initAction is null)
            return;
        objectStack.EnsureCapacity(++madeCount);
        initAction(null);
    }
}

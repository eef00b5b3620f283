namespace Vantor.Engine;

/// <summary>
/// A callback kept by something that outlives scenes. A behaviour's own method is let go of once that behaviour is
/// destroyed, so that a listener never keeps its ended scene in memory; any other callback is kept until replaced.
/// </summary>
public sealed class Listener<T>
    where T : Delegate
{
    T? callback;

    public Listener(T? callback = null) => Callback = callback;

    public T? Callback
    {
        get => callback;
        set
        {
            callback = value;
            if (value?.Target is Behaviour owner)
                owner.WhenDestroyed(() => Forget(value));
        }
    }

    void Forget(T gone)
    {
        if (callback == gone)
            callback = null;
    }
}

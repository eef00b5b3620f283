namespace Vantor.Engine;

/// <summary>A behaviour that publishes itself in a static <see cref="instance"/> for the rest of the game.</summary>
public abstract class SharedBehaviour<T> : Behaviour
    where T : SharedBehaviour<T>
{
    static T? published;

    /// <summary>The published copy, active or not; null before there is one and once it is destroyed.</summary>
    public static T? instance
    {
        get => Alive(published);
        protected set => published = value;
    }

    /// <summary>The published copy, for callers whose scene is sure to hold one.</summary>
    public static T Current => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Publishes the first copy and keeps it across scenes; a later copy is destroyed and gets false.</summary>
    protected bool ClaimPersistent()
    {
        if (instance is not null && instance != this)
        {
            Enabled = false;
            Owner.Destroy();
            return false;
        }
        instance = (T)this;
        Owner.MakePersistent();
        return true;
    }

    // A destroyed copy left published would hold its whole scene until the next copy replaced it.
    private protected sealed override void Finished()
    {
        if (published == this)
            published = null;
    }
}

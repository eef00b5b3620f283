namespace Vantor.Engine;

/// <summary>An area that reports contacts. It follows its object's position, rotation and scale.</summary>
public abstract class Trigger : Behaviour
{
    protected Trigger(int layer)
    {
        Layer = layer;
        Physics.Made(layer);
    }

    /// <summary>Which other triggers it can meet; see <see cref="Physics.LetMeet"/>.</summary>
    public int Layer { get; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>The ancestor whose behaviours hear the contacts in place of this object's own.</summary>
    public SceneObject? Receiver
    {
        get;
        set
        {
            field = value;
            receiversNamed++;
        }
    }

    /// <summary>The tag of the object that carries the trigger.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The upright box around the area, in world units.</summary>
    public Rect Bounds => Place().Bounds;

    /// <summary>
    /// Where physics keeps it while it is live, new at every enabling so that a pooled object never continues a
    /// contact; -1 while disabled.
    /// </summary>
    internal int Handle { get; set; } = -1;

    /// <summary>Where its layer keeps it while it is live; -1 while disabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Changes whenever a trigger's hearers may have: a behaviour attached anywhere, or a receiver named.</summary>
    internal static int HearersVersion => SceneObject.BehavioursAdded + receiversNamed;

    /// <summary>Stands for the hearer of a trigger that nobody hears: never live, so it hears nothing.</summary>
    internal static Behaviour Nobody { get; } = new Silence();

    static int receiversNamed;

    // How many of the receiver's behaviours hear contacts, and stays, and the first of each; counted again when the
    // hearers' version changes. Counts rather than lists, so that a pooled trigger's first contact makes nothing.
    (int Count, Behaviour? First) contactHearers;
    (int Count, Behaviour? First) stayHearers;
    int hearersListedAt = -1;

    /// <summary>
    /// The one behaviour that hears a kind of its contacts (stays, or begins and ends), <see cref="Nobody"/> if none
    /// does, or null when it must be asked because several do or its count is old.
    /// </summary>
    internal Behaviour? SoleHearer(Callback callback)
    {
        if (hearersListedAt != HearersVersion)
            return null;
        var (count, first) = callback == Callback.ContactStay ? stayHearers : contactHearers;
        return count switch
        {
            0 => Nobody,
            1 => first,
            _ => null,
        };
    }

    /// <summary>The area as it lies in the world now.</summary>
    public abstract Shape Place();

    protected override void OnEnabled()
    {
        Physics.Register(this);
        Owner.CountTriggers(1);
    }

    protected override void OnDisabled()
    {
        Physics.Unregister(this);
        Owner.CountTriggers(-1);
    }

    private protected override void Finished() => Physics.Unmade(Layer);

    /// <summary>Tells its layer to place it anew.</summary>
    internal void Moved()
    {
        if (Slot >= 0)
            Physics.Moved(this);
    }

    /// <summary>Tells the behaviours of the receiver that handle the callback, in their order there.</summary>
    internal void Report(Callback callback, Trigger other)
    {
        if (hearersListedAt != HearersVersion)
            CountHearers();
        // So that physics tells the sole hearer itself from now on.
        Physics.Listed(this);
        var stays = callback == Callback.ContactStay;
        var behaviours = (Receiver ?? Owner).Behaviours;
        // Taken first: one that a callback attaches hears from the next contact on.
        for (var i = 0; i < behaviours.Length; i++)
        {
            var listener = behaviours[i];
            if (!Hears(listener, stays))
                continue;
            listener.EnsureStarted();
            if (listener.IsLive)
                listener.Call(callback, other);
        }
    }

    bool Hears(Behaviour behaviour, bool stays) =>
        behaviour != this && (stays ? behaviour.HearsStays : behaviour.HearsContacts);

    void CountHearers()
    {
        hearersListedAt = HearersVersion;
        (contactHearers, stayHearers) = ((0, null), (0, null));
        foreach (var behaviour in (Receiver ?? Owner).Behaviours)
        {
            if (Hears(behaviour, stays: false))
                contactHearers = (contactHearers.Count + 1, contactHearers.First ?? behaviour);
            if (Hears(behaviour, stays: true))
                stayHearers = (stayHearers.Count + 1, stayHearers.First ?? behaviour);
        }
    }

    sealed class Silence : Behaviour;
}

public sealed class CircleTrigger(int layer, float radius) : Trigger(layer)
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = radius;

    public override Shape Place()
    {
        if (Owner.TryPlainPosition(out var position))
            return Shape.Circle(Offset + position, Radius);
        var toWorld = Owner.ToWorld;
        var scale = MathF.Sqrt(MathF.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
        return Shape.Circle(Vector2.Transform(Offset, toWorld), Radius * scale);
    }
}

public sealed class BoxTrigger(int layer, float width, float height) : Trigger(layer)
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = new(width, height);

    public override Shape Place()
    {
        var toWorld = Owner.ToWorld;
        var half = Size / 2 * new Vector2(toWorld.X.Length(), toWorld.Y.Length());
        var axis = toWorld.X == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(toWorld.X);
        return new Shape(Vector2.Transform(Offset, toWorld), axis, half, Radius: 0);
    }
}

namespace Vantor.Engine;

/// <summary>An area that reports contacts. It follows its object's position, rotation and scale.</summary>
public abstract class Trigger(int layer) : Behaviour
{
    /// <summary>Which other triggers it can meet; see <see cref="Physics.LetMeet"/>.</summary>
    public int Layer { get; } = layer;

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

    // The behaviours of the receiver that handle contacts, and of those the ones that handle stays, in their order
    // there; listed again when the hearers' version changes.
    Behaviour[] hearContacts = [];
    Behaviour[] hearStays = [];
    int hearersListedAt = -1;

    /// <summary>
    /// The one behaviour that hears a kind of its contacts (stays, or begins and ends), <see cref="Nobody"/> if none
    /// does, or null when it must be asked because several do or its list is old.
    /// </summary>
    internal Behaviour? SoleHearer(Callback callback)
    {
        if (hearersListedAt != HearersVersion)
            return null;
        var listeners = callback == Callback.ContactStay ? hearStays : hearContacts;
        return listeners.Length switch
        {
            0 => Nobody,
            1 => listeners[0],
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

    /// <summary>Tells its layer to place it anew.</summary>
    internal void Moved()
    {
        if (Slot >= 0)
            Physics.Moved(this);
    }

    internal void Report(Callback callback, Trigger other)
    {
        if (hearersListedAt != HearersVersion)
            ListHearers();
        // So that physics tells the sole hearer itself from now on.
        Physics.Listed(this);
        var listeners = callback == Callback.ContactStay ? hearStays : hearContacts;
        foreach (var listener in listeners)
        {
            listener.EnsureStarted();
            if (listener.IsLive)
                listener.Call(callback, other);
        }
    }

    void ListHearers()
    {
        hearersListedAt = HearersVersion;
        var (contacts, stays) = (0, 0);
        var behaviours = (Receiver ?? Owner).Behaviours;
        foreach (var behaviour in behaviours)
        {
            if (behaviour != this && behaviour.HearsContacts)
                (contacts, stays) = (contacts + 1, behaviour.HearsStays ? stays + 1 : stays);
        }
        // Kept when the count is the same, so that listing again frees nothing.
        if (hearContacts.Length != contacts)
            hearContacts = new Behaviour[contacts];
        if (hearStays.Length != stays)
            hearStays = new Behaviour[stays];
        (contacts, stays) = (0, 0);
        foreach (var behaviour in behaviours)
        {
            if (behaviour == this || !behaviour.HearsContacts)
                continue;
            hearContacts[contacts++] = behaviour;
            if (behaviour.HearsStays)
                hearStays[stays++] = behaviour;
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

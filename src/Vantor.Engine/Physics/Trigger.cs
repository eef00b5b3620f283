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
    public SceneObject? Receiver { get; set; }

    /// <summary>The tag of the object that carries the trigger.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The upright box around the area, in world units.</summary>
    public Rect Bounds => Place().Bounds;

    /// <summary>New at every enabling, so that a pooled object never continues a contact; 0 while disabled.</summary>
    internal uint Id { get; private set; }

    /// <summary>Where its layer keeps it while it is live; -1 while disabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Set when its object has moved since its layer last placed it.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>The area as it lies in the world now.</summary>
    public abstract Shape Place();

    protected override void OnEnabled()
    {
        Id = Physics.Register(this);
        Owner.CountTriggers(1);
    }

    protected override void OnDisabled()
    {
        Physics.Unregister(this);
        Id = 0;
        Owner.CountTriggers(-1);
    }

    private protected override void Finished() => Physics.Unmade(Layer);

    /// <summary>Tells its layer to place it anew before it next looks for overlaps.</summary>
    internal void Moved()
    {
        if (Slot >= 0 && !HasMoved)
            Physics.Moved(this);
    }

    /// <summary>Tells the behaviours of the receiver that handle the callback, in their order there.</summary>
    internal void Report(Callback callback, Trigger other)
    {
        var stays = callback == Callback.ContactStay;
        var behaviours = (Receiver ?? Owner).Behaviours;
        // Counted first: one that a callback attaches hears from the next contact on.
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            var listener = behaviours[i];
            if (listener == this || !(stays ? listener.HearsStays : listener.HearsContacts))
                continue;
            listener.EnsureStarted();
            if (listener.IsLive)
                listener.Call(callback, other);
        }
    }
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

using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>A piece of logic on a scene object, which the engine calls as the object lives and dies.</summary>
public abstract partial class Behaviour
{
    SceneObject? owner;
    bool awake;
    bool started;
    Traits? traits;
    List<Action>? releases;

    /// <summary>The object that carries this behaviour.</summary>
    public SceneObject Owner => owner ?? NoOwner();

    /// <summary>Where its owner is held, for fetching the object ahead of a call; null before it is attached.</summary>
    internal ref readonly SceneObject? HeldOwner => ref owner;

    /// <summary>Switches this behaviour alone. Its routines go on; only deactivating the object ends them.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object is active.</summary>
    public bool IsActive => owner is { IsActive: true };

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's position in world units.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    internal bool IsLive { get; private set; }

    internal int FrameSlot = CallList.NoSlot;
    internal int PhysicsSlot = CallList.NoSlot;

    /// <summary>Which callbacks its class handles; known once it is attached.</summary>
    internal Traits Class => traits ?? NoOwner<Traits>();

    /// <summary>Whether it handles <see cref="OnContactStay"/>, which few do, though a contact stays on every step.</summary>
    internal bool HearsStays => Class.HearsStays;

    /// <summary>Whether it handles any contact callback; the others need not be told of contacts.</summary>
    internal bool HearsContacts => Class.HearsContacts;

    /// <summary>The behaviour, or null once it is destroyed. Static fields that hold one read through this.</summary>
    public static T? Alive<T>(T? behaviour)
        where T : Behaviour => behaviour is { IsDestroyed: false } ? behaviour : null;

    /// <summary>
    /// Runs <paramref name="release"/> once this behaviour is destroyed, or at once if it is: for something that outlives
    /// its scene and must let go of what it holds of it.
    /// </summary>
    public void WhenDestroyed(Action release)
    {
        if (IsDestroyed)
            release();
        else
            (releases ??= []).Add(release);
    }

    /// <summary>Switches the object on or off.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    public float DistanceTo(Behaviour other) => Vector2.Distance(Position, other.Position);

    public Vector2 DirectionTo(Behaviour other) => Maths.Direction(other.Position - Position);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or contact.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, at time scale 0 too.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Before bodies move; not at time scale 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnContactBegin(Trigger other) { }

    /// <summary>On each step after the first while the contact lasts.</summary>
    protected virtual void OnContactStay(Trigger other) { }

    protected virtual void OnContactEnd(Trigger other) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    // Apart, so that reading the owner stays small enough to be inlined.
    SceneObject NoOwner() => NoOwner<SceneObject>();

    T NoOwner<T>() => throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    internal void Attach(SceneObject carrier)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already attached.");
        (owner, traits) = (carrier, Traits.Of(GetType()));
    }

    /// <summary>Runs whichever of wake, enabled and disabled the present switches call for.</summary>
    internal void Refresh()
    {
        if (IsActive && !awake && !IsDestroyed)
        {
            awake = true;
            Call(Callback.Wake);
        }

        var live = IsActive && Enabled && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
            Lifecycle.Delist(this);
        else if (started)
            Lifecycle.Enlist(this);
        else
            Lifecycle.QueueStart(this);
        Call(live ? Callback.Enabled : Callback.Disabled);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void EnsureStarted()
    {
        if (!started && IsLive)
            Start();
    }

    void Start()
    {
        started = true;
        Lifecycle.Enlist(this);
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (awake)
            Call(Callback.Destroyed);
        IsDestroyed = true;
        Finished();
        if (releases is { } due)
        {
            releases = null;
            due.ForEach(static release => release());
        }
    }

    /// <summary>
    /// The engine's own last word, for every behaviour destroyed, awake or not: it lets go of what it reserved, and of
    /// any static reference that would keep its scene's objects in memory.
    /// </summary>
    private protected virtual void Finished() { }

    internal void Call(Callback callback, Trigger? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.ContactBegin:
                    OnContactBegin(other!);
                    break;
                case Callback.ContactStay:
                    OnContactStay(other!);
                    break;
                case Callback.ContactEnd:
                    OnContactEnd(other!);
                    break;
                case Callback.Wake:
                    OnWake();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
                case Callback.AppPause or Callback.AppResume:
                    OnAppPause(callback == Callback.AppPause);
                    break;
                case Callback.AppQuit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

enum Callback
{
    Frame,
    PhysicsStep,
    ContactBegin,
    ContactStay,
    ContactEnd,
    Wake,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    AppPause,
    AppResume,
    AppQuit,
}

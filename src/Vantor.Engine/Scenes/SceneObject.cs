namespace Vantor.Engine;

/// <summary>
/// A node of a scene's tree, which carries behaviours. A new object does nothing until it is added to a scene or to
/// an object in one, so a whole tree can be built and wired before anything in it wakes.
/// </summary>
public partial class SceneObject(string name = "")
{
    // Exactly as long as there are behaviours, and replaced rather than written when one is added, which happens as
    // objects are built: most objects carry one or two, and a list would add an object and spare room to each.
    Behaviour[] behaviours = [];

    static Stack<SceneObject>? spareStack;

    // The live triggers on this object, and on it and all below it, so that a move walks only the branches with some.
    int triggersHere;
    int triggersBelow;

    public string Name { get; set; } = name;

    /// <summary>What the other side of a contact sees.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene, with its own and all its ancestors' switches on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    bool Shown => ActiveSelf && (Look != LookKind.None || childCount > 0);

    /// <summary>This object's behaviours, in the order attached.</summary>
    public ReadOnlySpan<Behaviour> Behaviours => behaviours;

    /// <summary>Counts the behaviours attached anywhere, so that what is counted from them can tell that it is old.</summary>
    internal static int BehavioursAdded { get; private set; }

    /// <summary>Counts deactivations, so that routines and tweens can tell that theirs is over.</summary>
    internal int Activation { get; private set; }

    /// <summary>Switches the object on or off. Every wake, enabled and disabled step has run on return.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        if (Parent is { } parent)
        {
            RefreshShown();
            parent.OnChildrenChanged();
        }
        RefreshActivity();
    }

    /// <summary>Attaches a behaviour, which wakes at once when the object is active.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Attach(this);
        behaviours = [.. behaviours, behaviour];
        BehavioursAdded++;
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Puts an object last among this one's children, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        AddToTriggersBelow(child.triggersBelow);
        child.siblingIndex = childCount;
        InsertChild(child.siblingIndex, child);
        RefreshShown();
        child.RefreshShape();
        OnChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Builds a copy of a template under this object.</summary>
    public T Spawn<T>(Template<T> template)
        where T : Behaviour
    {
        var copy = template();
        AddChild(copy.Owner);
        return copy;
    }

    /// <summary>Moves the object to a place among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;
        var (from, to) = (siblingIndex, Math.Clamp(index, 0, parent.childCount - 1));
        parent.RemoveChild(from);
        parent.InsertChild(to, this);
        parent.NumberChildren(Math.Min(from, to), Math.Max(from, to) + 1);
        parent.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Lets the object survive scene loads.</summary>
    public void MakePersistent() => Scenes.Persistent.AddChild(this);

    /// <summary>Disables and destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.QueueDestroy(this);

    /// <summary>Destroys the object after some game seconds, whether it is active then or not.</summary>
    public void Destroy(float delay) => Scenes.Keeper.After(delay, Destroy);

    /// <summary>Hides the children now and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in ChildSpan.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>This object's first behaviour of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, active or not, in the order built.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // One stack for the whole walk, kept for the next one: nested iterators would cost a few objects for every
        // object visited, and walks are frequent enough for their garbage to matter.
        var pending = Interlocked.Exchange(ref spareStack, null) ?? new();
        try
        {
            pending.Push(this);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.childCount - 1; i >= 0; i--)
                    pending.Push(next.children[i]);
            }
        }
        finally
        {
            pending.Clear();
            spareStack = pending;
        }
    }

    /// <summary>The behaviours of a type on this object and all below it, active or not.</summary>
    public IEnumerable<T> GetAllInTree<T>()
    {
        foreach (var each in Tree())
        {
            foreach (var behaviour in each.behaviours)
            {
                if (behaviour is T found)
                    yield return found;
            }
        }
    }

    /// <summary>
    /// Walks this tree in the order of <see cref="Tree"/> for active behaviours of a type, keeping the first, and stops
    /// at the second, which it reports by returning true.
    /// </summary>
    internal bool FindActiveInTree<T>(ref T? first, ref bool another)
        where T : Behaviour
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is not T { IsActive: true } found)
                continue;
            if (first is not null)
                return another = true;
            first = found;
        }
        foreach (var child in ChildSpan)
        {
            if (child.FindActiveInTree(ref first, ref another))
                return true;
        }
        return false;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed, reordered or switched.</summary>
    private protected virtual void OnChildrenChanged() { }

    /// <summary>Makes this the live root of a tree.</summary>
    internal void ActivateAsRoot() => SetActivity(true);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        ActiveSelf = false;
        SetActivity(false);
        Detach();
        foreach (var doomed in Tree().ToArray())
        {
            doomed.IsDestroyed = true;
            // The array is never written, so one that a last word attaches is not finished here.
            foreach (var behaviour in doomed.behaviours)
                behaviour.Finish();
        }
    }

    internal void CountTriggers(int change)
    {
        triggersHere += change;
        AddToTriggersBelow(change);
    }

    void AddToTriggersBelow(int change)
    {
        for (var each = this; each is not null; each = each.Parent)
            each.triggersBelow += change;
    }

    void Detach()
    {
        if (Parent is not { } parent)
            return;
        parent.AddToTriggersBelow(-triggersBelow);
        parent.RemoveChild(siblingIndex);
        parent.NumberChildren(siblingIndex, parent.childCount);
        parent.RefreshShown();
        parent.OnChildrenChanged();
        Parent = null;
    }

    void NumberChildren(int from, int to)
    {
        var all = children;
        for (var i = from; i < to; i++)
            all[i].siblingIndex = i;
    }

    void RefreshActivity() => SetActivity(ActiveSelf && Parent is { IsActive: true });

    void SetActivity(bool active)
    {
        if (IsActive == active)
            return;
        // The whole tree changes first, so that no callback sees it half switched.
        var first = Lifecycle.Changed.Count;
        MarkActivity(active);
        Lifecycle.RefreshChanged(first);
    }

    void MarkActivity(bool active)
    {
        IsActive = active;
        if (!active)
            Activation++;
        Lifecycle.Changed.AddRange(behaviours);
        foreach (var child in ChildSpan)
        {
            if (child.ActiveSelf)
                child.MarkActivity(active);
        }
    }
}

/// <summary>Code that builds a fresh object and returns its main behaviour.</summary>
public delegate T Template<out T>()
    where T : Behaviour;

using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The live behaviours that override one per-frame callback, in the order they became live.</summary>
sealed class CallList(Callback callback, Func<Behaviour.Traits, bool> handles, CallList.SlotOf slotOf)
{
    public const int NoSlot = -1;

    /// <summary>Room for the behaviours of a busy play scene, whose pooled objects start one by one during play.</summary>
    const int UsualMembers = 8192;

    // Fewer members than this, and what their calls read stays close at hand, where fetching it ahead only costs.
    const int FetchedFrom = 4096;
    const int BehavioursAhead = 12;
    const int ObjectsAhead = 6;

    // A behaviour's header and the engine's fields, with the first of its own.
    const int BehaviourBytes = 80;

    readonly List<Behaviour?> members = new(UsualMembers);
    bool hasGaps;

    /// <summary>Where a behaviour remembers its place in the list, so that leaving costs nothing.</summary>
    public delegate ref int SlotOf(Behaviour behaviour);

    public void Add(Behaviour behaviour)
    {
        if (!handles(behaviour.Class))
            return;
        slotOf(behaviour) = members.Count;
        members.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref var slot = ref slotOf(behaviour);
        if (slot == NoSlot)
            return;
        members[slot] = null;
        slot = NoSlot;
        hasGaps = true;
    }

    public void CallAll()
    {
        if (hasGaps)
            CloseGaps();
        var count = members.Count;
        if (count < FetchedFrom)
        {
            for (var i = 0; i < count; i++)
                members[i]?.Call(callback);
            return;
        }
        for (var i = 0; i < count; i++)
        {
            // A crowd's behaviours and their objects lie all over the heap: each is fetched some calls ahead, and
            // its object once the behaviour has come.
            if (i + BehavioursAhead < count)
                Prefetch.Fields(in CollectionsMarshal.AsSpan(members)[i + BehavioursAhead], BehaviourBytes);
            if (i + ObjectsAhead < count && members[i + ObjectsAhead] is { } next)
                Prefetch.Object(in next.HeldOwner);
            members[i]?.Call(callback);
        }
    }

    void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            slotOf(members[i]!) = i;
        hasGaps = false;
    }
}

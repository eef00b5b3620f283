using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Finds which triggers overlap and tells both sides.</summary>
public static partial class Physics
{
    public const int LayerCount = 16;
    const int UsualContacts = 1024;

    // How many contacts ahead of the one being told their keys' slots and hearers are fetched: a crowd's contacts
    // name objects all over the heap, and its key sets outgrow the nearest cache. With fewer contacts than the
    // least here, what telling reads stays close at hand and fetching it ahead only costs.
    const int FetchedAhead = 8;
    const int FetchedFrom = 4096;

    static readonly TriggerLayer[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new TriggerLayer())];
    static readonly List<(int First, int Second)> meetings = [];
    static List<Contact> contacts = new(UsualContacts);
    static List<Contact> lastContacts = new(UsualContacts);
    static ContactKeys keys = new(UsualContacts);
    static ContactKeys lastKeys = new(UsualContacts);

    // The triggers that exist on each layer, live or not; their layers have room for them all.
    static readonly int[] existing = new int[LayerCount];
    static int existingAnywhere;

    // Counts the triggers switched off, so that while none is, a contact need not ask whether its triggers are live.
    static uint switchedOff;

    /// <summary>
    /// Lets two layers touch; no others do. The <paramref name="first"/> side hears of a contact first. The second
    /// hears too even if the first has switched itself off, but not if the first has switched the second off.
    /// </summary>
    public static void LetMeet(int first, int second)
    {
        if (!meetings.Contains((first, second)) && !meetings.Contains((second, first)))
            meetings.Add((first, second));
    }

    /// <summary>Fills <paramref name="found"/> with the live triggers of a layer that touch a circle.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, int layer, List<Trigger> found)
    {
        found.Clear();
        layers[layer].FindOverlaps(Shape.Circle(centre, radius), found);
    }

    /// <summary>A trigger has been made: its layer makes room for it to be live with every other that exists.</summary>
    internal static void Made(int layer)
    {
        layers[layer].Reserve(++existing[layer]);
        ReserveHandles(++existingAnywhere);
    }

    internal static void Unmade(int layer)
    {
        existing[layer]--;
        existingAnywhere--;
    }

    internal static void Register(Trigger trigger)
    {
        TakeHandle(trigger);
        layers[trigger.Layer].Add(trigger);
    }

    internal static void Unregister(Trigger trigger)
    {
        if (trigger.Slot >= 0)
            layers[trigger.Layer].Remove(trigger);
        if (trigger.Handle >= 0)
            ReleaseHandle(trigger);
        switchedOff++;
    }

    internal static void Moved(Trigger trigger) => layers[trigger.Layer].Place(trigger);

    internal static void Step()
    {
        (contacts, lastContacts, keys, lastKeys) = (lastContacts, contacts, lastKeys, keys);
        contacts.Clear();
        keys.Clear();
        BeginStep();
        foreach (var (first, second) in meetings)
            TriggerLayer.FindOverlaps(layers[first], layers[second], contacts);

        // Only the contacts that were live stay in the list, for the next step to find their ends.
        var kept = 0;
        var allLive = switchedOff;
        // No callback adds a contact, so the list stays where it is.
        var found = CollectionsMarshal.AsSpan(contacts);
        var fetched = found.Length >= FetchedFrom ? found.Length - FetchedAhead : 0;
        for (var i = 0; i < found.Length; i++)
        {
            if (i < fetched)
                FetchAhead(found[i + FetchedAhead]);
            var contact = found[i];
            if (switchedOff != allLive && (!IsLive(contact.First) || !IsLive(contact.Second)))
                continue;
            found[kept++] = contact;
            var key = contact.Key;
            keys.Add(key);
            var callback = lastKeys.Contains(key) ? Callback.ContactStay : Callback.ContactBegin;
            if (switchedOff == allLive || IsLive(contact.First))
                Tell(contact.First, callback, contact.Second);
            if (switchedOff == allLive || IsLive(contact.Second))
                Tell(contact.Second, callback, contact.First);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);

        // Live on the last step, and not on this one.
        var last = CollectionsMarshal.AsSpan(lastContacts);
        fetched = last.Length >= FetchedFrom ? last.Length - FetchedAhead : 0;
        for (var i = 0; i < last.Length; i++)
        {
            if (i < fetched)
                keys.FetchAhead(last[i + FetchedAhead].Key);
            var contact = last[i];
            if (keys.Contains(contact.Key))
                continue;
            if (IsLive(contact.First))
                Tell(contact.First, Callback.ContactEnd, contact.Second);
            if (IsLive(contact.Second))
                Tell(contact.Second, Callback.ContactEnd, contact.First);
        }
        EndStep();
    }
}

using System.Runtime.CompilerServices;

namespace Vantor.Engine;

// Contacts name their triggers by handles, so that they are plain numbers and what telling them reads lies in flat
// arrays. A trigger gets a new handle at every enabling. One given back still names its trigger until no contact can
// name it: to the end of the next step, whose ends the contacts of the last one find.
public static partial class Physics
{
    const int FirstHandles = 256;
    const int HandlesHeldEach = 3;

    static Trigger?[] triggers = new Trigger?[FirstHandles];
    static bool[] live = new bool[FirstHandles];

    // Each one's sole hearer of begins and ends, and of stays (see Trigger.SoleHearer), so that most contacts are
    // told without visiting their triggers; all forgotten when the hearers' version moves on.
    static Behaviour?[] hearers = new Behaviour?[FirstHandles];
    static Behaviour?[] stayHearers = new Behaviour?[FirstHandles];
    static int hearersListedAt = -1;

    static int handlesMade;
    static int[] free = new int[FirstHandles];
    static int freeCount;

    // Given back since the last step began, and before this one began, which are free once it ends.
    static List<int> released = new(FirstHandles);
    static List<int> cooling = new(FirstHandles);

    internal static void Listed(Trigger trigger)
    {
        if (hearersListedAt == Trigger.HearersVersion && trigger.Handle >= 0)
            KeepHearers(trigger);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsLive(int handle) => live[handle];

    /// <summary>Fetches what telling a contact will read: its key's slots, and its hearers.</summary>
    static void FetchAhead(Contact contact)
    {
        var key = contact.Key;
        keys.FetchAhead(key);
        lastKeys.FetchAhead(key);
        FetchHearers(contact.First);
        FetchHearers(contact.Second);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void FetchHearers(int handle)
    {
        // Telling reads a hearer's header and its switches, which lie in its first bytes.
        const int HearerBytes = 56;
        Prefetch.Fields(in stayHearers[handle], HearerBytes);
        if (hearers[handle] != stayHearers[handle])
            Prefetch.Fields(in hearers[handle], HearerBytes);
    }

    /// <summary>Tells one side of a contact, through its sole hearer while that is known.</summary>
    static void Tell(int handle, Callback callback, int otherHandle)
    {
        var hearer =
            hearersListedAt != Trigger.HearersVersion ? null
            : callback == Callback.ContactStay ? stayHearers[handle]
            : hearers[handle];
        var other = triggers[otherHandle]!;
        if (hearer is null)
            triggers[handle]!.Report(callback, other);
        else
        {
            hearer.EnsureStarted();
            if (hearer.IsLive)
                hearer.Call(callback, other);
        }
    }

    /// <summary>
    /// Makes room for the handles of this many triggers, so that enabling them grows nothing in the middle of play. A
    /// trigger switched off and on again holds up to three at once: its own, and those of the two steps that cool.
    /// </summary>
    static void ReserveHandles(int triggerCount)
    {
        var count = HandlesHeldEach * triggerCount;
        if (count > triggers.Length)
            GrowHandles(Math.Max(count, 2 * triggers.Length));
        released.EnsureCapacity(count);
        cooling.EnsureCapacity(count);
    }

    static void GrowHandles(int capacity)
    {
        Array.Resize(ref triggers, capacity);
        Array.Resize(ref live, capacity);
        Array.Resize(ref hearers, capacity);
        Array.Resize(ref stayHearers, capacity);
        Array.Resize(ref free, capacity);
    }

    static void TakeHandle(Trigger trigger)
    {
        int handle;
        if (freeCount > 0)
            handle = free[--freeCount];
        else
        {
            handle = handlesMade++;
            if (handle == triggers.Length)
                GrowHandles(2 * handle);
        }
        (triggers[handle], live[handle], trigger.Handle) = (trigger, true, handle);
        KeepHearers(trigger);
    }

    static void KeepHearers(Trigger trigger)
    {
        hearers[trigger.Handle] = trigger.SoleHearer(Callback.ContactBegin);
        stayHearers[trigger.Handle] = trigger.SoleHearer(Callback.ContactStay);
    }

    static void ReleaseHandle(Trigger trigger)
    {
        live[trigger.Handle] = false;
        released.Add(trigger.Handle);
        trigger.Handle = -1;
    }

    /// <summary>
    /// Once a scene is gone, lets go of the triggers given back that no end still to be told can name, so that the
    /// scene's objects are not held through the collection between scenes. The handles themselves stay where they are,
    /// so the order of what follows does not change.
    /// </summary>
    internal static void ForgetDestroyed()
    {
        // The next step tells the live side of such a contact its end, with the other side's trigger.
        List<int>? named = null;
        foreach (var (first, second) in contacts)
            if (IsLive(first) != IsLive(second))
                (named ??= []).Add(IsLive(first) ? second : first);
        Forget(released, named);
        Forget(cooling, named);
    }

    static void Forget(List<int> given, List<int>? named)
    {
        foreach (var handle in given)
            if (named is null || !named.Contains(handle))
                (triggers[handle], hearers[handle], stayHearers[handle]) = (null, null, null);
    }

    static void BeginStep()
    {
        (cooling, released) = (released, cooling);
        if (hearersListedAt != Trigger.HearersVersion)
        {
            hearersListedAt = Trigger.HearersVersion;
            Array.Clear(hearers, 0, handlesMade);
            Array.Clear(stayHearers, 0, handlesMade);
        }
    }

    static void EndStep()
    {
        foreach (var handle in cooling)
        {
            (triggers[handle], hearers[handle], stayHearers[handle]) = (null, null, null);
            free[freeCount++] = handle;
        }
        cooling.Clear();
    }
}

using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// The live triggers of one layer in flat arrays: each one's shape and bounds, written again whenever its object
/// moves, and a grid of them for finding pairs.
/// </summary>
sealed partial class TriggerLayer
{
    const int FirstCapacity = 64;

    Trigger[] triggers = new Trigger[FirstCapacity];
    int[] handles = new int[FirstCapacity];
    Shape[] shapes = new Shape[FirstCapacity];

    // Apart from the shapes, so that looking at candidates reads little memory.
    Rect[] bounds = new Rect[FirstCapacity];

    public int Count { get; private set; }

    /// <summary>Makes room for this many live triggers, so that switching them on grows nothing in the middle of play.</summary>
    public void Reserve(int count)
    {
        if (count > triggers.Length)
        {
            var capacity = Math.Max(count, 2 * triggers.Length);
            Array.Resize(ref triggers, capacity);
            Array.Resize(ref handles, capacity);
            Array.Resize(ref shapes, capacity);
            Array.Resize(ref bounds, capacity);
        }
        if (members.Length < triggers.Length)
            SizeGrid();
    }

    public void Add(Trigger trigger)
    {
        if (Count == triggers.Length)
            Reserve(Count + 1);
        var slot = Count++;
        (triggers[slot], handles[slot]) = (trigger, trigger.Handle);
        trigger.Slot = slot;
        Place(trigger);
    }

    /// <summary>Takes a trigger out at once; the last one fills its slot.</summary>
    public void Remove(Trigger trigger)
    {
        var slot = trigger.Slot;
        var last = --Count;
        if (slot != last)
        {
            (triggers[slot], handles[slot], shapes[slot], bounds[slot]) = (
                triggers[last],
                handles[last],
                shapes[last],
                bounds[last]
            );
            triggers[slot].Slot = slot;
        }
        triggers[last] = null!;
        trigger.Slot = -1;
        gridIsStale = true;
    }

    /// <summary>Places a trigger anew, while its object is fresh in memory from being moved.</summary>
    public void Place(Trigger trigger)
    {
        var slot = trigger.Slot;
        var shape = trigger.Place();
        (shapes[slot], bounds[slot]) = (shape, shape.Bounds);
        gridIsStale = true;
    }

    /// <summary>Adds every live trigger that overlaps a shape, in the order of their slots.</summary>
    public void FindOverlaps(in Shape shape, List<Trigger> found)
    {
        var box = shape.Bounds;
        for (var slot = 0; slot < Count; slot++)
        {
            if (Touch(bounds[slot], box) && shapes[slot].Overlaps(shape))
                found.Add(triggers[slot]);
        }
    }

    // Not short-circuited: one branch that is rarely taken beats four that cannot be predicted.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Touch(in Rect a, in Rect b) =>
        a.Min.X <= b.Max.X & b.Min.X <= a.Max.X & a.Min.Y <= b.Max.Y & b.Min.Y <= a.Max.Y;
}

/// <summary>The handles of two triggers that overlap; plain numbers, so that listing contacts costs no write barriers.</summary>
readonly record struct Contact(int First, int Second)
{
    // Multiplying by an odd number keeps keys distinct and spreads the hash of neighbouring handles. No trigger meets
    // itself, so no key is 0.
    public ulong Key =>
        ((ulong)(uint)Math.Min(First, Second) << 32 | (uint)Math.Max(First, Second)) * 0x9E3779B97F4A7C15;
}

using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// The live triggers of one layer in flat arrays: each one's shape and bounds, written again only after its object has
/// moved, and a grid of them for finding pairs.
/// </summary>
sealed partial class TriggerLayer
{
    const int FirstCapacity = 64;

    Trigger[] triggers = new Trigger[FirstCapacity];
    int[] handles = new int[FirstCapacity];
    Shape[] shapes = new Shape[FirstCapacity];

    // Apart from the shapes, so that looking at candidates reads little memory.
    Rect[] bounds = new Rect[FirstCapacity];

    readonly List<Trigger> moved = [];

    public int Count { get; private set; }

    public void Add(Trigger trigger)
    {
        if (Count == triggers.Length)
        {
            var capacity = 2 * Count;
            Array.Resize(ref triggers, capacity);
            Array.Resize(ref handles, capacity);
            Array.Resize(ref shapes, capacity);
            Array.Resize(ref bounds, capacity);
        }
        var slot = Count++;
        (triggers[slot], handles[slot]) = (trigger, trigger.Handle);
        trigger.Slot = slot;
        Moved(trigger);
        gridIsStale = true;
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
        (trigger.Slot, trigger.HasMoved) = (-1, false);
        gridIsStale = true;
    }

    public void Moved(Trigger trigger)
    {
        trigger.HasMoved = true;
        moved.Add(trigger);
    }

    /// <summary>Places the triggers whose objects have moved.</summary>
    public void Refresh()
    {
        if (moved.Count == 0)
            return;
        // When most have moved, going through the slots in order writes the arrays in order.
        if (moved.Count >= Count / 2)
        {
            for (var slot = 0; slot < Count; slot++)
            {
                if (triggers[slot].HasMoved)
                    Place(slot);
            }
        }
        else
        {
            foreach (var trigger in moved)
            {
                // Gone or re-added since it moved, or placed already by an earlier entry.
                if (trigger.HasMoved)
                    Place(trigger.Slot);
            }
        }
        moved.Clear();
        gridIsStale = true;
    }

    void Place(int slot)
    {
        var trigger = triggers[slot];
        trigger.HasMoved = false;
        var shape = trigger.Place();
        shapes[slot] = shape;
        bounds[slot] = shape.Bounds;
    }

    /// <summary>Adds every live trigger that overlaps a shape, in the order of their slots.</summary>
    public void FindOverlaps(in Shape shape, List<Trigger> found)
    {
        Refresh();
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
    public ulong Key => ((ulong)(uint)Math.Min(First, Second) << 32 | (uint)Math.Max(First, Second)) * 0x9E3779B97F4A7C15;
}

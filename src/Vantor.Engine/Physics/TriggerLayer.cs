using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The live triggers of one layer, kept sorted from the bottom of the world up for sweeping.</summary>
sealed class TriggerLayer
{
    readonly List<Entry> entries = [];

    // Kept apart from the entries so that sorting and sweeping move little memory.
    readonly List<Band> bands = [];
    readonly Stack<int> freeSlots = new();

    public void Add(Trigger trigger, uint id)
    {
        if (!freeSlots.TryPop(out var slot))
        {
            slot = entries.Count;
            entries.Add(default);
        }
        entries[slot] = new Entry { Trigger = trigger, Id = id };
        bands.Add(new Band { Slot = slot });
    }

    /// <summary>Drops disabled triggers, and places and sorts the rest.</summary>
    public void Refresh()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var sorted = CollectionsMarshal.AsSpan(bands);
        var kept = 0;
        for (var i = 0; i < sorted.Length; i++)
        {
            var slot = sorted[i].Slot;
            ref var entry = ref all[slot];
            if (entry.Trigger.Id != entry.Id)
            {
                entry = default;
                freeSlots.Push(slot);
                continue;
            }
            entry.Shape = entry.Trigger.Place();
            var band = new Band { Bounds = entry.Shape.Bounds, Slot = slot };

            // Little changes between steps, which makes an insertion sort nearly linear.
            var place = kept++;
            for (; place > 0 && sorted[place - 1].Bounds.Min.Y > band.Bounds.Min.Y; place--)
                sorted[place] = sorted[place - 1];
            sorted[place] = band;
        }
        bands.RemoveRange(kept, bands.Count - kept);
    }

    /// <summary>Adds every overlap with another layer (or within this one), with this layer's trigger first.</summary>
    public void FindOverlaps(TriggerLayer other, List<Contact> found)
    {
        var mine = CollectionsMarshal.AsSpan(bands);
        var theirs = CollectionsMarshal.AsSpan(other.bands);
        for (int i = 0, j = 0; i < mine.Length && j < theirs.Length; )
        {
            if (other == this)
                Sweep(mine[i], other, mine[++i..], found, swap: false);
            else if (mine[i].Bounds.Min.Y <= theirs[j].Bounds.Min.Y)
                Sweep(mine[i++], other, theirs[j..], found, swap: false);
            else
                other.Sweep(theirs[j++], this, mine[i..], found, swap: true);
        }
    }

    public void FindOverlaps(in Shape shape, List<Trigger> found)
    {
        foreach (var (trigger, id, _) in entries)
        {
            if (id != 0 && trigger.Id == id && trigger.Place().Overlaps(shape))
                found.Add(trigger);
        }
    }

    void Sweep(Band band, TriggerLayer other, ReadOnlySpan<Band> above, List<Contact> found, bool swap)
    {
        var (left, right, top) = (band.Bounds.Min.X, band.Bounds.Max.X, band.Bounds.Max.Y);
        foreach (ref readonly var candidate in above)
        {
            if (candidate.Bounds.Min.Y > top)
                break;
            // Not short-circuited: one branch that is rarely taken beats two that cannot be predicted.
            if (candidate.Bounds.Min.X > right | candidate.Bounds.Max.X < left)
                continue;
            ref var a = ref CollectionsMarshal.AsSpan(entries)[band.Slot];
            ref var b = ref CollectionsMarshal.AsSpan(other.entries)[candidate.Slot];
            if (a.Shape.Overlaps(b.Shape))
                found.Add(swap ? new(b.Trigger, b.Id, a.Trigger, a.Id) : new(a.Trigger, a.Id, b.Trigger, b.Id));
        }
    }

    record struct Entry(Trigger Trigger, uint Id, Shape Shape);

    record struct Band(Rect Bounds, int Slot);
}

/// <summary>Two triggers that overlap, with the ids that they had when they did.</summary>
readonly record struct Contact(Trigger First, uint FirstId, Trigger Second, uint SecondId)
{
    // Multiplying by an odd number keeps keys distinct and spreads the hash of neighbouring ids.
    public ulong Key => ((ulong)Math.Min(FirstId, SecondId) << 32 | Math.Max(FirstId, SecondId)) * 0x9E3779B97F4A7C15;

    public bool FirstIsLive => First.Id == FirstId;

    public bool SecondIsLive => Second.Id == SecondId;
}

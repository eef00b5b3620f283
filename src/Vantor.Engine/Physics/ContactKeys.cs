namespace Vantor.Engine;

/// <summary>A set of contact keys in one open-addressed array, emptied at each step without freeing anything.</summary>
sealed class ContactKeys(int capacity)
{
    // No contact has this key: it is the spread of a pair of handle 0 with itself.
    const ulong Empty = 0;

    ulong[] slots = new ulong[(int)BitOperations.RoundUpToPowerOf2((uint)(2 * capacity))];
    int count;
    int shift = 64 - BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)(2 * capacity)));

    public void Clear()
    {
        if (count == 0)
            return;
        Array.Clear(slots);
        count = 0;
    }

    public void Add(ulong key)
    {
        // Kept at most half full, so that a search soon meets an empty slot.
        if (2 * (count + 1) > slots.Length)
            Grow();
        var slot = Find(key);
        if (slots[slot] == Empty)
        {
            slots[slot] = key;
            count++;
        }
    }

    public bool Contains(ulong key) => count > 0 && slots[Find(key)] == key;

    /// <summary>Fetches the line where a search for the key begins, some contacts before it is made.</summary>
    public void FetchAhead(ulong key) => Prefetch.Element(in slots[Start(key)]);

    int Start(ulong key) => (int)(key * 0x9E3779B97F4A7C15 >> shift);

    int Find(ulong key)
    {
        var mask = slots.Length - 1;
        var slot = Start(key);
        while (slots[slot] != key && slots[slot] != Empty)
            slot = (slot + 1) & mask;
        return slot;
    }

    void Grow()
    {
        var old = slots;
        (slots, shift, count) = (new ulong[2 * old.Length], shift - 1, 0);
        foreach (var key in old)
        {
            if (key != Empty)
                Add(key);
        }
    }
}

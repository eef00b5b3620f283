namespace Vantor.Engine;

/// <summary>The writes of one or more whole frames: the new value of each key, or null where it was deleted.</summary>
sealed class PreferenceChanges() : Dictionary<string, object?>(UsualKeys)
{
    /// <summary>Room for the keys that a frame of play writes, or an achievement's, without growing.</summary>
    const int UsualKeys = 64;

    // The room of each key written from a span, kept when the batch is emptied so that its next turn reuses it.
    readonly Dictionary<string, PreferenceText> texts = [];

    /// <summary>Makes room for the texts of a key ahead, so that its first write in play allocates nothing.</summary>
    public void KeepRoom(string key, int letters)
    {
        if (!texts.ContainsKey(key))
            texts[key] = new(letters);
    }

    /// <summary>Records a text written from a span, copied into room of this batch's own.</summary>
    public void SetText(string key, ReadOnlySpan<char> text)
    {
        if (texts.TryGetValue(key, out var room))
            room.Assign(text);
        else
            texts[key] = room = new(text);
        this[key] = room;
    }

    /// <summary>Lays later writes over these.</summary>
    public void Merge(PreferenceChanges later)
    {
        foreach (var (key, value) in later)
        {
            if (value is PreferenceText text)
                SetText(key, text.Span);
            else
                this[key] = value;
        }
    }

    /// <summary>Applies the writes to a copy of the values, which keeps texts as strings of its own.</summary>
    public void ApplyTo(Dictionary<string, object> values)
    {
        foreach (var (key, value) in this)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value is PreferenceText text ? text.ToString() : value;
        }
    }
}

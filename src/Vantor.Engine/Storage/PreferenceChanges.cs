namespace Vantor.Engine;

/// <summary>The writes of one or more whole frames: the new value of each key, or null where it was deleted.</summary>
sealed class PreferenceChanges : Dictionary<string, object?>
{
    /// <summary>Lays later writes over these.</summary>
    public void Merge(PreferenceChanges later)
    {
        foreach (var (key, value) in later)
            this[key] = value;
    }

    public void ApplyTo(Dictionary<string, object> values)
    {
        foreach (var (key, value) in this)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }
}

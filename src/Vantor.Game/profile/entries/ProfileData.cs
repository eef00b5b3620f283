/*
 * Holds each entry's value in memory: bool and string as they are, int and float in a masked
 * number. The base constructor already assigns Held, and field initializers run before it, so the
 * masks and the bounds must be set up there and not in a constructor body. Assigning data directly
 * changes memory only.
 */
namespace Vantor.Game.Profile;

public sealed class BoolProfileData(string tag, bool defaultValue, DataEncryption dataEncryption)
    : BaseProfileDataType<bool>(tag, defaultValue, dataEncryption, EntryFormat.Bool)
{
    public bool data { get; set; }

    protected override bool Held
    {
        get => data;
        set => data = value;
    }
}

public sealed class IntProfileData(string tag, int defaultValue, DataEncryption dataEncryption)
    : BaseProfileDataType<int>(tag, defaultValue, dataEncryption, EntryFormat.Int)
{
    (int Least, int Most) bounds = (int.MinValue, int.MaxValue);

    public SecuredInt data { get; set; } = new();

    protected override int Held
    {
        get => data.Value;
        set => data.Value = Math.Clamp(value, bounds.Least, bounds.Most);
    }

    /// <summary>From now on a value beyond these reads as the nearer of them, whether stored, migrated or restored.</summary>
    public void Confine(int least, int most)
    {
        // The bounds go first because the Held setter clamps with them: after Confine(0, 99) a
        // held 150 becomes 99. The stored text stays until the next save, and Math.Clamp throws if
        // least exceeds most.
        bounds = (least, most);
        Held = data.Value;
    }
}

public sealed class FloatProfileData(string tag, float defaultValue, DataEncryption dataEncryption)
    : BaseProfileDataType<float>(tag, defaultValue, dataEncryption, EntryFormat.Float)
{
    public SecuredFloat data { get; set; } = new();

    protected override float Held
    {
        get => data.Value;
        set => data.Value = value;
    }

    /// <summary>
    /// Unlike the default comparer, == finds NaN unequal to itself, so setting NaN saves on each
    /// call.
    /// </summary>
    protected override bool IsHeld(float value) => value == Held;
}

public sealed class StringProfileData(string tag, string? defaultValue, DataEncryption dataEncryption)
    : BaseProfileDataType<string?>(tag, defaultValue, dataEncryption, EntryFormat.Text)
{
    public string? data { get; set; }

    protected override string? Held
    {
        get => data;
        set => data = value;
    }
}

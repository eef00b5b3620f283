namespace Vantor.Game.Profile;

/// <summary>
/// One named value of a profile: read from memory, and mirrored into the preferences with key and value encrypted.
/// A damaged entry reads as its default and stays as it is until the value changes.
/// </summary>
public abstract class BaseProfileDataType<T>
{
    readonly string encryptedTag;
    readonly DataEncryption dataEncryption;
    readonly EntryFormat<T> format;

    protected BaseProfileDataType(string tag, T defaultValue, DataEncryption dataEncryption, EntryFormat<T> format)
    {
        this.dataEncryption = dataEncryption;
        this.format = format;
        encryptedTag = dataEncryption.Encrypt(tag);
        InitData(defaultValue);
        // As long as the stored text is now; a number stays that long but for a few far from zero.
        if (format.WriteInto is not null)
            Preferences.KeepRoom(encryptedTag, Preferences.GetString(encryptedTag).Length);
    }

    /// <summary>The value in memory.</summary>
    protected abstract T Held { get; set; }

    public static implicit operator T(BaseProfileDataType<T> entry) => entry.Held;

    public bool IsHasValue() => Preferences.HasKey(encryptedTag);

    /// <summary>Stores the value unless it is already held, so calling this every frame costs nothing.</summary>
    public void Set(T value)
    {
        if (!IsHeld(value))
            Save(value);
    }

    public void Save(T value)
    {
        Held = value;
        SaveToPreferences(value);
    }

    public void Load(T defaultValue) => Held = LoadFromPreferences(defaultValue);

    public void InitData(T defaultValue)
    {
        if (IsHasValue())
            Load(defaultValue);
        else
            Save(defaultValue);
    }

    public T LoadFromPreferences(T defaultValue) =>
        format.Read(dataEncryption.Decrypt(Preferences.GetString(encryptedTag)), defaultValue);

    public void SaveToPreferences(T value)
    {
        // A number and its stored text are written on the stack, into room that the preferences keep: a save allocates nothing.
        Span<char> written = stackalloc char[HashHelper.ShortText];
        if (format.WriteInto?.Invoke(value, written, out var length) == true)
        {
            Span<char> stored = stackalloc char[DataEncryption.MostShortStoredChars];
            Preferences.SetString(encryptedTag, stored[..dataEncryption.EncryptShort(written[..length], stored)]);
        }
        else if (format.Write(value) is { } text)
            Preferences.SetString(encryptedTag, dataEncryption.Encrypt(text));
    }

    public override string ToString() => format.Write(Held) ?? "";

    protected virtual bool IsHeld(T value) => EqualityComparer<T>.Default.Equals(value, Held);
}

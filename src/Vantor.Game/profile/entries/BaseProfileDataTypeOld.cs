namespace Vantor.Game.Profile;

/// <summary>An entry of the old generation: the same entry under the old store's cipher and its old vocabulary.</summary>
public abstract class BaseProfileDataTypeOld<T>(string tag, T defaultValue, EntryFormat<T> format)
    : BaseProfileDataType<T>(tag, defaultValue, ProfileManagerOld.DataEncryption, format)
{
    public bool isHasValue() => IsHasValue();

    public void setValue(T value) => Set(value);

    public void save(T value) => Save(value);

    public void load(T defaultValue) => Load(defaultValue);

    public void initData(T defaultValue) => InitData(defaultValue);

    public T getFromPreferences(T defaultValue) => LoadFromPreferences(defaultValue);

    public void saveToPreferences(T value) => SaveToPreferences(value);
}

/// <summary>An old entry that holds its value as it is.</summary>
public abstract class PlainProfileDataOld<T>(string tag, T defaultValue, EntryFormat<T> format)
    : BaseProfileDataTypeOld<T>(tag, defaultValue, format)
{
    public T Data => Held;

    protected override T Held { get; set; } = defaultValue;
}

/// <summary>An old entry that holds its number masked.</summary>
public abstract class MaskedProfileDataOld<TMask, T>(string tag, T defaultValue, EntryFormat<T> format)
    : BaseProfileDataTypeOld<T>(tag, defaultValue, format)
    where TMask : SecuredNumber<TMask, T>, new()
    where T : struct, INumber<T>
{
    public TMask Data { get; } = new();

    protected override T Held
    {
        get => Data.Value;
        set => Data.Value = value;
    }

    protected override bool IsHeld(T value) => value == Held;
}

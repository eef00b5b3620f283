/*
 * Pairs each value type of the old store with a way of holding it and a stored text form. The four
 * number types are held masked, the others as they are. The base constructor loads the stored
 * value or saves the default, so creating an entry can write to the preferences. Where a class
 * overrides IsHeld, that test decides which changes Set skips; Save writes without asking it.
 */
using System.Drawing;

namespace Vantor.Game.Profile;

public sealed class BoolProfileDataOld(string tag, bool defaultValue)
    : PlainProfileDataOld<bool>(tag, defaultValue, EntryFormat.Bool);

public sealed class StringProfileDataOld(string tag, string? defaultValue)
    : PlainProfileDataOld<string?>(tag, defaultValue, EntryFormat.Text);

/// <summary>
/// The stored form goes down to whole seconds, so a fraction of a second lasts in memory but is
/// gone after a reload.
/// </summary>
public sealed class DateTimeProfileDataOld(string tag, DateTime defaultValue)
    : PlainProfileDataOld<DateTime>(tag, defaultValue, EntryFormat.Date);

public class IntProfileDataOld(string tag, int defaultValue)
    : MaskedProfileDataOld<SecuredIntOld, int>(tag, defaultValue, EntryFormat.Int);

public sealed class LongProfileDataOld(string tag, long defaultValue)
    : MaskedProfileDataOld<SecuredLongOld, long>(tag, defaultValue, EntryFormat.Long);

public sealed class FloatProfileDataOld(string tag, float defaultValue)
    : MaskedProfileDataOld<SecuredFloatOld, float>(tag, defaultValue, EntryFormat.Float);

public sealed class DoubleProfileDataOld(string tag, double defaultValue)
    : MaskedProfileDataOld<SecuredDoubleOld, double>(tag, defaultValue, EntryFormat.Double);

/// <summary>Thirty-two flags in one entry. Flags from 32 up do not exist.</summary>
public sealed class IntBitMaskProfileDataOld(string tag, int defaultValue) : IntProfileDataOld(tag, defaultValue)
{
    const int FlagCount = 32;

    /// <summary>
    /// C# takes an int's shift count modulo 32, so without the range test flag 33 would read flag
    /// 1. Flag 31 is the sign bit, hence the test against 0 rather than for a positive result.
    /// </summary>
    public bool isOn(int bit) => bit < FlagCount && (Held & (1 << bit)) != 0;

    public void turnOn(int bit)
    {
        // With 5 held (binary 101), turning on flag 1 saves 7, and turning off flag 0 after that
        // saves 6. Both go through save, so the entry is written even if the flag does not change.
        if (bit < FlagCount)
            save(Held | (1 << bit));
    }

    public void turnOff(int bit)
    {
        if (bit < FlagCount)
            save(Held & ~(1 << bit));
    }
}

/// <summary>A vector entry, which does not bother to store a change too small to see.</summary>
public abstract class VectorProfileDataOld<T>(
    string tag,
    T defaultValue,
    EntryFormat<T> format,
    Func<T, T, float> distanceSquared
) : PlainProfileDataOld<T>(tag, defaultValue, format)
{
    /// <summary>
    /// A squared distance, so it stands for a distance of 0.00001.
    /// </summary>
    const float SameBelow = 1e-10f;

    /// <summary>
    /// A skipped change leaves Held alone, so small steps add up against the last value kept until
    /// their sum is large enough to save.
    /// </summary>
    protected override bool IsHeld(T value) => distanceSquared(value, Held) < SameBelow;
}

/// <summary>
/// A vector of 1.5 and -2 is stored as "1.5,-2". Fewer than two numbers, or more, read as the
/// default.
/// </summary>
public sealed class Vector2ProfileDataOld(string tag, Vector2 defaultValue)
    : VectorProfileDataOld<Vector2>(
        tag,
        defaultValue,
        EntryFormat.Components(2, v => [v.X, v.Y], c => new Vector2(c)),
        Vector2.DistanceSquared
    );

public sealed class Vector3ProfileDataOld(string tag, Vector3 defaultValue)
    : VectorProfileDataOld<Vector3>(
        tag,
        defaultValue,
        EntryFormat.Components(3, v => [v.X, v.Y, v.Z], c => new Vector3(c)),
        Vector3.DistanceSquared
    );

public sealed class Vector4ProfileDataOld(string tag, Vector4 defaultValue)
    : VectorProfileDataOld<Vector4>(
        tag,
        defaultValue,
        EntryFormat.Components(4, v => [v.X, v.Y, v.Z, v.W], c => new Vector4(c)),
        Vector4.DistanceSquared
    );

public sealed class QuaternionProfileDataOld(string tag, Quaternion defaultValue)
    : PlainProfileDataOld<Quaternion>(
        tag,
        defaultValue,
        EntryFormat.Components(4, q => [q.X, q.Y, q.Z, q.W], c => new Quaternion(c[0], c[1], c[2], c[3]))
    )
{
    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle between them, so turns
    /// below about 0.16 degrees are not stored.
    /// </summary>
    const float SameAbove = 0.999999f;

    protected override bool IsHeld(Quaternion value) => Quaternion.Dot(value, Held) > SameAbove;
}

/// <summary>
/// Has no tolerance: a change in any of the four numbers is saved.
/// </summary>
public sealed class RectProfileDataOld(string tag, RectangleF defaultValue)
    : PlainProfileDataOld<RectangleF>(
        tag,
        defaultValue,
        EntryFormat.Components(4, r => [r.X, r.Y, r.Width, r.Height], c => new RectangleF(c[0], c[1], c[2], c[3]))
    );

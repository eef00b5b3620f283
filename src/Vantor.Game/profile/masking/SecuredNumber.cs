using System.Globalization;
using System.Security.Cryptography;

namespace Vantor.Game.Profile;

/// <summary>
/// A number that is only ever in memory masked, so that a memory scanner cannot find it by its value.
/// Compare two of them through <see cref="Value"/>.
/// </summary>
/// <typeparam name="TSelf">The concrete class, which gives each class a key of its own.</typeparam>
/// <typeparam name="T">The plain number.</typeparam>
public abstract class SecuredNumber<TSelf, T>
    where T : struct, IFormattable
{
    const int KeyRange = 1_000_000_000;

    // Not drawn from Chance: when a class is first used is the runtime's choice, and must not shift a seeded run.
    static readonly long XOR_KEY = RandomNumberGenerator.GetInt32(-KeyRange, KeyRange);

    long internalValue;

    public T Value
    {
        get => FromBits(internalValue ^ XOR_KEY);
        set => internalValue = ToBits(value) ^ XOR_KEY;
    }

    protected virtual string? DisplayFormat => null;

    public static implicit operator T(SecuredNumber<TSelf, T> number) => number.Value;

    public static implicit operator string(SecuredNumber<TSelf, T> number) => number.ToString();

    public override string ToString() => Value.ToString(DisplayFormat, CultureInfo.CurrentCulture);

    protected abstract long ToBits(T value);

    protected abstract T FromBits(long bits);
}

public abstract class SecuredInt<TSelf> : SecuredNumber<TSelf, int>
{
    protected override long ToBits(int value) => value;

    protected override int FromBits(long bits) => (int)bits;
}

public abstract class SecuredFloat<TSelf> : SecuredNumber<TSelf, float>
{
    protected override string DisplayFormat => "G7";

    protected override long ToBits(float value) => TypeConverter.FloatToInt(value);

    protected override float FromBits(long bits) => TypeConverter.IntToFloat((int)bits);
}

public abstract class SecuredDouble<TSelf> : SecuredNumber<TSelf, double>
{
    protected override string DisplayFormat => "G15";

    protected override long ToBits(double value) => TypeConverter.DoubleToLong(value);

    protected override double FromBits(long bits) => TypeConverter.LongToDouble(bits);
}

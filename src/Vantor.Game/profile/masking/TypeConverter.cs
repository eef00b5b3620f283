namespace Vantor.Game.Profile;

/// <summary>Reads a number's bit pattern as another type of the same width.</summary>
public class TypeConverter
{
    public static int FloatToInt(float value) => BitConverter.SingleToInt32Bits(value);

    public static float IntToFloat(int value) => BitConverter.Int32BitsToSingle(value);

    public static long DoubleToLong(double value) => BitConverter.DoubleToInt64Bits(value);

    public static double LongToDouble(long value) => BitConverter.Int64BitsToDouble(value);
}

public sealed class TypeConverterOld : TypeConverter;

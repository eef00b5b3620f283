using System.Globalization;

namespace Vantor.Game.Profile;

/// <summary>How one type of value is written in an entry, and read back.</summary>
/// <param name="Write">The text to store; null stores nothing.</param>
/// <param name="Read">Takes the stored text (null when damaged) and the entry's default.</param>
public sealed record EntryFormat<T>(Func<T, string?> Write, Func<string?, T, T> Read)
{
    /// <summary>Writes the same text as <see cref="Write"/> into a span, where the type can; false leaves it to that.</summary>
    public SpanWrite<T>? WriteInto { get; init; }
}

public delegate bool SpanWrite<in T>(T value, Span<char> destination, out int written);

/// <summary>The stored text forms. None depends on the player's culture.</summary>
static class EntryFormat
{
    const NumberStyles Fractional = NumberStyles.Float | NumberStyles.AllowThousands;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static readonly EntryFormat<int> Int = Number<int>("D", NumberStyles.Integer);
    public static readonly EntryFormat<long> Long = Number<long>("D", NumberStyles.Integer);
    public static readonly EntryFormat<float> Float = Number<float>("G7", Fractional);
    public static readonly EntryFormat<double> Double = Number<double>("G15", Fractional);

    public static readonly EntryFormat<bool> Bool = new(
        value => value.ToString(),
        (text, fallback) => bool.TryParse(text, out var value) ? value : fallback
    )
    {
        WriteInto = (bool value, Span<char> destination, out int written) => value.TryFormat(destination, out written),
    };

    /// <summary>A damaged text reads as no value rather than as its default.</summary>
    public static readonly EntryFormat<string?> Text = new(value => value, (text, _) => text);

    public static readonly EntryFormat<DateTime> Date = new(
        value => value.ToString("G", Invariant),
        (text, fallback) => DateTime.TryParse(text, Invariant, out var value) ? value : fallback
    );

    /// <summary>A value made of <paramref name="count"/> floats, with commas between them.</summary>
    public static EntryFormat<T> Components<T>(int count, Func<T, float[]> split, Func<float[], T> join) =>
        new(
            value => string.Join(',', split(value).Select(Float.Write)),
            (text, fallback) => ReadComponents(text, count) is { } components ? join(components) : fallback
        );

    static float[]? ReadComponents(string? text, int count)
    {
        var pieces = text?.Split(',', count);
        if (pieces?.Length != count)
            return null;
        var components = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!float.TryParse(pieces[i], NumberStyles.Float, Invariant, out components[i]))
                return null;
        }
        return components;
    }

    static EntryFormat<T> Number<T>(string format, NumberStyles styles)
        where T : struct, INumber<T> =>
        new(
            value => value.ToString(format, Invariant),
            (text, fallback) => T.TryParse(text, styles, Invariant, out var value) ? value : fallback
        )
        {
            WriteInto = (T value, Span<char> destination, out int written) =>
                value.TryFormat(destination, out written, format, Invariant),
        };
}

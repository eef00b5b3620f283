using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>The debug log, written to standard error.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Info"/> lines are printed.</summary>
    public static bool Verbose { get; set; }

    /// <summary>Every line, printed or not.</summary>
    public static event Action<string>? Written;

    /// <summary>An exception that nobody handled. Tests and the workbench fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string message) => Write(message, Verbose);

    /// <summary>A line made from parts, which is put together only when it is printed or heard.</summary>
    public static void Info(ref InfoLine line)
    {
        if (line.IsWanted)
            Write(line.Text(), Verbose);
    }

    /// <summary>A failure that the caller has dealt with.</summary>
    public static void Error(string message) => Write($"error: {message}", print: true);

    /// <summary>A failure that nobody dealt with, which is a bug.</summary>
    public static void Exception(Exception exception)
    {
        Write($"exception: {exception}", print: true);
        Faulted?.Invoke(exception);
    }

    internal static bool IsHeard => Verbose || Written is not null;

    static void Write(string line, bool print)
    {
        if (print)
            Console.Error.WriteLine(line);
        Written?.Invoke(line);
    }
}

/// <summary>The parts of an information line, left unjoined while nobody would read it, so that a quiet log allocates nothing.</summary>
[InterpolatedStringHandler]
public ref struct InfoLine
{
    DefaultInterpolatedStringHandler parts;

    public InfoLine(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Log.IsHeard;
        parts = isWanted ? new(literalLength, formattedCount) : default;
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string text) => parts.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => parts.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => parts.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => parts.AppendFormatted(value, alignment);

    public void AppendFormatted(ReadOnlySpan<char> value) => parts.AppendFormatted(value);

    public void AppendFormatted(string? value) => parts.AppendFormatted(value);

    public void AppendFormatted(object? value, int alignment = 0, string? format = null) =>
        parts.AppendFormatted(value, alignment, format);

    internal string Text() => parts.ToStringAndClear();
}

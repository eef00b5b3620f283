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

    /// <summary>A failure that the caller has dealt with.</summary>
    public static void Error(string message) => Write($"error: {message}", print: true);

    /// <summary>A failure that nobody dealt with, which is a bug.</summary>
    public static void Exception(Exception exception)
    {
        Write($"exception: {exception}", print: true);
        Faulted?.Invoke(exception);
    }

    static void Write(string line, bool print)
    {
        if (print)
            Console.Error.WriteLine(line);
        Written?.Invoke(line);
    }
}

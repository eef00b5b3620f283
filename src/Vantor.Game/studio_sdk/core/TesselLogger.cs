namespace Tessel.Sdk.Utils;

/// <summary>The studio kit's way into the debug log, for games that host it.</summary>
public static class TesselLogger
{
    public static void Log(string message) => Vantor.Engine.Log.Info(message);

    /// <summary>Titled messages are for the host's own console, which this game does not have.</summary>
    public static void Log(string title, string message) { }
}

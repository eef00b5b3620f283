namespace Tessel.Sdk.Utils;

/// <summary>The studio kit's way into the debug log, for games that host it.</summary>
public static class TesselLogger
{
    public static void Log(string message) => Vantor.Engine.Log.Info(message);
}

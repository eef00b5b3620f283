namespace Vantor.Workbench;

/// <summary>A step could not be carried out, or the game logged an exception.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);

namespace Vantor;

/// <summary>The game cannot start, for a reason that whoever started it can put right. The message is one line.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

using System.Diagnostics.CodeAnalysis;

namespace Vantor.Platform;

/// <summary>The check for an id from a server that is about to become part of a file name or a stored list.</summary>
public static class SafeId
{
    /// <summary>True when the id is not empty and holds only ASCII letters, digits, ".", "_" and "-".</summary>
    public static bool IsSafe([NotNullWhen(true)] string? id) =>
        !string.IsNullOrEmpty(id) && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');
}

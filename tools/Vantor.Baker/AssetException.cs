namespace Vantor.Baker;

/// <summary>A fault in a source file. The message has the form that MSBuild and editors recognise.</summary>
public sealed class AssetException(string origin, string problem)
    : Exception($"{origin}: error: {problem.ReplaceLineEndings(" ")}");

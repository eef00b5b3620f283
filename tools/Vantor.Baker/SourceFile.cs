/*
 * Finds source files and reads them whole into memory, so that a file's hash and the bytes a baker
 * parses come from the same read.
 */
using System.Security.Cryptography;

namespace Vantor.Baker;

/// <summary>A file to bake. Its name is its path below the source folder, without the extension.</summary>
public sealed record SourceFile(string Name, string FullPath, byte[] Content)
{
    /// <summary>
    /// Covers the content only, so renaming a file keeps its hash.
    /// </summary>
    public string Hash { get; } = Convert.ToHexStringLower(SHA256.HashData(Content));

    /// <summary>
    /// Ordinal order is the same on every machine, which keeps cache keys and the order of
    /// instrument layers steady. A missing folder gives an empty list.
    /// </summary>
    public static List<SourceFile> FindAll(string folder, string extension) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
                .Select(path => new SourceFile(
                    Path.GetRelativePath(folder, path).Replace('\\', '/')[..^extension.Length],
                    Path.GetFullPath(path),
                    File.ReadAllBytes(path)
                ))
                .OrderBy(file => file.Name, StringComparer.Ordinal)
                .ToList()
            : [];
}

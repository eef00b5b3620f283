using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Game.Profile;

/// <summary>Lower-case hexadecimal digests of a text's UTF-8 bytes.</summary>
public static class HashHelper
{
    [SuppressMessage("Security", "CA5351", Justification = "Stored profiles carry MD5 digests.")]
    [return: NotNullIfNotNull(nameof(input))]
    public static string? HashMD5(string? input) => Digest(input, MD5.HashData);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? HashSHA256(string? input) => Digest(input, SHA256.HashData);

    static string? Digest(string? input, Func<byte[], byte[]> hash) =>
        input is null ? null : Convert.ToHexStringLower(hash(Encoding.UTF8.GetBytes(input)));
}

using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Game.Profile;

/// <summary>Lower-case hexadecimal digests of a text's UTF-8 bytes.</summary>
public static class HashHelper
{
    /// <summary>The longest text that the span forms take; a longer one has its bytes on the heap.</summary>
    public const int ShortText = 64;

    /// <summary>The characters of the longest digest, SHA-256's.</summary>
    public const int MostDigestChars = 2 * SHA256.HashSizeInBytes;

    [SuppressMessage("Security", "CA5351", Justification = "Stored profiles carry MD5 digests.")]
    [return: NotNullIfNotNull(nameof(input))]
    public static string? HashMD5(string? input) => Digest(input, MD5.HashData);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? HashSHA256(string? input) => Digest(input, SHA256.HashData);

    /// <summary>Writes the MD5 digest of a short text, and says how many characters it took. It allocates nothing.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Stored profiles carry MD5 digests.")]
    public static int HashMD5(ReadOnlySpan<char> input, Span<char> hex) =>
        Digest(input, hex, static (bytes, hash) => MD5.HashData(bytes, hash));

    /// <summary>Writes the SHA-256 digest of a short text, and says how many characters it took. It allocates nothing.</summary>
    public static int HashSHA256(ReadOnlySpan<char> input, Span<char> hex) =>
        Digest(input, hex, static (bytes, hash) => SHA256.HashData(bytes, hash));

    static string? Digest(string? input, Func<byte[], byte[]> hash) =>
        input is null ? null : Convert.ToHexStringLower(hash(Encoding.UTF8.GetBytes(input)));

    delegate int SpanHash(ReadOnlySpan<byte> bytes, Span<byte> hash);

    static int Digest(ReadOnlySpan<char> input, Span<char> hex, SpanHash hash)
    {
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(ShortText)];
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        var size = hash(bytes[..Encoding.UTF8.GetBytes(input, bytes)], digest);
        Convert.TryToHexStringLower(digest[..size], hex, out var written);
        return written;
    }
}

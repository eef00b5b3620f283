using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Game.Profile;

/// <summary>
/// AES-128-CBC between a text and Base64. The IV is fixed on purpose: an entry is found again by encrypting its tag.
/// </summary>
public class AesEncryption
{
    const int Iterations = 100;
    const int BlockBytes = 16;

    /// <summary>The Base64 characters of the longest short text's cipher.</summary>
    public static readonly int MostBase64Chars =
        ((PaddedBytes(Encoding.UTF8.GetMaxByteCount(HashHelper.ShortText)) + 2) / 3) * 4;

    readonly Aes aes = Aes.Create();
    readonly byte[] iv;

    // AES on one block at a time, chained here, so that a short text is encrypted on the stack.
    readonly ICryptoTransform blockCipher;
    readonly byte[] block = new byte[BlockBytes];

    public AesEncryption(string password, string saltKey)
    {
        var salt = Encoding.UTF8.GetBytes(saltKey);
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, 2 * BlockBytes);
        aes.Key = derived[..BlockBytes];
        aes.IV = iv = derived[BlockBytes..];
        using var blocks = Aes.Create();
        (blocks.Key, blocks.Mode, blocks.Padding) = (aes.Key, CipherMode.ECB, PaddingMode.None);
        blockCipher = blocks.CreateEncryptor();
    }

    [return: NotNullIfNotNull(nameof(plain))]
    public string? Encrypt(string? plain) =>
        plain is null ? null : Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), iv));

    /// <summary>
    /// Writes the Base64 cipher of a text of at most <see cref="HashHelper.ShortText"/> characters, as
    /// <see cref="Encrypt(string)"/> would make it, and says how many characters it took. It allocates nothing.
    /// </summary>
    public int Encrypt(ReadOnlySpan<char> plain, Span<char> base64)
    {
        Span<byte> bytes = stackalloc byte[PaddedBytes(Encoding.UTF8.GetMaxByteCount(HashHelper.ShortText))];
        var length = Encoding.UTF8.GetBytes(plain, bytes);
        var padded = PaddedBytes(length);
        bytes[length..padded].Fill((byte)(padded - length));
        // Each block is mixed with the cipher of the one before it, the first with the IV.
        iv.CopyTo(block, 0);
        for (var start = 0; start < padded; start += BlockBytes)
        {
            var piece = bytes.Slice(start, BlockBytes);
            for (var i = 0; i < BlockBytes; i++)
                block[i] ^= piece[i];
            blockCipher.TransformBlock(block, 0, BlockBytes, block, 0);
            block.CopyTo(piece);
        }
        Convert.TryToBase64Chars(bytes[..padded], base64, out var written);
        return written;
    }

    /// <summary>The plain text, or null when this cipher did not write <paramref name="encrypted"/>.</summary>
    public string? Decrypt(string? encrypted)
    {
        if (encrypted is null)
            return null;
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypted), iv));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    // PKCS#7 always adds from 1 to a whole block.
    static int PaddedBytes(int length) => (length / BlockBytes + 1) * BlockBytes;
}

public sealed class AesEncryptionOld(string password, string saltKey) : AesEncryption(password, saltKey);

using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game.Profile;

/// <summary>
/// The cipher of stored entries: <c>digest.ciphertext</c>. The digest of the plain text exposes an entry that was
/// altered or written under another password.
/// </summary>
public class DataEncryption
{
    public enum HASH_MODE
    {
        MODE_0_NO_HASH,
        MODE_1_MD5,
        MODE_2_SHA256,
    }

    const char delimiter = '.';

    readonly AesEncryption aesEncryption;

    public DataEncryption(string password, string saltKey)
        : this(new AesEncryption(password, saltKey)) { }

    protected DataEncryption(AesEncryption aesEncryption) => this.aesEncryption = aesEncryption;

    public HASH_MODE encryptionHashMode { get; set; } = HASH_MODE.MODE_1_MD5;
    public HASH_MODE decryptionHashMode { get; set; } = HASH_MODE.MODE_1_MD5;

    [return: NotNullIfNotNull(nameof(plain))]
    public string? Encrypt(string? plain) => plain is null ? null : Encrypt(plain.AsSpan());

    /// <summary>The most characters of the stored text of a short entry: the longest digest, the dot and the cipher.</summary>
    public static readonly int MostShortStoredChars = HashHelper.MostDigestChars + 1 + AesEncryption.MostBase64Chars;

    /// <summary>The stored text of an entry. A short one is made as that one string and nothing else.</summary>
    public string Encrypt(ReadOnlySpan<char> plain)
    {
        if (plain.Length > HashHelper.ShortText)
            return EncryptLong(plain.ToString());
        Span<char> text = stackalloc char[MostShortStoredChars];
        return new string(text[..EncryptShort(plain, text)]);
    }

    /// <summary>
    /// Writes the stored text of an entry of at most <see cref="HashHelper.ShortText"/> characters into a span of
    /// <see cref="MostShortStoredChars"/>, as <see cref="Encrypt(string)"/> makes it, and says how many it took.
    /// </summary>
    public int EncryptShort(ReadOnlySpan<char> plain, Span<char> stored)
    {
        var length = 0;
        if (encryptionHashMode != HASH_MODE.MODE_0_NO_HASH)
        {
            length = encryptionHashMode switch
            {
                HASH_MODE.MODE_1_MD5 => HashHelper.HashMD5(plain, stored),
                HASH_MODE.MODE_2_SHA256 => HashHelper.HashSHA256(plain, stored),
                _ => 0,
            };
            stored[length++] = delimiter;
        }
        return length + aesEncryption.Encrypt(plain, stored[length..]);
    }

    string EncryptLong(string plain)
    {
        var cipherText = aesEncryption.Encrypt(plain);
        return encryptionHashMode == HASH_MODE.MODE_0_NO_HASH
            ? cipherText
            : Hash(plain, encryptionHashMode) + delimiter + cipherText;
    }

    /// <summary>The plain text, or null when this cipher did not write <paramref name="encrypted"/>.</summary>
    public string? Decrypt(string? encrypted)
    {
        if (decryptionHashMode == HASH_MODE.MODE_0_NO_HASH)
            return aesEncryption.Decrypt(encrypted);
        if (encrypted?.Split(delimiter, StringSplitOptions.RemoveEmptyEntries) is not [var digest, var cipherText])
            return null;
        var plain = aesEncryption.Decrypt(cipherText);
        return Hash(plain, decryptionHashMode) == digest ? plain : null;
    }

    public string? Hash(string? plain, HASH_MODE hashMode) =>
        hashMode switch
        {
            HASH_MODE.MODE_1_MD5 => HashHelper.HashMD5(plain),
            HASH_MODE.MODE_2_SHA256 => HashHelper.HashSHA256(plain),
            _ => "",
        };
}

/// <summary>The old generation's cipher. Only the password that its store passes in differs.</summary>
public sealed class DataEncryptionOld(string password, string saltKey)
    : DataEncryption(new AesEncryptionOld(password, saltKey));

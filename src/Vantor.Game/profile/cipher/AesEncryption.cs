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

    readonly Aes aes = Aes.Create();

    public AesEncryption(string password, string saltKey)
    {
        var salt = Encoding.UTF8.GetBytes(saltKey);
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, 2 * BlockBytes);
        aes.Key = derived[..BlockBytes];
        aes.IV = derived[BlockBytes..];
    }

    [return: NotNullIfNotNull(nameof(plain))]
    public string? Encrypt(string? plain) =>
        plain is null ? null : Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), aes.IV));

    /// <summary>The plain text, or null when this cipher did not write <paramref name="encrypted"/>.</summary>
    public string? Decrypt(string? encrypted)
    {
        if (encrypted is null)
            return null;
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypted), aes.IV));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}

public sealed class AesEncryptionOld(string password, string saltKey) : AesEncryption(password, saltKey);

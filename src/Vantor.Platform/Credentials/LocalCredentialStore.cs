/*
 * Keeps named secrets in memory and mirrors them to an encrypted file. The first Read or Write
 * loads the store, and the key is read or made when a cipher first needs it. A changed secret
 * makes Save seal and rewrite the whole dictionary.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Vantor.Platform;

/// <summary>Secrets in one owner-only file, sealed with AES-GCM under a key that is made per installation.</summary>
public sealed class LocalCredentialStore(string folder) : ICredentialStore
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    /// <summary>
    /// The file holds the nonce in bytes 0 to 11, the tag in 12 to 27 and the ciphertext from 28
    /// on. Load and Save must agree on this.
    /// </summary>
    const int HeaderSize = NonceSize + TagSize;

    readonly string keyPath = Path.Combine(folder, "credentials.key");
    readonly string storePath = Path.Combine(folder, "credentials.bin");

    byte[] Key => field ??= LoadOrMakeKey();

    Dictionary<string, string> Secrets => field ??= Load();

    public string? Read(string name) => Secrets.GetValueOrDefault(name);

    public void Write(string name, string secret)
    {
        if (Read(name) == secret)
            return;
        Secrets[name] = secret;
        Save();
    }

    byte[] LoadOrMakeKey()
    {
        // A key file of any other length is replaced, after which a store sealed under the old key
        // no longer decrypts and loads as empty.
        if (PrivateFile.Read(keyPath) is { Length: KeySize } stored)
            return stored;

        var key = RandomNumberGenerator.GetBytes(KeySize);
        PrivateFile.Write(keyPath, key);
        return key;
    }

    Dictionary<string, string> Load()
    {
        // A missing file, or one with nothing after its header, counts as no secrets.
        if (PrivateFile.Read(storePath) is not { Length: > HeaderSize } file)
            return [];

        try
        {
            var plain = new byte[file.Length - HeaderSize];
            using var cipher = new AesGcm(Key, TagSize);
            cipher.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize), plain);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
        }
        catch (CryptographicException)
        {
            Log.Error("The stored credentials are damaged; accounts must sign in again.");
            return [];
        }
    }

    void Save()
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(Secrets);
        var file = new byte[HeaderSize + plain.Length];
        // GCM must not reuse a nonce under the same key, so each save draws a new one.
        RandomNumberGenerator.Fill(file.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(Key, TagSize);
        cipher.Encrypt(file.AsSpan(0, NonceSize), plain, file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize));
        PrivateFile.Write(storePath, file);
    }
}

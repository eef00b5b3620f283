/*
 * Pins the stored text format of DataEncryption: a digest of the plain text, a dot, and the
 * encrypted body in base64. Fixed samples guard against a change that would make existing profiles
 * unreadable, and altered samples must decrypt to null. The last test compares the short-text path
 * with AesEncryption and measures its allocations.
 */
namespace Vantor.Game.Tests.Profile;

public sealed class CipherTests
{
    // The stored texts were worked out with another implementation of PBKDF2, AES and MD5.
    [Theory]
    [InlineData("pRide_harbor", "TotalCoin", "0aebf413d772ef8f4453be5e819fe459.To/d/dxHx/2nTA5XUaVJtQ==")]
    [InlineData("kpw_lumina", "TotalCoin", "0aebf413d772ef8f4453be5e819fe459.4kKv4wMyvMHlzZ1jraMHnA==")]
    [InlineData("pRide_harbor", "", "d41d8cd98f00b204e9800998ecf8427e.JKbjNae9cFOOqJLll5vZwQ==")]
    [InlineData(
        "pRide_harbor",
        "Phi thuyền số một",
        "57c7ea7b046d50007ddf7799f69c115f.Q3OjMolPN2Lj0LT6SCTN7NSNcdth3UB4WHNYnMriqiY="
    )]
    public void StoredTextMatchesTheFormat(string password, string plain, string stored)
    {
        var cipher = new DataEncryption(password, StoredProfile.Salt);
        Assert.Equal(stored, cipher.Encrypt(plain));
        Assert.Equal(plain, cipher.Decrypt(stored));
        // Doubles the dot and adds one at each end. Decrypting has to ignore the empty pieces this
        // creates.
        Assert.Equal(plain, cipher.Decrypt($".{stored.Replace(".", "..")}."));
    }

    [Fact]
    public void AlteredTextsAreRejected()
    {
        var cipher = StoredProfile.Current.Cipher;
        var stored = cipher.Encrypt("500");
        // An MD5 digest is 32 hex digits, so the dot sits at index 32 and the body starts at 33.
        var (digest, body) = (stored[..32], stored[33..]);
        // The digest must match in case and content, and there must be exactly two parts. Eight
        // base64 characters give 6 bytes, less than one AES block of 16. The last entry carries
        // the right digest, but its body was made by a different cipher.
        string[] altered =
        [
            "",
            body,
            $"{stored}.{body}",
            $"{digest.ToUpperInvariant()}.{body}",
            $"{HashHelper.HashMD5("5")}.{body}",
            $"{digest}.not base64",
            $"{digest}.{body[..8]}",
            StoredProfile.Old.Cipher.Encrypt("500"),
        ];
        Assert.All(altered, text => Assert.Null(cipher.Decrypt(text)));
    }

    [Theory]
    [InlineData(DataEncryption.HASH_MODE.MODE_0_NO_HASH, -1)]
    [InlineData(DataEncryption.HASH_MODE.MODE_2_SHA256, 64)]
    public void OtherDigestModesRoundTrip(DataEncryption.HASH_MODE mode, int delimiterAt)
    {
        var cipher = new DataEncryption("password", "saltsalt")
        {
            encryptionHashMode = mode,
            decryptionHashMode = mode,
        };
        // Without a digest there is no dot, as base64 does not use one, hence -1. SHA-256 gives 64
        // hex digits, which puts the dot at index 64.
        Assert.Equal(delimiterAt, cipher.Encrypt("text").IndexOf('.'));
        Assert.Equal("text", cipher.Decrypt(cipher.Encrypt("text")));
    }

    [Fact]
    public void AShortTextIsStoredAsTheLibrarysCipherWouldStoreItWithOnlyTheStoredTextAllocated()
    {
        const string Password = "pRide_harbor";
        var (cipher, reference) = (
            new DataEncryption(Password, StoredProfile.Salt),
            new AesEncryption(Password, StoredProfile.Salt)
        );
        // Every padding from one byte to a whole block, on both sides of the longest short text, some letters wide.
        var texts = Enumerable
            .Range(0, HashHelper.ShortText + 3)
            .Select(length =>
                string.Concat(Enumerable.Range(0, length).Select(i => i % 7 == 6 ? 'ệ' : (char)('0' + i % 10)))
            );
        foreach (var text in texts)
            Assert.Equal(HashHelper.HashMD5(text) + "." + reference.Encrypt(text), cipher.Encrypt(text));

        // A first call takes the one-time allocations out of the measurement.
        cipher.Encrypt("12345".AsSpan());
        var before = GC.GetAllocatedBytesForCurrentThread();
        var stored = cipher.Encrypt("12345".AsSpan());
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The stored text has 32 + 1 + 24 = 57 characters, or 114 bytes. The 32 on top cover the
        // string object's own overhead, so a further array or string would break the limit.
        Assert.InRange(allocated, 1, sizeof(char) * stored.Length + 32);
    }
}

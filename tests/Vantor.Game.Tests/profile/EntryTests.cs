/*
 * Checks single profile entries on their way from a value masked in memory to encrypted text in
 * Preferences and back. The tests either write through Constants or an entry object and inspect
 * the text by way of Stored, or plant raw text under an encrypted key and see what is read from
 * it. Where opening the profile matters, the culture or the planted text is put in place before
 * StoredProfile.Open, so that the opening itself works under it.
 */
using System.Globalization;

namespace Vantor.Game.Tests.Profile;

public sealed class EntryTests
{
    static readonly StoredProfile Stored = StoredProfile.Current;

    [Fact]
    public void MaskingKeepsEveryBitPattern()
    {
        Assert.All([int.MinValue, -5, int.MaxValue], value => Assert.Equal(value, new SecuredInt(value).Value));
        // Bits are compared because equality on floats would hide a lost sign: -0f equals 0f.
        Assert.All(
            [0.1f, -0f, float.NaN],
            value =>
                Assert.Equal(
                    BitConverter.SingleToInt32Bits(value),
                    BitConverter.SingleToInt32Bits(new SecuredFloat(value).Value)
                )
        );
        Assert.Equal(1e300, new SecuredDouble(1e300).Value);
        Assert.Equal(long.MinValue, new SecuredLongOld(long.MinValue).Value);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    [InlineData("vi-VN")]
    public void StoredTextsIgnoreTheCulture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        StoredProfile.Open();
        // The stored text keeps seven significant digits, so 12345678 becomes 1.234568E+07, which
        // reads back as 12345680. The other expected texts are defaults that this test never sets;
        // under fr-FR a culture-bound 0.5 would be written with a comma.
        Constants.SetTimeX2Coin(12345678f);

        string[] tags = ["music_volume", "timeX2Coin", "CountSpin", "dynamic_joystick", "HighScoreLV60"];
        Assert.Equal(["0.5", "1.234568E+07", "-1", "False", "0"], tags.Select(tag => Stored[tag]));
        ProfileManager.Load();
        Assert.Equal(0.5f, ProfileManager.settingProfile.musicVolume.data.Value);
    }

    [Theory]
    [InlineData("many")]
    [InlineData("2147483648")]
    [InlineData(null)]
    public void ADamagedEntryReadsAsItsDefaultUntilItChanges(string? text)
    {
        // A healthy neighbour shows that the damage stays within one entry.
        Stored["TotalCoin"] = "700";
        var key = Stored.Cipher.Encrypt("TotalEnergy");
        // Two rows are encrypted properly but are no int: 2147483648 is int.MaxValue + 1. The
        // fallback plants text that was never encrypted.
        var damaged = Stored.Cipher.Encrypt(text) ?? "rubbish";
        Preferences.SetString(key, damaged);

        StoredProfile.Open();
        Assert.Equal((50, 700), (Constants.GetEnergy(), Constants.GetGold()));
        // 50 is what the damaged entry already reads as, so nothing is written and the damaged
        // text stays. Only a different value, 51, replaces it.
        Constants.SetEnergy(50);
        Assert.Equal(damaged, Preferences.GetString(key));
        Constants.SetEnergy(51);
        Assert.Equal("51", Stored["TotalEnergy"]);
    }

    [Fact]
    public void ATextEntryNeverStoresNoValueAndReadsDamageAsNone()
    {
        new StringProfileData("note", "kept", Stored.Cipher).Set(null);
        // The second entry has another default, so reading "kept" proves that the first default
        // was stored and that the null did not overwrite it.
        Assert.Equal("kept", new StringProfileData("note", "default", Stored.Cipher).data);

        Preferences.SetString(Stored.Cipher.Encrypt("note"), "rubbish");
        Assert.Null(new StringProfileData("note", "default", Stored.Cipher).data);
    }

    [Fact]
    public void ASaveStoresTheCiphersTextForShortAndLongValuesAndANumberAllocatesNothing()
    {
        var cipher = Stored.Cipher;
        var entry = new IntProfileData("stock", 0, cipher);
        string StoredText() => Preferences.GetString(cipher.Encrypt("stock"));
        // The one-digit 3 follows the eleven characters of int.MinValue, so characters left over
        // from a longer save would show.
        foreach (var value in new[] { -7, int.MaxValue, int.MinValue, 3 })
        {
            entry.Set(value);
            Assert.Equal(cipher.Encrypt(value.ToString(CultureInfo.InvariantCulture)), StoredText());
        }
        new FloatProfileData("volume", 0.1f, cipher).Set(1e-7f);
        Assert.Equal(cipher.Encrypt("1E-07"), Preferences.GetString(cipher.Encrypt("volume")));
        // Each of these characters takes three bytes in UTF-8, so the text exceeds ShortText in
        // characters as well as in bytes.
        var note = new string('ệ', 2 * HashHelper.ShortText);
        new StringProfileData("note", "", cipher).Set(note);
        Assert.Equal(cipher.Encrypt(note), Preferences.GetString(cipher.Encrypt("note")));

        // The loop has already saved through this entry, which keeps first-use allocations out of
        // the count. 4 and int.MinValue each differ from the value before them, so both calls have
        // something to write.
        var before = GC.GetAllocatedBytesForCurrentThread();
        entry.Set(4);
        entry.Set(int.MinValue);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(cipher.Encrypt("-2147483648"), StoredText());
    }

    [Fact]
    public void TheFirstOpeningWins()
    {
        StoredProfile.Open();
        Assert.True(ProfileManager.Init("another", StoredProfile.Salt));
        Constants.SetGold(9);
        Assert.Equal("9", Stored["TotalCoin"]);
    }

    [Fact]
    public void OldCompoundEntriesRoundTrip()
    {
        StoredProfile.Open();
        var flags = new IntBitMaskProfileDataOld("flags", 0);
        flags.turnOn(3);
        // C# takes an int's shift count modulo 32, so 1 << 32 is 1 and 1 << 35 is 8. The expected
        // "8" shows that bits 32 and 35 are ignored instead of wrapping onto bits 0 and 3.
        flags.turnOn(32);
        flags.turnOff(35);
        Assert.Equal("8", StoredProfile.Old["flags"]);
        Assert.Equal((true, false), (flags.isOn(3), flags.isOn(35)));

        new Vector3ProfileDataOld("place", Vector3.Zero).setValue(new(1.5f, -2, 3));
        Assert.Equal(new Vector3(1.5f, -2, 3), new Vector3ProfileDataOld("place", Vector3.Zero).Data);
        // The tag now holds three components, too few for a Vector4, so the default is returned.
        Assert.Equal(Vector4.One, new Vector4ProfileDataOld("place", Vector4.One).Data);

        // Day and month are both below 13, so swapping them would still parse but would fail the
        // comparison.
        var moment = new DateTime(2027, 3, 4, 15, 6, 7);
        new DateTimeProfileDataOld("seen", default).setValue(moment);
        Assert.Equal(moment, new DateTimeProfileDataOld("seen", default).Data);
    }
}

/*
 * Reads, writes and counts encrypted preference entries through a cipher made from one password
 * and the shared salt, while Open hands the same two passwords to the game's profile managers.
 */
namespace Vantor.Game.Tests.Profile;

/// <summary>One generation of the profile as it lies in the preferences, reached without the game's entries.</summary>
sealed class StoredProfile(string password)
{
    public const string Salt = "Q4m8RbW6";

    public static readonly StoredProfile Current = new("pRide_harbor");
    public static readonly StoredProfile Old = new("kpw_lumina");

    public DataEncryption Cipher { get; } = new(password, Salt);

    public int Count => Preferences.Keys.Count(key => Cipher.Decrypt(key) is not null);

    /// <summary>
    /// Encrypting a tag must give the same text each time, as that text is the entry's key.
    /// </summary>
    public string? this[string tag]
    {
        get => Cipher.Decrypt(Preferences.GetString(Cipher.Encrypt(tag)));
        set => Preferences.SetString(Cipher.Encrypt(tag), Cipher.Encrypt(value));
    }

    public static void Open()
    {
        ProfileManagerOld.init("kpw_lumina", Salt);
        ProfileManager.Init("pRide_harbor", Salt);
    }
}

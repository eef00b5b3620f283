namespace Vantor.Game.Profile;

/// <summary>The secrets of the two stores. Under other values, every stored profile reads as a new one.</summary>
public sealed record ProfileSettings(string Password, string OldPassword, string Salt)
{
    public static ProfileSettings Current => Settings.Section<ProfileSettings>("profile");
}

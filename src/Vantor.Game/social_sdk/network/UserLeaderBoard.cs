namespace com.halden.sidekit;

/// <summary>A person on the friends board, or on the invite list with a score of 0.</summary>
public sealed class UserLeaderBoard(string id, string userName, int score = 0, Sprite? avatar = null)
{
    public readonly string id = id;
    public readonly string userName = userName;
    public readonly Sprite? avatar = avatar;
    public int score = score;
}

/// <summary>The member report for the studio's server.</summary>
/// <param name="UserOS">A <see cref="UtilSDK.OS_TYPE"/>.</param>
/// <param name="AgeRange">The lower bound, "-" and the upper bound.</param>
/// <param name="Provide">The provider's name: "facebook" for this client.</param>
public sealed record MemberInfor(
    string Email = "",
    string Name = "",
    string Gender = "",
    byte UserOS = 0,
    string AgeRange = "",
    string TimeZone = "",
    string DeviceId = "",
    string Provide = "",
    string ProvideId = ""
);

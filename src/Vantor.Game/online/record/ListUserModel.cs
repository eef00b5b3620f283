namespace Vantor.Game.Online;

/// <summary>The names under which bots join a match.</summary>
public sealed class ListUserModel
{
    public List<UserModel> RECORDS = [];
}

public sealed class UserModel
{
    /// <summary>The bot's id on the social network, which also serves its avatar.</summary>
    public string fbid = "";
    public string username = "";
}

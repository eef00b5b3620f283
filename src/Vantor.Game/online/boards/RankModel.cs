namespace Vantor.Game.Online;

public enum Board
{
    Wins,
    Level,
    Riches,
}

/// <summary>One player on a board, as the game server sends them.</summary>
public sealed class RankModel
{
    public string? username;
    public string? displayname;
    public int win;
    public int lose;

    /// <summary>The online level.</summary>
    public int lelvel;
    public int money;

    /// <summary><see cref="GameServer.SocialLogin"/> when the user name is an id of the social network.</summary>
    public int typeUser;
    public int crystal;
}

/// <summary>The game server's reply for a board, already in order.</summary>
public sealed class ListRankModel
{
    public List<RankModel?>? arr;
}

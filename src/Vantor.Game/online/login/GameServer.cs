namespace Vantor.Game.Online;

/// <summary>The requests of the game server, which keeps the online accounts and their three boards.</summary>
public static class GameServer
{
    /// <summary>The server's kinds of account, which are the inverse of the player record's.</summary>
    public const int SocialLogin = 0,
        GameServicesLogin = 1;

    /// <summary>Answered by a <see cref="LoginReModel"/>.</summary>
    public static HttpCall Login(PlayerModel player)
    {
        var kind = player.typeuser == PlayerModel.SocialAccount ? SocialLogin : GameServicesLogin;
        return Get(
            $"login?{User(player)}&displayname={Uri.EscapeDataString(player.disname)}&password=&typelogin={kind}"
        );
    }

    public static HttpCall Update(PlayerModel player, int crystal, int gold) =>
        Get(
            $"update?{User(player)}&password=&level={player.level}&money={player.money}"
                + $"&win={player.win}&lose={player.lose}&crystal={crystal}&coin={gold}"
        );

    /// <summary>Answered by a <see cref="ListRankModel"/>.</summary>
    public static HttpCall Ranking(Board board) =>
        Get(
            board switch
            {
                Board.Wins => "rankevent",
                Board.Level => "ranklevel",
                _ => "rankrich",
            }
        );

    static string User(PlayerModel player) => $"username={Uri.EscapeDataString(player.userid)}";

    static HttpCall Get(string request) =>
        Http.Get($"{Settings.Section<GameServerSettings>("gameServer").Address}/vantor/{request}");

    /// <param name="Address">Scheme, host and port.</param>
    sealed record GameServerSettings(string Address);
}

namespace Vantor.Game.Online;

/// <summary>The game server's reply to a login: the account as it has it.</summary>
public sealed class LoginReModel
{
    public string? username;
    public string? displayname;
    public int money;
    public int crystal;

    /// <summary>The online level.</summary>
    public int lelvel;
    public int win;
    public int lose;

    /// <summary>Means nothing: the server refuses by its HTTP status.</summary>
    public int status;

    /// <summary>The gold balance.</summary>
    public int coin;
}

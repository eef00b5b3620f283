namespace Vantor.Game.Tests.Online;

/// <summary>The base of a test of the online mode.</summary>
public abstract class VersusTest : GameTest
{
    protected const int StartingGold = 20_000;

    protected static OnlineManager Match => OnlineManager.getInstance();

    protected static PlayerModel Career => PlayerDataManager.Current.mPlayer;

    /// <summary>Reaches the hangar as a player whom the social network already knows, and who sees no ads.</summary>
    protected void EnterHangar(int gold = StartingGold, string socialId = "100100")
    {
        Game.UntilScene("Menu");
        Constants.StoreBalances(gold, crystal: 5, energy: 20);
        Preferences.SetString(ParaSocial.AccountIdKey, socialId);
        Preferences.SetString(ParaSocial.AccountNameKey, "Tess & Co");
        AdManager.Current.isAdsPurchased = true;
    }

    protected void EnterLobby(int gold = StartingGold)
    {
        EnterHangar(gold);
        Game.Tap("ONLINE");
        Game.UntilScene("Online");
        Game.Step(2);
    }
}

namespace Vantor.Game.Hangar;

// The way from the online button to the lobby: find an account, log it in, and check the connection.
public sealed partial class MenuEventListener
{
    const int ShortestSocialId = 6;
    const int LoggedIn = 1;

    static PlayerModel Account => PlayerDataManager.Current.mPlayer;

    public void onClickOnline()
    {
        if (!Fleet.Owns(Fleet.Selected))
        {
            DialogSocial.instance?.ShowDialog("Unlock plane to Play!");
            return;
        }
        if (SocialController.instance?.uiLevelOffer.panelLeveOffer.IsActive == true)
            return;

        if (Account.userid.Length > 0)
            StartRoutine(logintoplay());
        else if (Preferences.GetString(ParaSocial.AccountIdKey) is { Length: >= ShortestSocialId } socialId)
            onlogintogetu(
                PlayerModel.SocialAccount,
                LoggedIn,
                socialId,
                Preferences.GetString(ParaSocial.AccountNameKey)
            );
        else
            DialogNoticeControl.showChooseLogin(logintogetuser);
    }

    /// <summary>Logs in to the chosen kind of account.</summary>
    public void logintogetuser(int type)
    {
        if (type == PlayerModel.GameServicesAccount)
            SocialController.instance?.logingame(OnAnswer);
        else
            SocialController.instance?.login4online(OnAnswer);

        void OnAnswer(int status, string id, string name) => onlogintogetu(type, status, id, name);
    }

    /// <summary>Adopts the account that a login has brought.</summary>
    public void onlogintogetu(int type, int status, string uid, string uname)
    {
        if (status != LoggedIn)
        {
            ShowLoginFailure();
            return;
        }
        (Account.userid, Account.disname, Account.typeuser) = (uid, uname, type);
        Account.savedata();
        // The player may have left the hangar while the answer was on its way.
        if (IsActive)
            StartRoutine(logintoplay());
    }

    public IEnumerator<Wait> logintoplay() => Account.islogin == 0 ? loginmys() : logingg();

    /// <summary>The game-server login, made once per installation.</summary>
    public IEnumerator<Wait> loginmys()
    {
        var call = GameServer.Login(Account);
        yield return Wait.For(call.Done);

        if (!call.Reply.IsSuccess)
            ShowLoginFailure();
        else if (GameJson.TryParse<LoginReModel>(call.Reply.Text, out var reply))
            TakeLogin(reply);
    }

    /// <summary>The connection check that stands in for the login from then on.</summary>
    public IEnumerator<Wait> logingg()
    {
        var call = Http.Get(AppSettings.Current.ProbePage);
        yield return Wait.For(call.Done);

        if (call.Reply.IsSuccess)
            EnterLobby();
        else
            ShowLoginFailure();
    }

    static void ShowLoginFailure() => DialogSocial.instance?.ShowDialog("Login fail");

    /// <summary>The server's balances only ever replace empty ones.</summary>
    static void RestoreEmptyBalances(LoginReModel reply)
    {
        if (Constants.GetCrystal() == 0)
        {
            Constants.AddCrystal(reply.crystal);
            Constants.SaveCrystal();
        }
        if (Constants.GetGold() == 0)
        {
            Constants.AddCoin(reply.coin);
            Constants.SaveCoin();
        }
    }

    void TakeLogin(LoginReModel reply)
    {
        if (string.IsNullOrEmpty(reply.username))
        {
            ShowLoginFailure();
            return;
        }
        (Account.userid, Account.disname) = (reply.username, reply.displayname ?? "");
        (Account.money, Account.win, Account.lose, Account.level) = (reply.money, reply.win, reply.lose, reply.lelvel);
        Account.islogin = LoggedIn;
        Account.savedata();
        RestoreEmptyBalances(reply);
        EnterLobby();
    }

    void EnterLobby()
    {
        StartRoutine(OnlineManager.getInstance().updatePlayer());
        Scenes.Load(TopControl.SceneName);
    }
}

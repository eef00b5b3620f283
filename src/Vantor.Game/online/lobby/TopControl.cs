/*
 * Assembles the scene and decides which of its screens is in view. The front page and matchmaking
 * take turns: showFindPlayer hides the front, and LeaveQueue brings it back. Inside the front, the
 * lobby panel and the boards take turns in the same way through onClickTop and onclickBack. No
 * separate field records the current screen; front.IsActive and ranks.IsActive tell it, and the
 * back key's meaning follows from them.
 */
namespace Vantor.Game.Online;

/// <summary>The scene "Online": its top bar leads between the lobby, the boards, the shop lists and matchmaking.</summary>
public sealed class TopControl : SharedBehaviour<TopControl>
{
    public const string SceneName = "Online";
    public const int GoldShop = 0;
    public const int CrystalShop = 1;
    public const int BannerId = 1;

    const float Margin = 14;
    const float BannerRoom = 56;
    /// <summary>
    /// Matches no tab's index, so Choose paints all the words in the plain colour.
    /// </summary>
    const int NoTab = -1;

    static readonly Color chosenText = Color.Hex(0xF4B400);
    static readonly Color otherText = Color.Hex(0xABFCFF);

    public readonly MainOnlineControl mainonline = new();

    readonly GoldControl listgold = new();
    readonly CrystalControl listCrystal = new();
    readonly RankControl ranks = new();
    readonly WaitControl findPlayer = new();
    readonly Widget front = new Widget("Lobby").Fill();
    readonly Tabs tabs;

    /// <summary>
    /// The tabs must stand in the order of Board's values, because onClickTop casts the board to a
    /// tab index.
    /// </summary>
    TopControl() =>
        tabs = new(
            ("TOP WINS", () => onClickTop(Board.Wins)),
            ("TOP LEVEL", () => onClickTop(Board.Level)),
            ("TOP RICH", () => onClickTop(Board.Riches))
        );

    public static TopControl? Instance => instance;

    /// <summary>A board is open.</summary>
    bool isshowtop => ranks.IsActive;

    public static void Build(Scene scene)
    {
        var top = scene.Place(new TopControl());
        scene.AddChild(top.Compose());
    }

    /// <summary>Selects one of three tabs and colours their words.</summary>
    public static void Choose(Tabs tabs, int index)
    {
        tabs.Selected = index;
        for (var i = 0; i < tabs.Children.Count; i++)
            tabs[i].Label.Tint = i == index ? chosenText : otherText;
    }

    /// <summary>
    /// Goes back one step at a time: an open board gives way to the lobby, and from the lobby the
    /// scene is left for the menu.
    /// </summary>
    public void onclickBack()
    {
        if (isshowtop)
        {
            ranks.hide();
            mainonline.SetActive(true);
            Choose(tabs, NoTab);
            return;
        }
        AdManager.Instance?.HideBanner(BannerId);
        Scenes.Load(StringManager.SCENE_MENU);
    }

    public void onClickTop(Board board)
    {
        // A tap on the board that is already open returns early, so its list is not requested
        // again.
        if (!isshowtop)
            ranks.show(board);
        else if (board != ranks.typeRank)
            ranks.showTop(board);
        else
            return;
        StartRoutine(ranks.getTop());
        Choose(tabs, (int)board);
        mainonline.SetActive(false);
    }

    /// <summary>Opens one of the shop lists, which puts the other away.</summary>
    public void showShop(int idx) => (idx == GoldShop ? listgold : (LobbyList)listCrystal).open();

    public void showFindPlayer(int num, int bet)
    {
        front.SetActive(false);
        findPlayer.show(num, bet);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        AdManager.Instance?.ShowBanner(BannerId);
        // Time.Scale may arrive changed from another scene, so it is set back to normal speed
        // here.
        Time.Scale = 1;
        // The music is started just when audio was paused and the player wants sound. Audio that
        // is already running is left alone.
        if (!Audio.Paused || !PlayerSettings.Sound)
            return;
        Audio.Paused = false;
        SoundController.instance?.PlaySound(SoundController.MenuMusic);
    }

    protected override void OnFrame()
    {
        // While something is on top of the InputShield, the back key does nothing here, so one
        // press cannot also leave the screen beneath.
        if (!Input.BackPressed || InputShield.Top is not null)
            return;
        if (front.IsActive)
            onclickBack();
        else
            LeaveQueue();
    }

    void LeaveQueue()
    {
        // Once all slots are taken the match is about to start, so a request to leave is ignored.
        // Before that, hiding the screen also ends the joining.
        if (findPlayer.IsFull)
            return;
        findPlayer.hide();
        front.SetActive(true);
    }

    Widget Compose()
    {
        Choose(tabs, NoTab);
        var header = Ui.Header(Ui.Title("ONLINE ARENA"), Ui.BackButton(onclickBack));
        var page = Ui.Column(header, tabs, mainonline.Build(), ranks.Build());
        front.Holding(page.Fill().Padded(Margin, Theme.TopBarHeight + 14, Margin, 0), Balances().Anchored(Anchor.Top));
        // Comparing with false also covers a missing AdManager, which leaves no room for a banner.
        // With ads the bottom is 14 + 56 = 70, otherwise 14.
        var bottom = Margin + (AdManager.Instance?.isAdsPurchased == false ? BannerRoom : 0);
        return new Canvas("Arena", Order.Hud).Holding(
            Ui.Backdrop("scenes/arena"),
            Ui.Stack(front, findPlayer.Build(LeaveQueue)).Fill().Padded(0, 0, 0, bottom),
            listgold.Build(Balances()),
            listCrystal.Build(Balances())
        );
    }

    /// <summary>
    /// Makes a new bar at each call, because the front page and the two shop lists each hold their
    /// own.
    /// </summary>
    BalanceBar Balances() => new(mainonline.onClickgold, mainonline.onClickcrystal);
}

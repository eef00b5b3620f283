/*
 * Creates the hangar's menu entries and sorts them into two side rails, a bottom bar and a drawer.
 * Entries that other code needs to reach are fields, while the rest are made on the spot by Entry.
 * The methods that return the groups also attach the clicks and badge conditions, and these add to
 * what an entry already has. Build each group once per menu, or a tap would run its action twice.
 */
namespace Vantor.Game.Hangar;

// Every way out of the hangar: where it stands and what it does.
public sealed partial class MenuEventListener
{
    /// <summary>
    /// Shared by the tab icons and the pilot's picture, so that they line up. In a tab 66 high, an
    /// icon of 38 and a gap of 4 leave 24 for the label.
    /// </summary>
    const float TabIcon = 38;

    public readonly MenuEntry btnDailyBonus = MenuEntry.Square("icons/daily", "DAILY");
    public readonly MenuEntry btnMissions = MenuEntry.Square("icons/missions", "MISSIONS");
    public readonly MenuEntry spinWheel = MenuEntry.Square("icons/wheel", "WHEEL");
    public readonly MenuEntry btnMarket = MenuEntry.Square("icons/market", "MARKET");
    public readonly MenuEntry btnBox = MenuEntry.Square("icons/box", "BOXES");
    public readonly MenuEntry btnVip = MenuEntry.Square("icons/vip", "VIP");
    /// <summary>
    /// RightRail makes this open dailyOfferPanel. It has nothing to do with ClickDailyOffer, which
    /// opens the level offers.
    /// </summary>
    public readonly MenuEntry btnDailyOffer = MenuEntry.Square("icons/daily-offer", "DEAL");
    public readonly MenuEntry btnGiftCode = MenuEntry.Square("icons/gift-code", "GIFT CODE");
    public readonly MenuEntry btnFirstIAP = MenuEntry.Square("icons/starter-pack", "STARTER");
    public readonly MenuEntry restorePurchase = MenuEntry.Square("icons/cloud-save", "RESTORE");
    /// <summary>
    /// ShowHangar hides this tab along with the ship, so it is away while the shop, the wheel or
    /// the upgrade screen is up.
    /// </summary>
    public readonly MenuEntry itemShop = MenuEntry.Tab(Ui.Icon("icons/shop", TabIcon), "SHOP");
    public readonly MenuEntry btnAchievementPanel = MenuEntry.Tab(Ui.Icon("icons/achievements", TabIcon), "AWARDS");

    /// <summary>Opens the pilot's panel, and shows their avatar.</summary>
    public readonly MenuEntry btnInfo;

    readonly Image imgPilot = Ui.Icon("icons/pilot", TabIcon);

    /// <summary>
    /// Owned by giftLadder, which is why LeftRail places it without attaching a click.
    /// </summary>
    public MenuEntry onlineGift => giftLadder.gift;

    /// <summary>
    /// Writing text here is enough to show the timer: the entry checks its length every frame, and
    /// hides the chip again once the text is empty.
    /// </summary>
    public Text txtTimeSpin => spinWheel.timer;

    public Text txtTimeGift => onlineGift.timer;

    public Text timeCountVip => btnVip.timer;

    /// <summary>The balances, bound to the hangar, for the top of any screen of this scene.</summary>
    public static BalanceBar TopBar(Widget? corner = null) =>
        new(
            () => Current.GoldClick(),
            () => Current.CrystalClick(),
            () => Current.ShowRecommend(RewardedAdsType.ENERGY),
            corner
        );

    /// <summary>
    /// For entries that need no field, because nothing has to reach them after they are placed.
    /// </summary>
    static MenuEntry Entry(Sprite icon, string label, Action click) => MenuEntry.Square(icon, label).OnClick(click);

    /// <summary>
    /// The condition on the daily entry is read every frame, so its badge goes away by itself once
    /// isGetBonusToday is no longer 0.
    /// </summary>
    MenuEntry[] LeftRail() =>
        [
            btnDailyBonus.OnClick(ShowDailyBonus).AlertWhile(() => Constants.isGetBonusToday == 0),
            btnMissions.OnClick(ShowDailyMissions),
            spinWheel.OnClick(ShowSpinWheel),
            onlineGift,
        ];

    /// <summary>
    /// The box entry goes through ClickBox instead of showing its panel directly, because that
    /// method also moves the box tutorial on.
    /// </summary>
    MenuEntry[] RightRail() =>
        [
            btnMarket.OnClick(ClickMarket),
            btnBox.OnClick(ClickBox).AlertWhile(() => BoxController.HasBoxWaiting),
            btnVip.OnClick(() => panelBuyVip.SetActive(true)),
            btnDailyOffer.OnClick(() => dailyOfferPanel.SetActive(true)),
        ];

    /// <summary>
    /// The bar's order from left to right, with the hangar's own tab in the middle of five.
    /// panelMore.Open is bound when this runs, so panelMore must be set by then; the lambda looks
    /// up archiementPanel only at the tap.
    /// </summary>
    Widget[] BottomTabs() =>
        [
            itemShop.OnClick(ItemClick),
            btnInfo.OnClick(ShowInfo),
            HangarTab(),
            btnAchievementPanel.OnClick(() => archiementPanel.SetActive(true)),
            MenuEntry.Tab(Ui.Icon("icons/menu", TabIcon), "MORE").OnClick(panelMore.Open),
        ];

    /// <summary>The minor entries. A section has room for five.</summary>
    (string Title, MenuEntry[] Entries)[] Drawer() =>
        [
            (
                "PILOTS",
                [
                    Entry("icons/ranking", "RANKING", ShowLeaderboards),
                    Entry("icons/cup", "TROPHIES", ShowAchievement),
                    Entry("icons/friends", "FRIENDS", () => SocialController.instance?.ShowFriends()),
                    Entry("icons/invite", "INVITE", () => SocialController.instance?.GetListInviteRandom()),
                ]
            ),
            (
                "SPREAD THE WORD",
                [
                    Entry("icons/post", "SHARE", () => SocialController.instance?.ChoseShare()),
                    Entry("icons/photo", "PHOTO", TakePhoto),
                    Entry("icons/like", "FOLLOW US", studioLinks.popup.Open).AlertWhile(() => TestLike.HasReward),
                    Entry("icons/social-network", "FAN PAGE", opendFanpage),
                    Entry("icons/rate", "RATE", rateApp),
                ]
            ),
            (
                "EXTRAS",
                [
                    btnFirstIAP.OnClick(() => panelFirstIAP.SetActive(true)),
                    btnGiftCode.OnClick(ongiftcodeclick),
                    Entry("icons/more-games", "GAMES", ClickMoreGame),
                    restorePurchase.OnClick(RestorePurchase),
                ]
            ),
        ];
}

namespace Vantor.Game.Hangar;

// Everything that opens over the hangar and is built by another feature. To mount a panel, build it in its field's
// initialiser; it starts hidden. A new one also needs a place in Panels and a row in the back key's table.
public sealed partial class MenuEventListener
{
    /// <summary>The ship's level upgrade screen.</summary>
    public readonly UIUpgradeControl upgradeScreen = UIUpgradeControl.Build();

    public readonly SceneObject panelUpgradeRank = UpgradeRankController.Build().Owner;

    /// <summary>The ship's figures and story.</summary>
    public readonly PlaneDetailControl panelDetail = PlaneDetailControl.Build();

    public readonly PanelInfo pilotPanel = PanelInfo.Build();

    public readonly UIUpgradeItem itemUpgrade = UIUpgradeItem.Build();

    public readonly Popup panelSetting = new PauseControll().BuildSettings(
        Ui.Row(Ui.Label("SAVED GAME"), Ui.Rule()).FillWidth(),
        Ui.Buttons(
            Ui.Button("SAVE", SaveGame, icon: "icons/glyphs/save"),
            Ui.Button("LOAD", () => Current.ShowSaveGame(), icon: "icons/glyphs/load")
        )
    );

    public readonly UIItemControl shop = new();

    /// <summary>The popup that offers more energy, gold or crystals.</summary>
    public readonly RecommendControl recommend = new();

    /// <summary>The lucky wheel's screen.</summary>
    public readonly SceneObject spinWheelObject = new SpinWheel().Build();

    public readonly SceneObject panelFirstIAP = new PanelFirstIAP().Build();

    public readonly SceneObject panelBuyVip = new PanelBuyVip().Build();

    /// <summary>The achievements, with their rewards.</summary>
    public readonly SceneObject archiementPanel = new ArchiementControl().Build();

    public readonly SceneObject panelGiftCode = new GiftCodeControl().Build();

    /// <summary>The daily login bonus.</summary>
    public readonly DailyBonus dailyBonus = DailyBonus.Build();

    public readonly SceneObject dailyOfferPanel = new DailyBonusOffer().Build();

    public readonly SceneObject dailyMissionPanel = new DailyMission().Build();

    public readonly SceneObject marketPanel = new MarketController().Build();

    public readonly BoxController boxes = new();

    readonly ReceiveEvent giftLadder = new();

    /// <summary>The buttons that like and follow the studio.</summary>
    readonly TestLike studioLinks = new();

    public Popup panelOnlineGift => giftLadder.panelOnlineGift;

    /// <summary>The shop's page.</summary>
    public SceneObject itemCanvas => shop.page;

    public ShopList listGold => shop.listGold;

    public ShopList listCrystal => shop.listCrystal;

    public SceneObject popupRecommend => recommend.popup;

    public SceneObject LastUpgradeCanvas => upgradeScreen.Owner;

    public SceneObject dailyRewardPanel => dailyBonus.Owner;

    public SceneObject panelInfo => pilotPanel.Owner;

    public SceneObject panelUpgradeItem => itemUpgrade.Owner;

    public SceneObject boxPanel => boxes.page;

    // What the tour of the boxes points at
    public GameButton btnOpenBoxFree => boxes.btnGetCommon;

    public GameButton btnOpenBoxFree2 => boxes.btnGetRare;

    public GameButton btnAcceptBox => boxes.btnAccept;

    public GameButton btnCloseBox => boxes.btnClose;

    public Widget cardRewardBox => boxes.panelRewardSingle;

    /// <summary>Holds the pilot's panel and its popup, so that the shop can put both aside and bring them back.</summary>
    public Widget canvasInfo { get; } = Ui.Cover(new Widget("PilotLayer"));

    IEnumerable<SceneObject> Panels() =>
        [
            LastUpgradeCanvas,
            panelUpgradeRank,
            panelDetail.Owner,
            canvasInfo.Holding(panelInfo, panelUpgradeItem),
            panelSetting,
            shop.Build(),
            popupRecommend,
            spinWheelObject,
            panelFirstIAP,
            panelBuyVip,
            archiementPanel.With(new Hooks { Hidden = CheckNotifiAchievement }),
            panelGiftCode,
            dailyRewardPanel,
            new SceneObject().With(new DailyRewardController { dailyBonusPanel = dailyBonus }),
            dailyOfferPanel,
            dailyMissionPanel,
            marketPanel,
            boxPanel,
            giftLadder.Build(),
            studioLinks.Build(),
            new MyEventControl().Build(),
        ];
}

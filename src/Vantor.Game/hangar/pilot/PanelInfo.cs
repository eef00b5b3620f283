/*
 * Puts the player's identity, records and item cards on one page. OnWake settles the name and
 * avatar once, from the online record, an earlier social login or the local name, while OnEnabled
 * renews the score, level, experience and cards at each opening. A card's button leads to
 * ShowUpgrade, which leaves the chosen item in typeUpgrade for UIUpgradeItem to read. That popup
 * calls CheckIndex when it closes, so the cards pick up the new level.
 */
namespace Vantor.Game.Hangar;

/// <summary>The pilot's panel: who the player is, and the stock and level of the three items.</summary>
public sealed class PanelInfo : SharedBehaviour<PanelInfo>
{
    const int ShortestSocialId = 6;
    const int AvatarAfterLevel = 2;

    public readonly Text namePlayer = Ui.Title(size: 26);
    public readonly Image imgAvatar = Ui.Icon("people/avatar-default", 92);
    public readonly Widget vipCard = Ui.Amount("icons/vip", PanelBuyVip.Timer());
    public readonly GameButton btnClose;

    /// <summary>The item that the upgrade popup works on.</summary>
    public TypeUpgradeItem typeUpgrade = TypeUpgradeItem.typeMissile;

    readonly Text levelPlayer = Ui.Number(size: 16).Colored(Theme.Accent);
    readonly Bar experience = new(height: 14);
    readonly Text bestScore = Ui.Number(size: 20).Colored(Theme.Gold);
    /// <summary>
    /// In the order of Booster.All. btnMissile takes the first card, so the missile must stay first
    /// there.
    /// </summary>
    readonly BoosterCard[] cards;

    PanelInfo()
    {
        btnClose = Ui.BackButton(ClosePopup);
        cards = [.. Booster.All.Select(booster => new BoosterCard(booster, () => ShowUpgrade(booster.Type)))];
    }

    /// <summary>The missile's upgrade button.</summary>
    public GameButton btnMissile => cards[0].button;

    static PlayerModel Player => PlayerDataManager.Current.mPlayer;

    public static PanelInfo Build()
    {
        var panel = new PanelInfo();
        return panel.Page().Add(panel);
    }

    /// <summary>Shows each item's stock, level and figures.</summary>
    public void CheckIndex() => Array.ForEach(cards, card => card.Refresh());

    public void ShowUpgrade(TypeUpgradeItem type)
    {
        TutorialController.instance?.CheckTutorialLevel3();
        // Set before the popup is switched on, because its OnEnabled at once looks up the item by
        // this field.
        typeUpgrade = type;
        if (Booster.Of(type) is not { IsAtTop: true } booster)
        {
            MenuEventListener.Current.panelUpgradeItem.SetActive(true);
            return;
        }
        DialogSocial.instance?.ShowDialog($"{booster.Name} ALREADY MAXIMUM LEVEL");
        // The tour would wait for ever for a popup that does not open.
        TutorialController.instance?.CheckTutorialLevel3();
    }

    public void ClosePopup()
    {
        TutorialController.instance?.CheckTutorialLevel3();
        SetActive(false);
    }

    protected override void OnWake()
    {
        instance = this;
        // The stored login is looked up only when the record has no id. Adopting it fills in the
        // record, so the name read below is already the adopted one.
        if (Player.userid.Length > 0 || AdoptSocialAccount())
        {
            namePlayer.Value = Player.disname;
            // The picture may come later or not at all; until then the default avatar stays.
            PilotAvatar.Load(avatar => imgAvatar.Sprite = avatar);
            return;
        }
        namePlayer.Value = ParaSocial.name_player;
        // Needs at least level 3 completed, as the comparison is strict.
        if (Constants.GetLevelCompleted() > AvatarAfterLevel)
            SocialController.instance?.LoadTextureInLocalSocial();
    }

    protected override void OnEnabled()
    {
        bestScore.Value = Ui.Grouped(Constants.GetTotalHighScore());
        levelPlayer.Value = $"Level {Player.level}";
        // The cast keeps the fraction, so 50 of 200 fills a quarter. The clamp holds the bar at
        // full if the experience exceeds what the next level needs.
        experience.Value = Maths.Clamp01(Player.getxp() / (float)Player.XpForNextLevel);
        if (VipController.HasPass)
            VipController.instance?.SetTextTime();
        vipCard.SetActive(VipController.HasPass);
        CheckIndex();
    }

    // The pass can run out while the panel is open.
    protected override void OnFrame() => vipCard.SetActive(VipController.HasPass);

    /// <summary>Gives the online record the account of an earlier social login, if there was one.</summary>
    static bool AdoptSocialAccount()
    {
        var id = Preferences.GetString(ParaSocial.AccountIdKey);
        // An empty or very short id counts as no login, and the record is left untouched.
        if (id.Length < ShortestSocialId)
            return false;
        (Player.userid, Player.disname, Player.typeuser) = (
            id,
            Preferences.GetString(ParaSocial.AccountNameKey),
            PlayerModel.SocialAccount
        );
        // Saved only after the id, name and account type are all set, so that they are stored
        // together.
        Player.savedata();
        return true;
    }

    Overlay Page() =>
        Ui.Page(
            "PilotPage",
            "PILOT",
            btnClose,
            MenuEventListener.TopBar(),
            [Identity(), Ui.Row(Ui.Label("BOOSTERS", 13), Ui.Rule()).FillWidth().High(22), .. cards]
        );

    Image Identity() =>
        Ui.Panel(
                Theme.Gold,
                Ui.Well(imgAvatar, Ui.Edge()).Padded(5),
                Ui.Column(
                        Ui.Row(namePlayer.FillWidth().Aligned(Anchor.Left), vipCard).FillWidth(),
                        Ui.Row(levelPlayer, experience).FillWidth(),
                        Ui.RewardRow("icons/cup", "Best score", bestScore)
                    )
                    .Spaced(6)
                    .FillWidth()
            )
            .Flowing(Flow.Row, 18)
            .FillWidth();
}

/*
 * Shows one day of the login bonus and pays it out when claimed. SetInfo fills the cell from its
 * table row, SetStatus then dresses it as claimed, ready or still to come, and ClaimBonus records
 * the claim, grants the prizes and hands over to the popup's confirmation. The stored claim of the
 * day is shared with DailyRewardController, which decides together with the cell's status whether
 * a click counts.
 */
namespace Vantor.Game.Economy;

public enum DailyBonusItemStatus
{
    claimed,
    readyToClaim,
    notClaim,
}

/// <summary>One day of the login bonus.</summary>
public sealed class DailyBonusItem : Widget
{
    const float CellHeight = 170;

    readonly Text dayText = Ui.Heading("", 17);
    readonly Widget itemListGO = Ui.Column().Spaced(0).Fill();
    readonly Image image;
    readonly Image disablePanel = Ui.Veil();
    readonly Image ok = Ui.Icon("icons/glyphs/check", 64).Tinted(Theme.Energy).Floating(Anchor.Centre).Hidden();

    /// <summary>The edge, light and button of the day that is ready.</summary>
    readonly Widget claimGo;

    BonusOption bonusTemplate = new();
    /// <summary>
    /// Keeps the enum's default unless ShowAircraft sets it; SetStatus returns to it whenever the
    /// day is not ready.
    /// </summary>
    TileStyle restingStyle;

    public DailyBonusItem()
    {
        var claimButton = Ui.Button("CLAIM", ClaimBonus, ButtonStyle.Main).Sized(104, 36).Shining();
        claimGo = Ui.Cover(Ui.Stack(Ui.Edge(Theme.Gold).Breathing(), Ui.Sparkles(100, 110)))
            .Holding(claimButton.Floating(Anchor.Bottom, 0, 10))
            .Hidden();
        image = Ui.Tile(dayText, itemListGO).Spaced(0).Padded(4, 8, 4, 22).FillWidth().High(CellHeight);
        this.Padded(0, 0, 0, 6).Holding(image.Holding(disablePanel, ok, claimGo));
    }

    public DailyBonusItemStatus status { get; private set; } = DailyBonusItemStatus.notClaim;

    /// <summary>
    /// Meant to be called once per cell, since rewards are added to the list without clearing it.
    /// The index must exist in the row's options.
    /// </summary>
    public void SetInfo(BonusItemTemplate template, int index)
    {
        dayText.Value = $"DAY {template.day}";
        bonusTemplate = template.options[index];
        // An aircraft takes the whole cell, so the list of rewards is not built.
        if (bonusTemplate.aircraft > 0)
        {
            ShowAircraft();
            return;
        }
        // The first reward in the order of the kinds becomes the large one: gold before energy,
        // for example.
        foreach (var (slot, (kind, amount)) in bonusTemplate.Rewards().Index())
            itemListGO.AddChild(new BonusMiniItem(kind, amount, isMain: slot == 0));
    }

    public void SetStatus(DailyBonusItemStatus newStatus)
    {
        status = newStatus;
        var (isReady, isClaimed) = (
            status == DailyBonusItemStatus.readyToClaim,
            status == DailyBonusItemStatus.claimed
        );
        image.Sprite = Ui.TileSkin(isReady ? TileStyle.Gold : restingStyle);
        claimGo.SetActive(isReady);
        ok.SetActive(isClaimed);
        // The veil covers claimed days as well as those to come; only its strength tells them
        // apart.
        disablePanel.SetActive(!isReady);

        // The days to come are only shaded: they are the reason to return.
        disablePanel.Alpha = isClaimed ? 0.9f : 0.25f;
    }

    public void ClaimBonus()
    {
        if (status != DailyBonusItemStatus.readyToClaim || DailyRewardController.IsClaimedToday)
            return;
        // Recorded before anything is granted, so a second click finds the day taken and returns
        // above. This also moves the count on to the next day.
        DailyRewardController.RecordClaim();
        Prize.GrantOnStored(bonusTemplate.Rewards().Select(reward => BonusOption.PrizeOf(reward.Kind, reward.Amount)));
        // The popup sets the cells only when it is shown, so this one is updated by hand.
        SetStatus(DailyBonusItemStatus.claimed);

        Audio.Play("sfx/reward");
        DailyBonus.Current.ShowConfirmDialog(bonusTemplate);
        DialogSocial.instance?.ShowDialog("Receive reward successful!");
        MenuEventListener.instance?.UpdateText();
        RunFlow.RefreshMissions();
    }

    void ShowAircraft()
    {
        const int Ship = DailyBonus.EVIL_WINGS_INDEX + 1;
        restingStyle = TileStyle.Violet;
        var craft = Ui.Stack(
            Ui.Glow(Theme.Crystal.WithAlpha(0.7f), 200),
            Ui.Rays(Theme.Crystal.WithAlpha(0.6f), 190),
            Ui.Stack(ShipBody.Build(Ship, 1, 0.5f).Owner).At(0, -6).Bobbing(3)
        );
        image.Flowing(Flow.Row, 0).Padded(10);
        // The day's label moves from the tile into the list, to stand above the ship's name beside
        // the picture.
        itemListGO.Holding(dayText, Ui.GoldTitle(Fleet.Table(Ship).name, 34), Ui.Caption("AIRCRAFT", 17));
        // Placed first, so the ship leads the row and comes before the veil, the check mark and
        // the claim button.
        image.AddChild(craft.Sized(180, 130)).SetSiblingIndex(0);
    }
}

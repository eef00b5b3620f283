namespace Vantor.Game.Hangar;

/// <summary>The popup that sets an item's next level beside its present one, and sells it.</summary>
public sealed class UIUpgradeItem : SharedBehaviour<UIUpgradeItem>
{
    const float ChargeStepSeconds = 0.3f;
    const float ForgeSeconds = 0.8f;
    const float CloseAtTopSeconds = 0.8f;

    public readonly GameButton btnUpgrade = Ui.Button("UPGRADE", style: ButtonStyle.Buy).Named("UpgradeItem");

    /// <summary>An upgrade is under way, and the popup takes no clicks and stays open.</summary>
    public bool isClick;

    readonly LevelTile present = new(TileStyle.Plain, Theme.Bright);
    readonly LevelTile next = new(TileStyle.Gold, Theme.Energy);
    readonly PriceChip txtCost = new();
    readonly Widget burst = Upgrades.Burst(Theme.Gold, 2);

    /// <summary>The arrows between the two levels, which light up one after another.</summary>
    readonly Image[] effect = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon("icons/arrow", 26).Wide(14))];

    /// <summary>The level that is paid for and stored, while the working copy still waits for the show to end.</summary>
    (Booster Item, int Level)? bought;

    static Booster Item => Booster.Of(PanelInfo.Current.typeUpgrade);

    static bool IsOnTour => TutorialController.instance is { isTutorialLevel3: true };

    public static UIUpgradeItem Build()
    {
        var popup = new UIUpgradeItem();
        return popup.Popup().Add(popup);
    }

    /// <summary>Shows the next step, or closes the popup shortly when there is none.</summary>
    public void CheckInfo()
    {
        if (Item.IsAtTop)
        {
            After(CloseAtTopSeconds, Cancel);
            return;
        }
        var level = Item.Level.Value;
        present.Show(Item, level);
        next.Show(Item, level + 1);
        txtCost.Show(Item.CurrencyIcon, IsOnTour ? "FREE" : Ui.Grouped(Item.At(level + 1).Cost));
    }

    public void Upgrade()
    {
        if (IsOnTour)
            PanelInfo.Current.typeUpgrade = TypeUpgradeItem.typeMissile;
        if (isClick || Item.IsAtTop)
            return;
        var level = Item.Level.Value + 1;
        if (!IsOnTour && !Upgrades.TryPay(Item.Currency, Item.At(level).Cost))
            return;
        // Stored in the frame of the payment, so that quitting during the show loses nothing.
        Item.StoreLevel(level);
        bought = (Item, level);
        isClick = true;
        StartRoutine(WaitUpgrade());
    }

    public void Cancel()
    {
        if (!isClick)
            SetActive(false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        Rest();
        CheckInfo();
    }

    protected override void OnDisabled()
    {
        isClick = false;
        burst.SetActive(false);
        if (Scenes.IsUnloading || World.IsQuitting)
            return;
        TakeBoughtLevel();
        PanelInfo.instance?.CheckIndex();
    }

    IEnumerator<Wait> WaitUpgrade()
    {
        foreach (var arrow in effect)
        {
            arrow.Tint = Color.White;
            Upgrades.Flare(arrow, swell: 0.8f);
            Audio.Play("sfx/tick");
            yield return Wait.Seconds(ChargeStepSeconds);
        }
        Audio.Play("sfx/power-up");
        var forging = Tween.Run(next.icon, ForgeSeconds, next.Heat, Ease.In);
        yield return Wait.Seconds(ForgeSeconds);

        forging.Stop();
        TakeBoughtLevel();
        Rest();
        Audio.Play("sfx/upgrade");
        burst.SetActive(true);
        Upgrades.Flare(next.icon, swell: 0.4f);
        DialogSocial.instance?.ShowDialog($"UPGRADE {Item.Name} - LEVEL {Item.Level.Value} SUCCESSFUL !");
        isClick = false;
        CheckInfo();
        TutorialController.instance?.CheckTutorialLevel3();
    }

    void TakeBoughtLevel()
    {
        if (bought is var (item, level))
            item.Level.Value = level;
        bought = null;
    }

    void Rest()
    {
        next.Heat(0);
        foreach (var arrow in effect)
            Upgrades.Settle(arrow.Tinted(Theme.Faded));
    }

    Popup Popup()
    {
        btnUpgrade.FillWidth().High(56).OnClick(Upgrade).Face.AddChild(txtCost);
        next.stage.AddChild(burst.Floating(Anchor.Centre));
        return Ui.Popup(
            "ItemUpgradePopup",
            "UPGRADE ITEM",
            Cancel,
            Ui.Row(present, Ui.Row(effect).Spaced(-2), next).Spaced(6).FillWidth(),
            Ui.Row(
                    Ui.Button("CANCEL", Cancel, ButtonStyle.Neutral)
                        .Sized(124, 56)
                        .LabelSize(19)
                        .Sounding(Theme.BackSound),
                    btnUpgrade
                )
                .Spaced(12)
                .FillWidth()
        );
    }
}

namespace Vantor.Game.Economy;

public enum PrizeKind
{
    Gold,
    Crystals,
    Energy,
    Missiles,
    Crews,
    Shields,
    DoubleGoldHours,
    Cards,
    Ship,
}

/// <summary>Something that the player can be given, which knows how it looks and how it is paid. Ships count from 1.</summary>
public readonly record struct Prize(PrizeKind Kind, int Amount, int ShipNumber = 0)
{
    const int SecondsPerHour = 3600;

    public Sprite Icon =>
        Kind switch
        {
            PrizeKind.Gold => "icons/coin",
            PrizeKind.Crystals => "icons/crystal",
            PrizeKind.Energy => "icons/energy",
            PrizeKind.Missiles => "icons/missile",
            PrizeKind.Crews => "icons/crew",
            PrizeKind.Shields => "icons/shield",
            PrizeKind.DoubleGoldHours => "icons/double-gold",
            PrizeKind.Cards => "icons/cards",
            _ => ShipBody.SpriteOf(ShipNumber, Amount),
        };

    public string Figure =>
        Kind switch
        {
            PrizeKind.Gold or PrizeKind.Crystals or PrizeKind.Energy => Ui.Grouped(Amount),
            PrizeKind.DoubleGoldHours => $"{Amount}H",
            PrizeKind.Ship => $"Lv.{Amount}",
            _ => $"×{Amount}",
        };

    /// <summary>Whether the player holds this much gold or this many crystals.</summary>
    public bool IsAffordable =>
        Kind switch
        {
            PrizeKind.Gold => Constants.GetGold() >= Amount,
            PrizeKind.Crystals => Constants.GetCrystal() >= Amount,
            _ => false,
        };

    public static Prize Gold(int amount) => new(PrizeKind.Gold, amount);

    public static Prize Crystals(int amount) => new(PrizeKind.Crystals, amount);

    public static Prize Energy(int amount) => new(PrizeKind.Energy, amount);

    public static Prize Missiles(int count) => new(PrizeKind.Missiles, count);

    public static Prize Crews(int count) => new(PrizeKind.Crews, count);

    public static Prize Shields(int count) => new(PrizeKind.Shields, count);

    public static Prize[] OfEachItem(int count) => [Missiles(count), Crews(count), Shields(count)];

    /// <summary>Time on the double-gold boost, on top of what is left.</summary>
    public static Prize DoubleGold(int hours) => new(PrizeKind.DoubleGoldHours, hours);

    public static Prize Cards(int ship, int count) => new(PrizeKind.Cards, count, ship);

    /// <summary>Unlocks a ship and raises it to a level. It never lowers one.</summary>
    public static Prize Ship(int ship, int level = 1) => new(PrizeKind.Ship, level, ship);

    /// <summary>Pays into both the working copies and the profile, and refreshes whatever shows them.</summary>
    public static void Grant(params IEnumerable<Prize> prizes)
    {
        foreach (var prize in prizes)
            prize.Pay();
        BalanceBar.ShowBalances();
        UIListItem.instance?.CheckEnableButton();
    }

    /// <summary>Takes it from the player as a price, or else shows the refusal.</summary>
    public bool TrySpend(string refusal)
    {
        if (IsAffordable)
        {
            Grant(this with { Amount = -Amount });
            return true;
        }
        Audio.Play("sfx/deny");
        DialogSocial.instance?.ShowDialog(refusal);
        return false;
    }

    /// <summary>Grants on top of what the profile holds, in place of whatever the working copies say.</summary>
    public static void GrantOnStored(params IEnumerable<Prize> prizes)
    {
        Prize[] all = [.. prizes];
        foreach (var prize in all)
            prize.ReloadBalance();
        Grant(all);
    }

    /// <summary>Its picture at a given height: a ship's own card, or the icon.</summary>
    public Widget Picture(float size) =>
        Kind == PrizeKind.Cards && Ships.Exists(ShipNumber)
            ? new ShipCard(size * 0.75f, ShipNumber)
            : Ui.Icon(Icon, size);

    /// <summary>Its picture and its figure on a card.</summary>
    public Image Tile(float size, TileStyle style = TileStyle.Gold) =>
        Ui.RewardTile(Picture(size), Figure, size, style);

    void ReloadBalance()
    {
        var (working, stored) = Kind switch
        {
            PrizeKind.Gold => (Constants.lastCoin, Constants.GetGold()),
            PrizeKind.Crystals => (Constants.lastCrystal, Constants.GetCrystal()),
            PrizeKind.Energy => (Constants.energyToPlay, Constants.GetEnergy()),
            PrizeKind.Missiles => (Constants.totalRocketClick, Constants.GetRocket()),
            PrizeKind.Crews => (Constants.totalSupportClick, Constants.GetSupport()),
            PrizeKind.Shields => (Constants.totalShieldClick, Constants.GetShield()),
            _ => default((SecuredInt?, int)),
        };
        working?.Value = stored;
    }

    void Pay()
    {
        switch (Kind)
        {
            case PrizeKind.Gold:
                Constants.AddCoin(Amount);
                Constants.SaveCoin();
                break;
            case PrizeKind.Crystals:
                Constants.SetCrystal(Constants.Credit(Constants.lastCrystal, Amount));
                break;
            case PrizeKind.Energy:
                Constants.SetEnergy(Constants.Credit(Constants.energyToPlay, Amount));
                break;
            case PrizeKind.Missiles:
                Constants.SetRocket(Constants.Credit(Constants.totalRocketClick, Amount));
                break;
            case PrizeKind.Crews:
                Constants.SetSupport(Constants.Credit(Constants.totalSupportClick, Amount));
                break;
            case PrizeKind.Shields:
                Constants.SetShield(Constants.Credit(Constants.totalShieldClick, Amount));
                break;
            case PrizeKind.DoubleGoldHours:
                Constants.isX2Coin = true;
                Constants.SetTimeX2Coin(Constants.currentTimeX2Coin += Amount * SecondsPerHour);

                // With an older stamp, a crash would charge the new hours for time that passed before them.
                Constants.SaveTimeX2Coin();
                break;
            case PrizeKind.Cards:
                Fleet.AddCards(ShipNumber, Amount);
                MenuEventListener.instance?.CheckItemContent();
                break;
            case PrizeKind.Ship:
                Constants.SetLockPlane(ShipNumber - 1, 1);
                Constants.SetLevelPlane(ShipNumber - 1, Math.Max(Amount, Fleet.Level(ShipNumber)));
                MenuEventListener.instance?.CheckActive();
                break;
        }
    }
}

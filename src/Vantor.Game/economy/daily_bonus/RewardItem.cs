namespace Vantor.Game.Economy;

/// <summary>One reward of a claimed bonus: its picture over its amount.</summary>
public sealed class RewardItem : Widget
{
    /// <summary>The ship that the bonus gives.</summary>
    const string AircraftName = "WARLOCK";

    static readonly Dictionary<BonusItemType, string> icons = new()
    {
        [BonusItemType.gold] = "icons/coin",
        [BonusItemType.crystal] = "icons/crystal",
        [BonusItemType.missle] = "icons/missile",
        [BonusItemType.support] = "icons/crew",
        [BonusItemType.shield] = "icons/shield",
        [BonusItemType.energy] = "icons/energy",
        [BonusItemType.aircraft] = "ships/ship-07-1",
    };

    readonly Image icon = Ui.Icon(null, 56);
    readonly Text num = Ui.Number();

    public RewardItem() => AddChild(Ui.Tile(Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.5f), 84), icon), num).Wide(90));

    public void SetInfo(BonusItemType type, int count)
    {
        if (icons.TryGetValue(type, out var sprite))
            icon.Sprite = sprite;
        num.Value = type == BonusItemType.aircraft ? AircraftName : $"{count}";
    }
}

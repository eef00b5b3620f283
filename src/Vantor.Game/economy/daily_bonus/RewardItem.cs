namespace Vantor.Game.Economy;

/// <summary>One reward of a claimed bonus: its picture over its amount.</summary>
public sealed class RewardItem : Widget
{
    /// <summary>The ship that the bonus gives.</summary>
    const string AircraftName = "WARLOCK";

    readonly Image icon = Ui.Icon(null, 56);
    readonly Text num = Ui.Number();

    public RewardItem() => AddChild(Ui.Tile(Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.5f), 84), icon), num).Wide(90));

    public void SetInfo(BonusItemType type, int count)
    {
        icon.Sprite = BonusOption.PrizeOf(type, count).Icon;
        num.Value = type == BonusItemType.aircraft ? AircraftName : $"{count}";
    }
}

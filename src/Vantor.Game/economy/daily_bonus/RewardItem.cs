namespace Vantor.Game.Economy;

/// <summary>One reward of a claimed bonus: its picture over its amount.</summary>
public sealed class RewardItem : Widget
{
    /// <summary>The ship that the bonus gives.</summary>
    const string AircraftName = "WARLOCK";
    const float PictureSize = 60;

    public void SetInfo(BonusItemType type, int count)
    {
        var icon = BonusOption.PrizeOf(type, count).Picture(PictureSize);
        var num = type == BonusItemType.aircraft ? AircraftName : Ui.Grouped(count);
        DestroyChildren();
        AddChild(Ui.RewardTile(icon, num, PictureSize));
    }
}

namespace Vantor.Game.Economy;

/// <summary>One row of the table "DailyBonus".</summary>
public sealed class BonusItemTemplate
{
    public int day { get; set; }

    /// <summary>Only the first is used.</summary>
    public List<BonusOption> options { get; set; } = [];
}

/*
 * Holds the amounts that one day pays and turns them into prizes. Rewards pairs each amount above
 * 0 with its kind, and PrizeOf maps such a pair to a Prize, both for drawing a cell and for paying
 * it out.
 */
namespace Vantor.Game.Economy;

/// <summary>The kinds of reward of the daily bonus.</summary>
public enum BonusItemType
{
    /// <summary>
    /// Rewards pairs kinds with amounts by position, so a new kind must take the same place here
    /// and in its array.
    /// </summary>
    gold,
    crystal,
    missle,
    support,
    shield,
    energy,
    aircraft,
    cardYeallow,
    cardRed,
    cardEvil,
    cardStarfall,
}

/// <summary>What one day of the daily bonus gives. An amount of 0 or less is none.</summary>
public sealed class BonusOption
{
    public int gold { get; set; }
    public int crystal { get; set; }
    public int shield { get; set; }
    public int missle { get; set; }
    public int support { get; set; }
    public int energy { get; set; }
    public int aircraft { get; set; }
    public int cardYeallow { get; set; }
    public int cardRed { get; set; }
    public int cardEvil { get; set; }
    public int cardStarfall { get; set; }

    /// <summary>
    /// An aircraft is one whole ship, so its amount is ignored. Ship numbers start at 1, hence
    /// index 6 becomes ship 7. An unknown kind throws.
    /// </summary>
    public static Prize PrizeOf(BonusItemType kind, int amount) =>
        kind switch
        {
            BonusItemType.gold => Prize.Gold(amount),
            BonusItemType.crystal => Prize.Crystals(amount),
            BonusItemType.missle => Prize.Missiles(amount),
            BonusItemType.support => Prize.Crews(amount),
            BonusItemType.shield => Prize.Shields(amount),
            BonusItemType.energy => Prize.Energy(amount),
            BonusItemType.aircraft => Prize.Ship(DailyBonus.EVIL_WINGS_INDEX + 1),
            BonusItemType.cardYeallow => Prize.Cards(Ships.Starter, amount),
            BonusItemType.cardRed => Prize.Cards(ship: 2, amount),
            BonusItemType.cardEvil => Prize.Cards(DailyBonus.EVIL_WINGS_INDEX + 1, amount),
            BonusItemType.cardStarfall => Prize.Cards(Ships.Starfall, amount),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>What it gives, in the order of the kinds.</summary>
    public IEnumerable<(BonusItemType Kind, int Amount)> Rewards()
    {
        int[] amounts =
        [
            gold,
            crystal,
            missle,
            support,
            shield,
            energy,
            aircraft,
            cardYeallow,
            cardRed,
            cardEvil,
            cardStarfall,
        ];
        // Zip stops at the shorter side without an error, so a kind missing from the end of the
        // array would never be paid. A day with 500 gold and 3 energy yields just those two, gold
        // first.
        return Enum.GetValues<BonusItemType>().Zip(amounts).Where(reward => reward.Second > 0);
    }
}

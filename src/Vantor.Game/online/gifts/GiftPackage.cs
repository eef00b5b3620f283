/*
 * Lists the gift packages in the order they are earned; a package's position is the gift number
 * that GiftCard and ReceiveEvent look it up by.
 */
namespace Vantor.Game.Online;

/// <summary>A rung of the online gift ladder.</summary>
public sealed record GiftPackage(string SuccessText, Sprite Picture, params Prize[] Prizes)
{
    /// <summary>
    /// The texts are not derived from the prizes, so change both together.
    /// </summary>
    public static readonly GiftPackage[] Ladder =
    [
        new("3 CRYSTALS RECEIVED !", "products/crystal-1", Prize.Crystals(3)),
        new("20 ENERGIES RECEIVED !", "products/energy-1", Prize.Energy(20)),
        new("1000 GOLD RECEIVED !", "products/gold-2", Prize.Gold(1000)),
        new("1000 GOLD, 3 CRYSTALS RECEIVED !", "products/box-rare", Prize.Gold(1000), Prize.Crystals(3)),
        new("30 ENERGIES RECEIVED !", "products/energy-2", Prize.Energy(30)),
        new("30 ENERGIES, 5 CRYSTALS RECEIVED !", "products/box-mythical", Prize.Energy(30), Prize.Crystals(5)),
    ];
}

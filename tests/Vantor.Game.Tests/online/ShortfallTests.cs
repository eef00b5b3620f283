/*
 * Checks which package is offered for a lack of energy, gold or crystals, and that both ways of
 * getting it pay. Offer opens the panel directly for a chosen shortfall, while the video test
 * first reaches it through a level the player cannot afford.
 */
namespace Vantor.Game.Tests.Online;

public sealed class ShortfallTests : SocialTest
{
    [Fact]
    public void TheOfferGrowsWithTheShortfall()
    {
        (RewardedAdsType Type, int Shortfall, string Package)[] cases =
        [
            (RewardedAdsType.ENERGY_ENOUGH, 14, "14 ENERGIES PACKAGE"),
            (RewardedAdsType.ENERGY_ENOUGH, 15, "FULL 100 ENERGIES PACKAGE"),
            (RewardedAdsType.GOLD_ENOUGH, 2999, "2999 GOLD PACKAGE"),
            (RewardedAdsType.GOLD_ENOUGH, 3000, "SMALL GOLD CHEST"),
            (RewardedAdsType.GOLD_ENOUGH, 9000, "MEDIUM GOLD CHEST"),
            (RewardedAdsType.GOLD_ENOUGH, 20_000, "ULTIMATE GOLD PACKAGE"),
            (RewardedAdsType.CRYSTAL_ENOUGH, 9, "9 CRYSTAL PACKAGE"),
            (RewardedAdsType.CRYSTAL_ENOUGH, 34, "SMALL CRYSTAL CHEST"),
            (RewardedAdsType.CRYSTAL_ENOUGH, 35, "MEDIUM CRYSTAL CHEST"),
            (RewardedAdsType.CRYSTAL_ENOUGH, 120, "ULTIMATE CRYSTAL PACKAGE"),
        ];
        EnterHangar();
        // Neighbouring cases sit on both sides of a limit, such as 2999 and 3000 gold. A package
        // whose name starts with the exact amount can be earned by a video, the named chests and
        // full packs cannot.
        foreach (var (type, shortfall, package) in cases)
        {
            Offer(type, shortfall);
            Assert.Contains(package, Game.Screen().Texts);
            Assert.Equal(char.IsDigit(package[0]), Game.CanTap("WATCH"));
        }
    }

    [Fact]
    public void AVideoPaysTheShortfallAndThePackFillsTheEnergy()
    {
        EnterHangar();
        Constants.StoreBalances(0, 0, energy: 2);
        Constants.SetLevelCompleted(4);
        Game.Tap("FIGHT");
        Game.UntilScene("SelectLevel");
        Game.Tap("Level5");
        Game.Tap("FIGHT");
        Game.Tap("GET ENERGY");
        // The balance is 2, so the video must pay cost - 2 and leave exactly the price of the
        // level.
        var cost = LoadJsonQuest.Current.quest!.energy;
        Game.Tap("WATCH");
        Game.UntilText("Reward earned");
        Game.Tap("Close ad");
        Game.UntilText($"Receive {cost - 2} energies successful!");
        Assert.Equal(cost, Constants.GetEnergy());

        Offer(RewardedAdsType.ENERGY_ENOUGH, 15);
        Game.Tap("ShortfallOffer/BUY");
        Game.Tap("Confirm");
        Game.Until(() => Constants.GetEnergy() == 100);
    }

    void Offer(RewardedAdsType type, int shortfall)
    {
        // All three amounts are set alike, so the type alone decides which one the panel shows.
        Social.energyEnough = Social.goldEnough = Social.crystalEnough = shortfall;
        Social.SetInfoEnough(Constants.TypeTabTop = type);
        Social.panelEnoughRecommend.Open();
        Game.Wait(0.3f);
    }
}

/*
 * Checks the pilot panel and its booster popup: buying levels for missile, support and shield,
 * running short of crystals, the figures shown, and the pilot's name. A purchase is stored at
 * once, while the level on screen follows after a sequence, so tests read both sides. Open leads
 * from the hangar to the popup of one booster.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class PilotTests : HangarTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each begins with 90,000 gold, 900 crystals
    /// and 50 energy.
    /// </summary>
    public PilotTests()
    {
        EnterHangar();
        Constants.StoreBalances(90_000, 900, 50);
    }

    static (int Gold, int Crystals) Balances => (Constants.GetGold(), Constants.GetCrystal());

    [Theory]
    [InlineData(TypeUpgradeItem.typeMissile, false)]
    [InlineData(TypeUpgradeItem.typeSupport, true)]
    [InlineData(TypeUpgradeItem.typeShield, false)]
    public void ALevelIsStoredWithItsPriceAndShownAfterTheSequence(TypeUpgradeItem type, bool inGold)
    {
        var item = Booster.Of(type);
        Open(item);
        // The second tap falls into the running sequence and must not buy level 3.
        Game.Tap("UpgradeItem");
        Game.Tap("UpgradeItem");
        Game.Tap("CANCEL");
        Game.Back();

        // The order follows TypeUpgradeItem, whose value minus one is the index. A sum of 4 is 2 +
        // 1 + 1, so only the chosen booster rose.
        int[] stored = [Constants.GetLevelMissile(), Constants.GetLevelSupport(), Constants.GetLevelShield()];
        // The last value is still 1: the stored level is already 2, but the one on display waits
        // for the sequence, even with the popup closed.
        Assert.Equal((2, 4, 1), (stored[(int)type - 1], stored.Sum(), item.Level.Value));
        Assert.Equal(inGold ? (90_000 - item.At(2).Cost, 900) : (90_000, 900 - item.At(2).Cost), Balances);

        Game.UntilText($"UPGRADE {item.Name} - LEVEL 2 SUCCESSFUL !");
        Assert.True(item.Level.Value == 2 && Game.Shows($"{item.Name} - LEVEL 3"));
    }

    [Fact]
    public void TheLastLevelClosesThePopupAndSellsNoMore()
    {
        var shield = Booster.Of(TypeUpgradeItem.typeShield);
        // Starting at 4 leaves a single level to buy. The tap after it must sell nothing, so only
        // the price of level 5 is missing at the end.
        shield.Level.Value = 4;
        Open(shield);
        Game.Tap("UpgradeItem");
        Game.UntilText("LEVEL 5 SUCCESSFUL !");
        Game.Tap("UpgradeItem");

        Game.Tap("SHIELD/MAX");
        Game.UntilText("SHIELD ALREADY MAXIMUM LEVEL");
        Assert.False(Hangar.panelUpgradeItem.IsActive);
        Assert.Equal((5, 900 - shield.At(5).Cost), (Constants.GetLevelShield(), Balances.Crystals));
    }

    [Fact]
    public void OneShortOfThePriceLeadsToTheShopAndBack()
    {
        var missile = Booster.Of(TypeUpgradeItem.typeMissile);
        Constants.StoreBalances(0, missile.At(2).Cost - 1, 50);
        Open(missile);
        Game.Tap("UpgradeItem");
        Game.UntilText("You not enough crystals");
        Game.Tap("YES");
        // The shop takes the place of the panel. After leaving it, CANCEL can be tapped only if
        // the popup has come back as well.
        Assert.False(Hangar.panelInfo.IsActive);
        LeaveShop();
        Game.Tap("CANCEL");
        Game.Tap(Hangar.pilotPanel.btnClose);
        Assert.Equal((1, missile.At(2).Cost - 1), (Constants.GetLevelMissile(), Balances.Crystals));
    }

    [Fact]
    public void ThePanelGivesAMissilesNumberBeforeItsSpeedAndThePopupAfter()
    {
        var row = LoadJsonUpgradeItem.Current.upgradeMissile.upgrade[0];
        Game.Tap("PILOT");
        var card = Hangar.panelInfo.Tree().OfType<BoosterCard>().Single(card => card.Name == "MISSILE");
        Assert.Equal(["ATK:", $"{row.attack}", "NUMBER:", $"{row.number}", "SPEED:", $"{row.speed}"], Figures(card));

        Game.Tap("MISSILE/UPGRADE");
        // Only the labels, which end in a colon, are compared here, because the popup may show
        // other figures between them.
        Assert.Equal(
            ["ATK:", "SPEED:", "NUMBER:"],
            Figures(Hangar.panelUpgradeItem).Where(text => text.EndsWith(':')).Take(3)
        );

        // Takes the first block of figures below the holder and skips texts that are switched off.
        static IEnumerable<string> Figures(SceneObject holder) =>
            holder
                .Tree()
                .OfType<BoosterFigures>()
                .First()
                .Tree()
                .OfType<Text>()
                .Where(text => text.IsActive)
                .Select(text => text.Value);
    }

    /// <summary>
    /// Five characters are refused and six adopted. A refused id leaves both the default name and
    /// an empty userid.
    /// </summary>
    [Theory]
    [InlineData("12345", false)]
    [InlineData("123456", true)]
    public void AnEarlierSocialLoginNamesThePilot(string id, bool adopted)
    {
        Preferences.SetString("fb_id", id);
        Preferences.SetString("fb_name", "Mira Holt");
        Game.Tap("PILOT");
        Game.UntilText(adopted ? "Mira Holt" : "Vantor Pilot");
        Assert.Equal(adopted ? id : "", PlayerDataManager.Current.mPlayer.userid);
    }

    void Open(Booster item)
    {
        Game.Tap("PILOT");
        Game.Tap($"{item.Name}/UPGRADE");
    }
}

/*
 * Buys through the local store and checks what is granted, and that a sale is neither lost nor
 * paid twice. A purchase runs from BuyProductID through the Confirm button into the ledger file,
 * and only then to the grant, which is saved with the preferences. The failure tests block one or
 * both of those files, or put an older ledger back, and then restart to see how the two are
 * brought together. Tests that write a ledger by hand do it before they reach the hangar, so that
 * the store finds it.
 */
using System.Text.Json.Nodes;
using Vantor.Engine;
using Vantor.Game.Economy;
using Vantor.Game.Hangar;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Platform;
using static Vantor.Game.Economy.InAppPurchaseController;

namespace Vantor.Game.Tests.Economy;

public sealed class StoreTests : ShopTest
{
    static InAppPurchaseController Store => InAppPurchaseController.Current;

    string LedgerFile => Path.Combine(DataFolder, "store.json");

    [Fact]
    public void ProductsGrantTheirAmountsAndASaleMultipliesOnlyGoldAndCrystals()
    {
        (string Sku, int Gold, int Crystals, int Energy)[] products =
        [
            (SKU_CRYSTAL1, 0, 200, 0),
            (SKU_CRYSTAL2, 0, 800, 0),
            (SKU_CRYSTAL3, 0, 2000, 0),
            (SKU_ENERGY1, 0, 0, 15),
            (SKU_ENERGY2, 0, 0, 40),
            (SKU_ENERGY3, 0, 0, 100),
            (SKU_GOLD_CHEAP1, 9000, 0, 0),
            (SKU_GOLD_CHEAP2, 20_000, 0, 0),
            (SKU_GOLD_CHEAP3, 100_000, 0, 0),
            (SKU_CRYSTAL_CHEAP1, 0, 35, 0),
            (SKU_CRYSTAL_CHEAP2, 0, 120, 0),
            (SKU_CRYSTAL_CHEAP3, 0, 300, 0),
            (SKU_ENERGY_CHEAP, 0, 0, -20),
            (SKU_COMBO2, 15_000, 150, 0),
            (SKU_COMBO4, 5000, 50, 0),
        ];
        ReachHangar();
        foreach (var factor in new[] { 1, 2 })
        {
            // A sale of 0 pays the plain amount and a sale of 1 pays double, so the factor is the
            // sale plus one.
            FIRhelper.Current.salePayment = factor - 1;
            foreach (var (sku, gold, crystals, energy) in products)
            {
                // Set anew for each product, so that amounts do not add up from one to the next.
                Constants.StoreBalances(0, 0, 120);
                Buy(sku);
                // Energy is left out of the factor. The sku stands on both sides only to name the
                // product when the comparison fails.
                Assert.Equal((sku, (gold * factor, crystals * factor, 120 + energy)), (sku, Balances));
            }
        }
    }

    [Fact]
    public void ASaleFromTheCloudThatWouldTakeCrystalsAwayIsRefused()
    {
        ReachHangar();
        // Taken at its word, -3 would give a factor of -2 and turn 200 crystals into -400. The
        // purchase below must pay the plain 200 on top of 50.
        Phone.CloudDatabase.SetValue("game_config/android/sale_payment", "-3");
        Game.Step(5);
        Constants.StoreBalances(0, 50, 120);

        Buy(SKU_CRYSTAL1);

        Assert.Equal((0, 250, 120), Balances);
    }

    [Fact]
    public void TheItemPackAndTheThunderStormArePaidAndTheEmptyCombosPayNothing()
    {
        EnterHangar(gold: 10, crystals: 10);
        var (missiles, crews, shields) = Stocks;
        foreach (var sku in new[] { SKU_COMBO3, SKU_COMBO5, SKU_COMBO6 })
            Buy(sku);
        // Gives a late grant or popup time to show before both are found missing.
        Game.Wait(0.5f);
        Assert.Equal(((10, 10, 120), (missiles, crews, shields)), (Balances, Stocks));
        Assert.False(UIListItem.Current.popupSuccess.IsActive);

        Buy(SKU_COMBO1);
        Game.UntilText("Starter pack successfully received !");
        Assert.Equal((missiles + 20, crews + 20, shields + 20), Stocks);
        // The counter that a run uses has to follow the stored shields.
        Assert.Equal(shields + 20, Constants.totalShieldClick.Value);
        Tap("OK");

        Buy(SKU_PLANE1);
        Game.UntilText("Unlock successful !");
        Assert.True(Fleet.Owns(Ships.ThunderStorm));
    }

    [Fact]
    public void TheStoreListsEveryProductAtTheCataloguesPrice()
    {
        ReachHangar();
        Assert.Equal(49, Catalogue.Entries.DistinctBy(entry => entry.Sku).Count());
        foreach (var entry in Catalogue.Entries)
        {
            Store.BuyProductID(entry.Sku);
            Game.UntilText("Nothing is charged");
            Assert.Equal($"{entry.PresetDollars} USD", Store.PriceOf(entry.Sku));
            // Closes the dialog without buying, so that the next product can open its own.
            Game.Back();
        }
    }

    [Fact]
    public void ACancelledOrDeclinedPurchaseGrantsNothing()
    {
        EnterHangar();
        Tap("Crystals", "POUCH/Buy", "Cancel");
        ((LocalStore)Phone.Store).Fails = true;
        Tap("POUCH/Buy", "Confirm");

        // The restart shows that neither attempt was left in the ledger as a sale still to be
        // paid.
        Restart(() =>
        {
            ReachHangar();
            Assert.Equal(0, Constants.GetCrystal());
        });
    }

    /// <summary>
    /// The crash falls either before the crystals are paid or after. The ledger looks the same in
    /// both cases, so it alone cannot tell whether the grant was made.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashAfterConfirmationPaysExactlyOnce(bool afterTheGrant)
    {
        EnterHangar(crystals: 7);
        Store.BuyCrystal1();
        Game.Wait(0.5f);
        var confirm = HitTest.Widgets().First(each => each.Widget is Button { Name: "Confirm" });
        // Pressed by hand because Tap runs further steps, in which the grant could be made before
        // the ledger is read.
        Game.Press(confirm.Visible.Centre);
        Game.Release();
        Game.Until(() => File.Exists(LedgerFile));
        // The sale is on disk while the balance is still 7. Recording comes before paying, so a
        // crash in between loses nothing.
        Assert.Equal(7, Constants.GetCrystal());

        // The store is left as it was at the confirmation, as if it had never heard back.
        var ledger = File.ReadAllText(LedgerFile);
        if (afterTheGrant)
            Game.Until(() => Constants.GetCrystal() == 207);
        Quit();
        // Written after Quit, so that the closing game cannot overwrite it. With the grant already
        // saved, this ledger still owes the sale, and the restart must stay at 7 + 200 = 207 and
        // not reach 407.
        File.WriteAllText(LedgerFile, ledger);

        Restart(() =>
        {
            ReachHangar();
            Assert.Equal(207, Constants.GetCrystal());
        });
        // Once settled, the purchase is struck from the ledger.
        Assert.DoesNotContain(SKU_CRYSTAL1, File.ReadAllText(LedgerFile));
    }

    [Fact]
    public void ASaleThatCannotBeRecordedIsCancelledAndTheNextOneIsKept()
    {
        EnterHangar(crystals: 7);
        // With both files blocked the sale cannot be put on record, and so it must not be paid
        // either.
        var unblock = Block(LedgerFile, PreferencesFile);

        Tap("Crystals", "POUCH/Buy", "Confirm");
        Game.UntilText("could not be recorded");
        Tap("Done");
        Game.Wait(1);
        Assert.False(Game.Shows("200 Crystals successfully received !"));
        Assert.Equal(7, Constants.GetCrystal());

        unblock();
        Tap("POUCH/Buy", "Confirm");
        Game.UntilText("200 Crystals successfully received !");
        // Only the second purchase counts: a ledger with two sales would mean that the cancelled
        // one had been kept.
        AssertOneSaleKeptAfterARestart(crystals: 207);
    }

    [Fact]
    public void AGrantThatCannotBeSavedIsOwedUntilItCanBe()
    {
        EnterHangar(crystals: 7);
        // Only the preferences are blocked, so the sale is recorded and the grant shows in the
        // game, but it cannot be saved. The ledger therefore has to go on owing it after Quit.
        var unblock = Block(PreferencesFile);

        Tap("Crystals", "POUCH/Buy", "Confirm");
        Game.UntilText("200 Crystals successfully received !");
        Quit();
        Assert.Contains(SKU_CRYSTAL1, Sales());

        unblock();
        AssertOneSaleKeptAfterARestart(crystals: 207);
    }

    [Fact]
    public void AFailedInitialisationIsRetriedAndAnEarlyPurchaseIsDropped()
    {
        // The delegates are joined, so the usual preparation runs first and the store then fails
        // from the very start.
        Start(Options with { Prepare = Options.Prepare + (_ => ((LocalStore)Phone.Store).Fails = true) });
        ReachHangar();
        Store.BuyCrystal1();
        Assert.False(Store.IsInitialized());

        ((LocalStore)Phone.Store).Fails = false;
        Game.Until(Store.IsInitialized);
        // Had the early purchase been kept, its dialog would come up in this time.
        Game.Wait(0.5f);
        Assert.False(Game.CanTap("Confirm"));
    }

    [Fact]
    public void AShipIsSoldOnceAndCountsTowardTheAchievements()
    {
        ReachHangar();
        Buy(SKU_PLANE_PHOENIX);
        Buy(SKU_PLANE_DARKBUSTER);
        Assert.True(Fleet.Owns(11) && Fleet.Owns(12));
        // Two ships complete the first two of these three achievements and leave the third at 0.
        Assert.Equal([1, 1, 0], Enumerable.Range(7, 3).Select(Constants.GetAchievementProcess));

        Store.BuyPhoenixPlane();
        Game.UntilText("You already own this");
        Assert.False(Game.CanTap("Confirm"));
    }

    [Fact]
    public void RestoringPaysTheOneTimePackOnceAndLowersNoShip()
    {
        // Describes an account that already owns the one-time pack and two ship upgrades, none of
        // which the game has granted yet.
        File.WriteAllText(
            LedgerFile,
            $$"""{ "Owned": ["{{SKU_ONE_TIME_PURCHSE}}", "{{SKU_SHARPBLADE2}}", "{{SKU_THUNDER8}}"] }"""
        );
        EnterHangar();
        // Sets the higher level that the restored upgrade must not lower. The ship is number 2
        // here and number 3 in Fleet.
        Constants.SetLevelPlane(2, 6);
        var (missiles, crews, shields) = Stocks;

        // Restores twice: the pack's 15,000 gold and five of each item may arrive only once.
        Tap("MORE", "RESTORE", "OK", "MORE", "RESTORE", "OK");

        Assert.Equal(15_000, Constants.GetGold());
        Assert.Equal((missiles + 5, crews + 5, shields + 5), Stocks);
        Assert.Equal((true, 6, true, 7), (Fleet.Owns(3), Fleet.Level(3), Fleet.Owns(6), Fleet.Level(6)));
        Assert.False(Fleet.Owns(12));
    }

    [Fact]
    public void NothingIsRestoredOnAPlatformWithoutRestore()
    {
        File.WriteAllText(LedgerFile, $$"""{ "Owned": ["{{SKU_DARK8}}"] }""");
        // The ledger holds a ship, but this platform setting has no restore, so the call has to
        // leave it ungranted.
        Start(Options with { Settings = """{ "store": { "platform": "Android" } }""" });
        ReachHangar();
        Store.RestorePurchases();
        Game.Step(3);
        Assert.False(Fleet.Owns(12));
    }

    /// <summary>After a restart the crystals are there, and the ledger has made one sale and owes nothing.</summary>
    void AssertOneSaleKeptAfterARestart(int crystals)
    {
        Restart(() =>
        {
            ReachHangar();
            Assert.Equal(crystals, Constants.GetCrystal());
        });
        // One sale in total, and an empty object for what is still owed.
        Assert.Equal("1 {}", Sales());
    }

    string PreferencesFile => Path.Combine(DataFolder, PreferenceStore.FileName);

    /// <summary>The ledger's count of sales and the purchases that it still owes.</summary>
    string Sales()
    {
        var ledger = JsonNode.Parse(File.ReadAllText(LedgerFile))!;
        return $"{ledger["Sales"]} {ledger["Unfinished"]!.ToJsonString()}";
    }

    /// <summary>Puts a folder in each file's place, which stops the writing as a full disk would, and gives the undoing.</summary>
    static Action Block(params string[] files)
    {
        // Writes pending preferences out first, so that the file moved aside is complete.
        Preferences.Flush();
        foreach (var file in files)
        {
            // A file that was never written has nothing to move, and the undoing then only removes
            // the folder.
            if (File.Exists(file))
                File.Move(file, $"{file}.away");
            Directory.CreateDirectory(file);
        }
        return () =>
        {
            foreach (var file in files)
            {
                // This delete throws if the folder is not empty, so it also shows that nothing was
                // written inside.
                Directory.Delete(file);
                if (File.Exists($"{file}.away"))
                    File.Move($"{file}.away", file);
            }
        };
    }

    /// <summary>
    /// Names the product directly instead of finding its row in the shop, then confirms the dialog.
    /// </summary>
    void Buy(string sku)
    {
        Store.BuyProductID(sku);
        Tap("Confirm");
    }
}

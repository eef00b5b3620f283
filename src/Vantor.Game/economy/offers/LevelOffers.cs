/*
 * Defines the packs that a level's result can earn, and picks the one that is due. Goods, Craft
 * and OneShip build the packs, and Add numbers each by its place in the list, so that an id is
 * also an index into All. EarnedAt weighs the level against the player's losses, gold, crystals,
 * ships and stored offer states. It only names a pack: PopupOfferController.CheckShowOffer lists
 * it if it was never offered, and starts its time.
 */
using static Vantor.Game.Economy.InAppPurchaseController;
using static Vantor.Game.Economy.Prize;
using static Vantor.Game.Run.StringManager;

namespace Vantor.Game.Economy;

/// <summary>The level offers. Saved games know each by its place here, so a new one goes at the end.</summary>
public static class LevelOffers
{
    /// <summary>
    /// In seconds, the unit of LevelOffer.time. The longest pack here runs 12 hours, or 43,200
    /// seconds, within the one day that PopupOfferController.SecondsLeft can bridge. Stamped with
    /// all of that at 23:00 and read at 01:00 the next day, it has used 3,600 - 82,800 + 86,400 =
    /// 7,200 seconds and has 36,000 left.
    /// </summary>
    const int Hour = 3600;
    /// <summary>
    /// This and the next three are ship numbers, as Prize.Ship takes them.
    /// </summary>
    const int SharpBlade = 3;
    const int Nightcrawler = 4;
    const int Nightmare = 5;
    const int DeathKnight = 10;

    /// <summary>
    /// Shared by both five-ship packs and by EarnedAt, where owning even one of these rules out
    /// PackUnlockAll8 at level 37. It has to stand above the packs, since static fields are
    /// initialized in the order they are written.
    /// </summary>
    static readonly int[] FivePackShips = [Ships.Starfall, Ships.Angel, Nightmare, DeathKnight, Nightcrawler];
    /// <summary>
    /// Must also stay above the packs: their initializers call Add, which would find null here if
    /// this list came later.
    /// </summary>
    static readonly List<LevelOffer> all = [];

    // csharpier-ignore
    public static readonly LevelOffer
        PackOneTimePurchase = Add(Goods(SKU_ONE_TIME_PURCHSE, 12 * Hour, GA_OneTimePurchase_Click, GA_OneTimePurchase,
            "ONE-TIME PACK", "A head start for a new pilot", "pack-crate",
            Gold(10_000), Missiles(10), Cards(Ships.ThunderStorm, 200))
            with { AlsoGrants = EndOneTimePurchase }),
        PackX2Gold = Add(Goods(SKU_X2GOLD, 12 * Hour, GA_X2Gold_Click, GA_X2Gold,
            "GOLD RUSH", "Double gold, for good", "double-gold")
            with { AlsoGrants = () => Constants.SetX2Gold(1) }),
        PackUnlock5 = Add(Craft(SKU_UNLOCK5, 8 * Hour, GA_Unlock5_Click, GA_Unlock5,
            "FIVE SHIPS", "A whole squadron, ready to fly", level: 1, FivePackShips)),
        PackPhoenix1 = Add(Craft("", 8 * Hour, GA_Phoenix1_Click, GA_Phoenix1,
            "HUNTER VANTOR", "The hunter, for once sold for gold", level: 1, Ships.Phoenix)
            with { GoldPrice = 300_000, WhenShort = () => DialogSocial.instance?.ShowDialog("NOT ENOUGH GOLD!") }),
        PackDark1 = Add(Craft("", 8 * Hour, GA_Dark1_Click, GA_Dark1,
            "SOUL STEALER", "The last ship of the fleet", level: 1, Ships.DarkBuster)
            with { GoldPrice = 200_000, WhenShort = OfferMoreGold }),
        PackUnlockAll8 = Add(Craft(SKU_UNLOCKALL, 8 * Hour, GA_UnlockAll_Click, GA_UnlockAll,
            "ACE SQUADRON", "Five ships, each at its top level", level: 8, FivePackShips)),
        PackGold1 = Add(Goods(SKU_GOLD1, Hour, GA_Gold1_Click, GA_Gold1,
            "GOLD STACK", "For your next upgrades", "gold-2", Gold(10_000))),
        PackGold2 = Add(Goods(SKU_GOLD2, Hour, GA_Gold2_Click, GA_Gold2,
            "GOLD POUCH", "Refit, and fly back stronger", "gold-3", Gold(20_000))),
        PackGold3 = Add(Goods(SKU_GOLD3, 2 * Hour, GA_Gold3_Click, GA_Gold3,
            "GOLD HEAP", "Bring bigger guns next time", "gold-4", Gold(30_000))),
        PackGold4 = Add(Goods(SKU_GOLD4, 2 * Hour, GA_Gold4_Click, GA_Gold4,
            "WAR CHEST", "Turn the tide", "gold-5", Gold(100_000))),
        PackGold5 = Add(Goods(SKU_GOLD5, 4 * Hour, GA_Gold5_Click, GA_Gold5,
            "GOLD VAULT", "Enough to refit a squadron", "gold-6", Gold(250_000))),
        PackGold6 = Add(Goods(SKU_GOLD6, 4 * Hour, GA_Gold6_Click, GA_Gold6,
            "FLEET TREASURY", "Everything for the last battles", "gold-6", Gold(500_000))),
        PackGoldX5Item = Add(Goods(SKU_GOLD_X5ITEM, 2 * Hour, GA_GoldX5Item_Click, GA_GoldX5Item,
            "SUPPLY DROP", "Gold, and five of every item", "bundle-items", [Gold(25_000), .. OfEachItem(5)])),
        PackGem2 = Add(Goods(SKU_GEM2, 2 * Hour, GA_Gem2_Click, GA_Gem2,
            "CRYSTAL CART", "For revives, ships and boxes", "crystal-4", Crystals(2000))),
        PackGem5 = Add(Goods(SKU_GEM5, 4 * Hour, GA_Gem5_Click, GA_Gem5,
            "CRYSTAL SPIRE", "For revives, ships and boxes", "crystal-6", Crystals(5000))),
        PackStarfall5 = Add(OneShip(SKU_STARFALL5, GA_Starfall5_Click, GA_Starfall5,
            "STARFALL", Ships.Starfall, level: 5)),
        PackDeathWing3 = Add(OneShip(SKU_DEATH3, GA_Death3_Click, GA_Death3,
            "DEATH KNIGHT", DeathKnight, level: 3)),
        PackNightmare4 = Add(OneShip(SKU_NIGHTMARE4, GA_Nightmare4_Click, GA_Nightmare4,
            "NIGHTMARE", Nightmare, level: 5)),
        PackThunder8 = Add(OneShip(SKU_THUNDER8, GA_Thunder7_Click, GA_Thunder7,
            "THUNDERSTORM", Ships.ThunderStorm, level: 7)),
        PackSharpBlade2 = Add(OneShip(SKU_SHARPBLADE2, GA_SharpBlade2_Click, GA_SharpBlade2,
            "SHARPBLADE", SharpBlade, level: 2)),
        PackPhoenix8 = Add(OneShip(SKU_PHOENIX8, GA_Phoenix8_Click, GA_Phoenix8,
            "HUNTER VANTOR", Ships.Phoenix, level: 8)),
        PackDark8 = Add(OneShip(SKU_DARK8, GA_Dark8_Click, GA_Dark8,
            "SOUL STEALER", Ships.DarkBuster, level: 8));

    /// <summary>
    /// The place of a pack equals its id, and PopupOfferController relies on that when it looks
    /// packs up by stored id.
    /// </summary>
    public static IReadOnlyList<LevelOffer> All => all;

    /// <summary>The offer that a result on this level calls for, whether or not it has been made before.</summary>
    public static LevelOffer? EarnedAt(int level)
    {
        // Reached at a count of 3; a count of 2 does not qualify.
        const int LosingStreak = 3;
        // Lower than the price of either pack it guards, so one can be offered before the player
        // can pay. With 160,000 gold at level 42, PackDark1 appears at 200,000, and trying to buy
        // it runs its WhenShort.
        const int Rich = 150_000;
        var (lost, keepsLosing, gold) = (Constants.lose, Constants.loseCount >= LosingStreak, Constants.GetGold());
        // The first arm that matches wins, so the order of the arms is part of the rules. From
        // level 35 to 50 a losing streak gives PackGold4 ahead of the later arms: level 38 gives
        // PackGold5 only without the streak. An arm whose condition fails lets the level fall
        // through, in the end to null, as at level 40 without a streak. At level 18 a first result
        // gives PackUnlock5. Once that was offered, the answer is PackStarfall5, or null if
        // PackUnlock5 was bought.
        return level switch
        {
            4 when Constants.GetOneTimePurchase() == 0 => PackOneTimePurchase,
            7 => PackGold1,
            10 when Constants.GetX2Gold() == 0 => PackX2Gold,
            >= 12 and <= 17 when lost => PackGold2,
            18 => WithSecondTry(PackUnlock5, PackStarfall5),
            >= 19 and <= 23 when lost => PackGold3,
            26 when !Fleet.Owns(DeathKnight) => WithSecondTry(PackDeathWing3, PackNightmare4),
            >= 28 and <= 30 when lost => PackGem2,
            32 when !Fleet.Owns(Ships.ThunderStorm) => WithSecondTry(PackThunder8, PackSharpBlade2),
            33 or 34 when lost => PackGoldX5Item,
            >= 35 and <= 50 when keepsLosing => PackGold4,
            37 when !FivePackShips.Any(Fleet.Owns) => PackUnlockAll8,
            38 or 45 => PackGold5,
            42 when !Fleet.Owns(Ships.DarkBuster) && gold >= Rich => PackDark1,
            43 when Fleet.Owns(Ships.DarkBuster) => PackDark8,
            46 when !Fleet.Owns(Ships.Phoenix) && gold >= Rich => PackPhoenix1,
            47 when Fleet.Owns(Ships.Phoenix) => PackPhoenix8,
            51 when gold <= 100_000 => PackGold6,
            53 when Constants.GetCrystal() < 1000 => PackGem5,
            >= 56 and <= 60 when keepsLosing && !PackGold6.IsOwned => PackGold6,
            _ => null,
        };
    }

    /// <summary>The second pack is for a player who has passed over the first.</summary>
    static LevelOffer? WithSecondTry(LevelOffer first, LevelOffer second) =>
        PopupOfferController.GetOfferActived(first.id) == PopupOfferController.NeverOffered ? first
        : first.IsOwned ? null
        : second;

    /// <summary>
    /// Registers a pack and returns the registered copy. Callers must keep the result, because the
    /// pack passed in does not carry the id.
    /// </summary>
    static LevelOffer Add(LevelOffer pack)
    {
        // The count before adding is the new pack's index: the first gets 0, the second 1. A pack
        // inserted between others would shift the later ids, and with them the keys under which
        // their states are stored.
        all.Add(pack with { id = all.Count });
        return all[^1];
    }

    /// <summary>
    /// The base of the other two builders. It copies the contents into a collection of their own,
    /// so a lazy sequence, such as the one from Craft, is run once here and not at each reading.
    /// </summary>
    static LevelOffer Goods(
        string sku,
        float seconds,
        string clicked,
        string bought,
        string name,
        string info,
        string? picture,
        params IEnumerable<Prize> contents
    ) =>
        new()
        {
            sku = sku,
            time = seconds,
            ClickTitle = clicked,
            PurchaseName = bought,
            namePackage = name,
            infoPackage = info,
            Picture = picture is null ? null : Art.Get($"products/{picture}"),
            Contents = [.. contents],
        };

    /// <summary>
    /// Turns each ship number into a ship prize at the one given level, so FivePackShips at level 8
    /// gives five prizes. It passes no picture, and its ship prizes make LevelOffer.IsFull true,
    /// which gives the pack the large card after a result.
    /// </summary>
    static LevelOffer Craft(
        string sku,
        float seconds,
        string clicked,
        string bought,
        string name,
        string info,
        int level,
        params IEnumerable<int> ships
    ) => Goods(sku, seconds, clicked, bought, name, info, null, ships.Select(ship => Prize.Ship(ship, level)));

    /// <summary>
    /// A Craft of one ship that runs 6 hours, or 21,600 seconds. The level goes into both the text
    /// and the prize, so the two cannot disagree.
    /// </summary>
    static LevelOffer OneShip(string sku, string clicked, string bought, string name, int ship, int level) =>
        Craft(sku, 6 * Hour, clicked, bought, name, $"Yours at once, upgraded to level {level}", level, ship);

    /// <summary>
    /// The extra grant of PackOneTimePurchase. EarnedAt tests this flag at level 4, so once it is
    /// set that arm no longer matches.
    /// </summary>
    static void EndOneTimePurchase()
    {
        Constants.SetOneTimePurchase(1);
        UIItemControl.instance?.popUpOneTimePurchase.SetActive(false);
    }

    /// <summary>
    /// Runs from LevelOffer.BuyForGold when the gold falls short, before any is taken. The offer
    /// closes first, so the message does not compete with it. Closing does not mark the offer as
    /// over, so it can still be bought while its time lasts.
    /// </summary>
    static void OfferMoreGold()
    {
        PopupOfferController.Current.view.CloseOffer();
        PopupManager.instance?.ShowPopup(
            "MESSAGE",
            "You not enough gold to buy this package!\nBUY MORE?",
            TYPE_POPUP.NOT_ENOUGH_GOLD
        );
    }
}

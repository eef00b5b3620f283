/*
 * Names each event as a compile-time constant, so that callers share one spelling. Many texts fall
 * into families told apart by their opening words: "Go" for screens, "Buy" for purchases, "Buy
 * Offer" and "Click Offer" for level offers. A constant's name is no sure guide to its text:
 * Phoenix reads HUNTER VANTOR, Dark reads Soul stealer and Starfall reads GLORY. The compiler
 * copies a constant into the code that uses it, so other assemblies must be rebuilt after a
 * change.
 */
namespace Vantor.Game.Run;

// Titles of analytics events. Reports group by the exact text, so odd blanks and capitals must stay.
public static partial class StringManager
{
    // Screens.
    public const string GA_LogScreen_Home = "Go Main Menu";
    public const string GA_LogScreen_SelectLevel = "Go Select Level";
    public const string GA_LogScreen_Gameplay = "Go Gameplay";
    public const string GA_LogScreen_Shop = "Go Shop";
    public const string GA_LogScreen_Upgrade = "Go Upgrade";

    // Store purchases.
    public const string GA_BuyGold1 = "Buy 5000 Gold pack";
    public const string GA_BuyGold2 = "Buy 10000 Gold pack";
    public const string GA_BuyGold3 = "Buy 15000 Gold pack";
    public const string GA_BuyCrystal1 = "Buy 20 Crystals pack";
    public const string GA_BuyCrystal2 = "Buy 90 Crystals pack";
    public const string GA_BuyCrystal3 = "Buy 200 Crystals pack";
    public const string GA_BuyEnergy1 = "Buy 15 Energies pack";
    public const string GA_BuyEnergy2 = "Buy 40 Energies pack";
    public const string GA_BuyEnergy3 = "Buy 100 Energies pack";
    /// <summary>
    /// The word "cheap" keeps these apart from the ordinary packs above, so a total for gold or
    /// crystals has to add up both groups.
    /// </summary>
    public const string GA_GoldCheap1 = "Buy 9000 gold cheap pack";
    public const string GA_GoldCheap2 = "Buy 20000 gold cheap pack";
    public const string GA_GoldCheap3 = "Buy 100000 gold cheap pack";
    public const string GA_CrystalCheap1 = "Buy 35 crystals cheap pack";
    public const string GA_CrystalCheap2 = "Buy 120 crystals cheap pack";
    /// <summary>
    /// Two blanks stand before "crystals" here, unlike in the other crystal titles; closing them up
    /// would start a new event in the reports.
    /// </summary>
    public const string GA_CrystalCheap3 = "Buy 300  crystals cheap pack";
    /// <summary>
    /// Only the word "full" tells this title from that of GA_BuyEnergy3, which also names 100
    /// energies.
    /// </summary>
    public const string GA_EnergyFull = "Buy full 100 Energies pack";
    public const string GA_ThunderStorm = "Buy ThunderStorm pack";
    public const string GA_Combo1 = "Buy Combo 1 pack";
    public const string GA_Combo2 = "Buy Combo 2 pack";
    /// <summary>
    /// The combo numbers skip 3, and the 4 is in the text as well, so closing the gap would rename
    /// the event.
    /// </summary>
    public const string GA_Combo4 = "Buy Combo 4 pack";
    public const string GA_Vip = "Buy Vip Vantor";
    public const string GA_PhoenixPlane = "Buy HUNTER VANTOR Plane";
    public const string GA_DarkBuster = "Buy Soul stealer Plane";

    // Item packs.
    public const string GA_BuyItemRocket = "Buy 10 Missiles pack";
    public const string GA_BuyItemShield = "Buy 10 Shields pack";
    /// <summary>
    /// Counted apart from GA_X2Gold, which is the level offer and has a title of its own.
    /// </summary>
    public const string GA_BuyItemX2Gold = "Buy x2 Golds pack";
    public const string GA_BuyItemSupport = "Buy 10 Supports pack";

    // Actions.
    public const string GA_InviteFriend = "Invite Friends";
    public const string GA_RewardVideo = "View Reward Video";
    public const string GA_LeaderBoard = "View Leaderboard";
    public const string GA_ShareFBFeed = "Share facebook link";
    public const string GA_ShareFBImage = "Share facebook screenshot";
    public const string GA_ShareTwitter = "Share twitter link";
    public const string GA_ShareTwitterImage = "Share twitter image";
    /// <summary>
    /// The blank at the end is part of the title, as in GA_WinLevel and GA_UpgradeSucess; trimming
    /// it would make another event.
    /// </summary>
    public const string GA_ClaimOnlineGift = "Claim online gift ";
    public const string GA_WinLevel = "Win level ";
    /// <summary>
    /// Has no blank at the end, unlike GA_WinLevel: a 7 joined to each would give "Win level 7" but
    /// "Lose level7".
    /// </summary>
    public const string GA_LoseLevel = "Lose level";
    public const string GA_UpgradeSucess = "Upgrade successful plane ";
    public const string GA_Show_ads_gold = "ads_show_get_gold";
    public const string GA_Show_ads_crystal = "ads_show_get_crystal";

    // Level offers bought.
    public const string GA_OneTimePurchase = "Buy Offer One Time Purchase Successful";
    /// <summary>
    /// The last word is "Successful" in some of these titles and "successful" in others, so a
    /// filter on the ending must ignore case.
    /// </summary>
    public const string GA_X2Gold = "Buy Offer X2 Gold Successful";
    public const string GA_Unlock5 = "Buy Offer Unlock 5 Spaceship successful";
    public const string GA_Phoenix1 = "Buy Offer HUNTER VANTOR Level 1 successful";
    public const string GA_Dark1 = "Buy Offer Soul stealer Level 1 Successful";
    public const string GA_UnlockAll = "Buy Offer Unlock All Successful";
    public const string GA_Gold1 = "Buy Offer Gold 1 successful";
    public const string GA_Gold2 = "Buy Offer Gold 2 successful";
    public const string GA_Gold3 = "Buy Offer Gold 3 Successful";
    public const string GA_Gold4 = "Buy Offer Gold 4 Successful";
    /// <summary>
    /// Gold 5 and Gold 6 say "spaceship" here but not in their click titles, so a click title can't
    /// be worked out from the purchase title by a fixed rule; use the constants.
    /// </summary>
    public const string GA_Gold5 = "Buy Offer Gold 5 spaceship successful";
    public const string GA_Gold6 = "Buy Offer Gold 6 spaceship successful";
    public const string GA_GoldX5Item = "Buy Offer Gold + x5 Item Successful";
    public const string GA_Gem2 = "Buy Offer Gem 2 Successful";
    public const string GA_Gem5 = "Buy Offer Gem 5 successful";
    /// <summary>
    /// The digit that ends a ship's constant is the level in its title, not a place in a series:
    /// Starfall5 is GLORY Level 5.
    /// </summary>
    public const string GA_Starfall5 = "Buy Offer GLORY Level 5 successful";
    public const string GA_Death3 = "Buy Offer DEATH KNIGHT Level 3 Successful";
    public const string GA_Nightmare4 = "Buy Offer Nightmare Level 4 Successful";
    public const string GA_Thunder7 = "Buy Offer Thunder Level 7 successful";
    public const string GA_SharpBlade2 = "Buy Offer SharpBlade Level 2 successful";
    public const string GA_Phoenix8 = "Buy Offer HUNTER VANTOR Level 8 successful";
    public const string GA_Dark8 = "Buy Offer Soul stealer Level 8 successful";

    // Level offers clicked.
    public const string GA_OneTimePurchase_Click = "Click Offer One Time Purchase";
    /// <summary>
    /// Each click constant has a partner above, named the same without "_Click", which lets
    /// purchases be set against clicks. Add or remove them in pairs.
    /// </summary>
    public const string GA_X2Gold_Click = "Click Offer X2 Gold";
    public const string GA_Unlock5_Click = "Click Offer Unlock 5 Spaceship";
    public const string GA_Phoenix1_Click = "Click Offer HUNTER VANTOR Level 1";
    public const string GA_Dark1_Click = "Click Offer Soul stealer Level 1";
    public const string GA_UnlockAll_Click = "Click Offer Unlock All";
    public const string GA_Gold1_Click = "Click Offer Gold 1";
    public const string GA_Gold2_Click = "Click Offer Gold 2";
    public const string GA_Gold3_Click = "Click Offer Gold 3";
    public const string GA_Gold4_Click = "Click Offer Gold 4";
    public const string GA_Gold5_Click = "Click Offer Gold 5";
    public const string GA_Gold6_Click = "Click Offer Gold 6";
    public const string GA_GoldX5Item_Click = "Click Offer Gold + x5 Item";
    public const string GA_Gem2_Click = "Click Offer Gem 2";
    public const string GA_Gem5_Click = "Click Offer Gem 5";
    public const string GA_Starfall5_Click = "Click Offer GLORY Level 5";
    public const string GA_Death3_Click = "Click Offer DEATH KNIGHT Level 3";
    public const string GA_Nightmare4_Click = "Click Offer Nightmare Level 4";
    public const string GA_Thunder7_Click = "Click Offer Thunder Level 7";
    public const string GA_SharpBlade2_Click = "Click Offer SharpBlade Level 2";
    public const string GA_Phoenix8_Click = "Click Offer HUNTER VANTOR Level 8";
    public const string GA_Dark8_Click = "Click Offer Soul stealer Level 8";

    // Rewarded videos.
    public const string WATCH_VIDEO_ENERGY = "Watch video energy";
    /// <summary>
    /// The three video titles differ only in the reward. GA_RewardVideo starts with "View" instead,
    /// so a search for "Watch video" does not find it.
    /// </summary>
    public const string WATCH_VIDEO_GOLD = "Watch video gold";
    public const string WATCH_VIDEO_CRYSTAL = "Watch video crystal";

    // Daily offers.
    public const string DAILY_GOLD_MINE_PACK = "Show Daily Gold Mine Pack";
    public const string DAILY_POWERUP_PACK = "Show Daily PowerUp Pack";
    /// <summary>
    /// The spelling is part of the title; changing a letter of the text would split the event in
    /// two.
    /// </summary>
    public const string DAILY_INVINIBLE_PACK = "Show Daily Invinible Pack";
    public const string DAILY_TREASURE_PACK = "Show Daily Treasure Pack";
}

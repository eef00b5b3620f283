/*
 * Runs one save through eight mornings with two visits each. The first visit takes the bonus,
 * missions, a market item and the free boxes, and notes the deal, the missions and the player's
 * wealth in the preferences. The second comes ten minutes later and must find the same notes true
 * and nothing left to claim. Each visit is a fresh start of the game, so only saved state links
 * them.
 */
namespace Vantor.Game.Tests.Economy;

/// <summary>A player with a VIP pass takes all there is each morning, restarts, and tries to take it again.</summary>
public sealed class EightDaysTests : ShopTest
{
    /// <summary>
    /// Eight days hold two full cycles of four deals, checked on days 3 and 7.
    /// </summary>
    const int Days = 8;
    /// <summary>
    /// The bonus constant is an index from 0, while Fleet numbers ships from 1.
    /// </summary>
    const int Warlock = DailyBonus.EVIL_WINGS_INDEX + 1;

    static readonly DateTimeOffset FirstMorning = new(2027, 1, 28, 9, 0, 0, TimeSpan.Zero);

    static int AllCards => Enumerable.Range(1, Constants.ShipCount).Sum(Fleet.Cards);

    static string Missions => string.Join(',', DailyMissionController.Today.Select(each => each.templateIndex));

    /// <summary>
    /// Kept as text so that it can be noted in the preferences and compared whole after a restart.
    /// </summary>
    static string Wealth => $"{Constants.GetGold()} {Constants.GetCrystal()} {Stocks} {AllCards}";

    [Fact]
    public void EverythingRollsOverDailyAndNothingPaysTwice()
    {
        Start(new() { Now = FirstMorning });
        EnterHangar(gold: 100_000);
        Preferences.SetInt(DailyRewardController.ReleasedKey, 1);
        // The pass is bought before the loop, so day 0 is the first day of its term.
        Tap("VIP", "GO TO SHOP", "VIP PASS/Buy", "Confirm", "OK");

        for (var day = 0; day < Days; day++)
        {
            // A little earlier each day, since the cooldowns go by the time of day alone.
            var morning = day == 0 ? TimeSpan.Zero : TimeSpan.FromHours(23);
            // A for loop shares one variable between its rounds, so the lambdas capture a copy
            // that stays fixed.
            var today = day;
            // A round takes 23 hours and 10 minutes plus play, so day 1 begins near 08:10 and day
            // 7 near 03:10, each on a new date.
            Restart(() => TakeEverything(today), away: morning);
            Restart(() => FindNothingLeft(today), away: TimeSpan.FromMinutes(10));
        }
    }

    // A restart carries nothing back, so what the next start must know is kept with the game's own preferences.
    static void Note(string what, string value) => Preferences.SetString($"note {what}", value);

    static string Noted(string what) => Preferences.GetString($"note {what}");

    void TakeEverything(int day)
    {
        Game.UntilScene("Menu");
        // Read before Arrive, because the pass pays its daily crystals on the way into the hangar.
        var crystals = Constants.GetCrystal();
        Arrive();
        var isVip = day < VipController.TermDays;
        Assert.Equal(isVip, VipController.HasPass);
        Assert.Equal(crystals + (isVip && day > 0 ? VipController.DailyCrystals : 0), Constants.GetCrystal());

        ClaimBonus(day);
        CheckDeal(day);
        ClaimMissions(day);
        Tap("MARKET");
        // Yesterday's purchase from Slot0 must have been restocked by now.
        Assert.False(Game.Shows("SOLD"));
        Tap("Slot0/Buy");
        Game.Back();
        OpenFreeBoxes();
        // Noted last, after everything that pays or costs, or the second visit would compare
        // against a half-finished morning.
        Note("wealth", Wealth);
    }

    void FindNothingLeft(int day)
    {
        Arrive();
        Assert.False(MenuEventListener.Current.dailyRewardPanel.IsActive);
        Assert.False(Offers("DAILY", "CLAIM"));
        Assert.False(Offers("MISSIONS", "CLAIM"));
        Assert.False(Offers("MARKET", "Slot0/Buy"));
        Assert.False(CardBox.Common.IsFree || CardBox.Rare.IsFree);
        // The deal is looked at but not bought, so it must still be on sale, and be the same one.
        Assert.Equal(Noted($"deal {day}"), LookAtDeal());
        Assert.Equal(Noted("missions"), Missions);
        Assert.Equal(Noted("wealth"), Wealth);
    }

    void Arrive()
    {
        ReachHangar();
        Tap("News/LATER");
        Game.Wait(0.5f);
    }

    void ClaimBonus(int day)
    {
        // The bonus table starts over after its last day.
        var bonus = DailyBonus.Current.dailyBonusData[day % DailyBonus.Days].options[0];
        var paid = (Constants.GetGold() + bonus.gold, Constants.GetCrystal() + bonus.crystal);
        Tap("DailyBonus/CLAIM");
        Game.Wait(1.5f);
        Assert.Equal(paid, (Constants.GetGold(), Constants.GetCrystal()));
        // The ship comes with the last bonus of the first round and stays owned from then on.
        Assert.Equal(day >= DailyBonus.Days - 1, Fleet.Owns(Warlock));
    }

    void CheckDeal(int day)
    {
        Note($"deal {day}", LookAtDeal());
        if (day % 4 != 3)
            return;
        // On day 7 this gathers the deals of days 4 to 7. They must all differ, and the last must
        // be InvinviblePack.
        string[] cycle = [.. Enumerable.Range(day - 3, 4).Select(each => Noted($"deal {each}"))];
        Assert.Equal(4, cycle.Distinct().Count());
        Assert.Equal(DailyOffer.InvinviblePack.sku, cycle[^1]);
    }

    string LookAtDeal()
    {
        Assert.True(Offers("DEAL", "Buy"));
        return DailyBonusOffer.Current.dailyOfferPackage?.sku ?? "";
    }

    void ClaimMissions(int day)
    {
        // A new day's missions are drawn on its second visit.
        Assert.Equal(day > 0, Missions == "");
        // Loading the menu again makes the second visit that draws the missions.
        Scenes.Load("Menu");
        Game.Wait(0.5f);
        Note("missions", Missions);
        Assert.False(Offers("MISSIONS", "CLAIM"));

        // Raises the counters far past any likely goal, so the claim does not depend on which
        // missions were drawn.
        const int Plenty = 100_000;
        Constants.socialFriendInviteToday = Constants.socialShareToday = Constants.levelCompleteToday = Plenty;
        Constants.enemyDestroyedToday = Constants.upgradeShipToday = Constants.achievementRewardGetToday = Plenty;
        Constants.energyUsedToday = Constants.screenshotTakenToday = Constants.isDropEngineToZeroToday = Plenty;
        Constants.onlineGiftOpenedToday.Value = Plenty;
        // Without a reward for today the sum is null, and the comparison below fails.
        var paid = Constants.GetGold() + DailyMissionReward.Today?.gold;
        Tap("MISSIONS", "CLAIM", "OK");
        Assert.Equal(paid, Constants.GetGold());
    }

    void OpenFreeBoxes()
    {
        var (cards, crystals) = (AllCards, Constants.GetCrystal());
        Tap("BOXES", "ButtonGet1", "ACCEPT", "ButtonGet2", "ACCEPT");
        Assert.True(AllCards > cards);
        // Unchanged crystals show that both boxes were opened free.
        Assert.Equal(crystals, Constants.GetCrystal());
    }

    /// <summary>Looks into a panel, and tells whether the button could be pressed there.</summary>
    bool Offers(string entry, string button)
    {
        Tap(entry);
        Game.Wait(0.4f);
        // Must be read while the panel is open. Leaving it afterwards returns to the hangar, ready
        // for the next entry.
        var offered = Game.CanTap(button);
        Tap(Game.CanTap("Close") ? "Close" : "Back");
        Game.Wait(0.3f);
        return offered;
    }
}

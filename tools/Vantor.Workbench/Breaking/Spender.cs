using System.Text.Json.Nodes;
using Vantor.Game.Hangar;
using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Workbench;

/// <summary>What a profile held at a moment when it was whole.</summary>
/// <param name="Holdings">The stored balances and goods.</param>
/// <param name="Deal">The deal that is about to be struck, if any.</param>
/// <param name="Moves">The holdings that this deal changes, all of them or none.</param>
sealed record Statement(Dictionary<string, int> Holdings, string? Deal = null, string[]? Moves = null)
{
    public bool Matches(Statement other) => Holdings.All(each => other.Holdings[each.Key] == each.Value);

    public bool IsCompletedIn(Statement later) => Moves?.All(name => later.Holdings[name] != Holdings[name]) == true;
}

/// <summary>
/// Buys, upgrades and finishes runs until it is killed. It states every change of the profile before that can reach
/// the disk, except in the middle of a deal: so what is found after a kill must be something that it stated.
/// </summary>
/// <param name="onAnything">
/// Deals on whatever the profile holds, extremes included, with no restocking: a deal that cannot be struck, for want
/// of a balance or a button, is passed over.
/// </param>
sealed class Spender(Driver game, int seed, Action<Statement> publish, bool onAnything = false)
{
    const float TryPatience = 2;
    const float ResultSeconds = 12;

    const int WonLevels = 11;
    const int MostDeals = 30;

    readonly Monkey monkey = new(game, seed);
    readonly Random dice = new(seed);
    Statement? last;

    /// <summary>The first statement is what the profile holds once the store has redelivered.</summary>
    public void Run()
    {
        if (onAnything)
        {
            PlayOnAnything();
            return;
        }
        game.UntilScene(StringManager.SCENE_MENU);
        game.Wait(1);
        State();
        // Or the pilot's page would ask for a social login.
        Game.Online.ParaSocial.id_fb = "100102";
        World.FrameEnded += () =>
        {
            if (last is { Deal: null } && !last.Matches(new(Holdings())))
                State();
        };
        Action[] deals = [UpgradeShip, UpgradeItem, BuyMissiles, BuyGold, BuyCrystals, FinishRun];
        for (var deal = 0; deal < MostDeals; deal++)
        {
            Restock();
            deals[dice.Next(deals.Length)]();
        }
    }

    void PlayOnAnything()
    {
        game.UntilScene(StringManager.SCENE_MENU);
        Game.Online.ParaSocial.id_fb = "100102";
        Action[] deals = [UpgradeShip, UpgradeItem, BuyMissiles, BuyGold, BuyCrystals, FinishRun];
        foreach (var deal in deals.OrderBy(_ => dice.Next()))
        {
            monkey.GoHome();
            monkey.Lookout.Oversee(deal);
        }
        monkey.GoHome();
    }

    Dictionary<string, int> Holdings() =>
        new()
        {
            ["gold"] = Constants.GetGold(),
            ["crystals"] = Constants.GetCrystal(),
            ["missiles"] = Constants.GetRocket(),
            ["shipLevel"] = Constants.GetLevelPlane(0),
            ["shieldLevel"] = Constants.GetLevelShield(),
            ["levelsWon"] = Constants.GetLevelCompleted(),
            ["stars"] = Constants.GetLevelStar(WonLevels),
            ["cards"] = Enumerable.Range(0, Constants.ShipCount).Sum(Constants.GetCardCollectPlane),
            ["storeSales"] = StoreSales(),
        };

    int StoreSales()
    {
        var ledger = Path.Combine(game.DataFolder, "store.json");
        return File.Exists(ledger) ? (int)JsonNode.Parse(File.ReadAllBytes(ledger))!["Sales"]! : 0;
    }

    void State(string? deal = null, string[]? moves = null) => publish(last = new(Holdings(), deal, moves));

    void Restock()
    {
        monkey.GoHome();
        Constants.StoreBalances(gold: 100_000 + dice.Next(10_000), crystal: 1000 + dice.Next(1000), energy: 50);
        Constants.SetLevelPlane(0, 2);
        Constants.SetLevelShield(1);
        Constants.SetLevelCompleted(WonLevels);
        Constants.SetLevelStar(WonLevels, 0);
        Scenes.Load(StringManager.SCENE_MENU);
        game.Wait(2);
        monkey.GoHome();
    }

    void Strike(string deal, string[] moves, Action act)
    {
        if (onAnything)
        {
            act();
            game.Wait(TryPatience);
            return;
        }
        State(deal, moves);
        var opening = last!;
        act();
        game.Until(() => opening.IsCompletedIn(new(Holdings())), awaited: $"{string.Join(" and ", moves)} to change");
        State();
        game.Wait(1);
    }

    void Buy(string deal, string[] moves, params string[] taps)
    {
        foreach (var label in taps[..^1])
            if (!Tap(label))
                return;
        game.Wait(1);
        Strike(deal, moves, () => Tap(taps[^1]));
    }

    void UpgradeShip()
    {
        if (!Tap("UPGRADE"))
            return;
        game.Wait(1);
        Strike("ship upgrade", ["gold", "shipLevel"], () => Tap(MenuEventListener.Current.upgradeScreen.upgradeGold));
    }

    /// <summary>Fails the deal when the widget cannot be reached, unless any deal will do.</summary>
    bool Tap(string label)
    {
        if (onAnything)
            return game.TryTap(label, TryPatience);
        game.Tap(label);
        return true;
    }

    bool Tap(Widget widget)
    {
        if (onAnything)
            return game.TryTap(widget, TryPatience);
        game.Tap(widget);
        return true;
    }

    void UpgradeItem() => Buy("item upgrade", ["crystals", "shieldLevel"], "PILOT", "SHIELD/UPGRADE", "UpgradeItem");

    void BuyMissiles() => Buy("missiles", ["crystals", "missiles"], "SHOP", "ITEMS", "MISSILES/Buy");

    void BuyGold() => Buy("gold", ["crystals", "gold"], "SHOP", "Shop/GOLD", "VAULT/Buy");

    void BuyCrystals() => Buy("store purchase", ["storeSales", "crystals"], "Crystals", "POUCH/Buy", "Confirm");

    /// <summary>The run is declared won after a few seconds, since only its ending matters here.</summary>
    void FinishRun()
    {
        var level = onAnything ? LevelManager.Reached : WonLevels + 1;
        foreach (var label in (string[])["FIGHT", $"Level{level}", "FIGHT"])
            if (!Tap(label))
                return;
        if (onAnything)
        {
            // Energy may be short, or the level a tutorial that ends its own way.
            game.Wait(TryPatience);
            if (game.Scene != PlayScene.Name || Constants.IsTutorial)
                return;
            game.Wait(8);
            Constants.won = true;
            game.Wait(ResultSeconds);
            return;
        }
        game.UntilScene(PlayScene.Name);
        game.Wait(8);
        Strike("won level", ["levelsWon", "stars"], () => Constants.won = true);
        // The result screen stores the takings, some seconds after the banner has stored the win.
        Constants.AddCoin(100);
        Strike("run's takings", ["cards", "gold"], () => { });
    }
}

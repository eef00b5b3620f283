using Vantor.Engine;
using Vantor.Game.Hangar;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>One online match for the pilot to fly, so that bots can replay it.</summary>
/// <param name="Number">Its place in the library, from 0.</param>
/// <param name="Map">The map's number.</param>
/// <param name="MapType">The map's level format.</param>
/// <param name="LevelValue">The match's level value.</param>
/// <param name="Strength">From 0 to 1, among the takes of its map and level value.</param>
sealed record Take(int Number, int Map, int MapType, int LevelValue, float Strength)
{
    const int MatchSeconds = (int)OnlineManager.UsualMatchSeconds;

    /// <summary>The pilot's lapses come round this often.</summary>
    const float LapsePeriod = 3;

    /// <summary>A full table for the first level value, at which most matches are played.</summary>
    const int TakesOfFirstValue = 9;

    /// <summary>Enough for nine plays within two tiers of every other value.</summary>
    const int TakesOfOtherValues = 3;

    /// <summary>The share of the time for which the pilot steers, by turns, so that not every rival is an ace.</summary>
    static readonly float[] Attention = [1, 0.5f, 0.8f, 0.35f, 0.9f, 0.65f, 0.75f];

    public static IEnumerable<Take> All =>
        (
            from map in Enumerable.Range(1, OnlineManager.MapCount)
            from type in Enumerable.Range(0, OnlineManager.MapTypeCount)
            from value in MatchLevels.All
            let count = value == MatchLevels.All[0] ? TakesOfFirstValue : TakesOfOtherValues
            from step in Enumerable.Range(0, count)
            select new Take(0, map, type, value, step / (count - 1f))
        ).Select((take, number) => take with { Number = number });

    /// <summary>Flies the match until its time is up or the ship falls, and returns the game's own recording.</summary>
    public DataPlayModel Fly(Driver game, int seed)
    {
        var loadout = ChooseLoadout();
        loadout.Equip();
        Chance.Seed(seed + Number);
        var match = FormMatch();
        Scenes.Load(PlayScene.Name);
        game.Step(2);

        var (pilot, display) = (new DodgingPilot(), PlayonlineControl.Current);
        game.Until(() => display.isStart);
        while (display.idAddScore && match.dataplay.listScore.Count < MatchSeconds)
        {
            var isSteering =
                Maths.Repeat(match.timePlay, LapsePeriod) < LapsePeriod * Attention[Number % Attention.Length];
            if (isSteering == (game.Pilot is null))
                game.Pilot = isSteering ? pilot : null;
            game.Step();
        }
        game.Pilot = null;

        // The pilot has no career, so it is given one that suits its ship.
        match.dataplay.levelPlayer = loadout.Ship + Chance.Range(0, loadout.Level + loadout.Ship);
        match.dataplay.gold = 10 * Chance.Range(100, 1500 * loadout.Ship);
        return match.dataplay;
    }

    OnlineManager FormMatch()
    {
        var match = OnlineManager.getInstance();
        match.initNewMatch(3, bet: 0);
        (match.mapId, match.maptype, match.levelPlay) = (Map, MapType, LevelValue);
        // Two rivals who never go out, and time to spare, keep the match from ending and emptying its recording.
        match.timePlay = 2 * MatchSeconds;
        foreach (var rival in match.listplayers.Skip(1))
            (rival.userid, rival.dataplay.listScore) = ("rival", [.. new int[2 * MatchSeconds]]);
        match.ArmRun();
        return match;
    }

    /// <summary>A ship that plays at this level value. Most are from the weak end, as most players' are.</summary>
    Loadout ChooseLoadout()
    {
        var byAttack = (
            from ship in Enumerable.Range(1, Constants.ShipCount)
            from level in Enumerable.Range(1, Ships.MaxLevel)
            let attack = Fleet.Table(ship).upgrade[level - 1].attack
            orderby attack
            select (Loadout: new Loadout(ship, level, Rank: level / 5), Value: MatchLevels.ForAttack(attack))
        ).ToList();
        var fitting = byAttack.FindAll(entry => entry.Value == LevelValue);
        if (fitting.Count == 0)
            throw new DriveException($"No ship plays at the level value {LevelValue}.");
        return fitting[(int)MathF.Round(Strength * Strength * (fitting.Count - 1))].Loadout;
    }
}

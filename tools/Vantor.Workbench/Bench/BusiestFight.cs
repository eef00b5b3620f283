using Vantor.Game.Enemies;
using Vantor.Game.Hangar;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>The last boss against the strongest ship, which the pilot flies with every power-up kept on.</summary>
sealed class BusiestFight
{
    const int LastBoss = 3;
    const int TopRank = 4;
    const int TopItemLevel = 5;
    const int SpeedPickup = 0;
    const int LaserPickup = 3;
    const int StepsBetweenRefills = 240;
    const int EntrySeconds = 15;
    const int LongestSteps = 2 * 60 * 60;

    int steps;

    public BusiestFight(Driver game)
    {
        game.UntilScene("Menu");
        var strongest = Enumerable.Range(1, Constants.ShipCount).MaxBy(ship => Fleet.Table(ship).upgrade[^1].attack);
        Sortie.Begin(game, Constants.LevelCount, new(strongest, Ships.MaxLevel, TopRank, TopItemLevel), seed: 1);
        MapControll.Current.waveManager.SetActive(false);
        BossRoster.Current.Summon(LastBoss);
        game.Pilot = new();
        game.Stepping += KeepEverythingOn;
        game.Wait(EntrySeconds);
    }

    public bool IsOn => steps < LongestSteps && BossRoster.Current.Bosses[LastBoss].IsActive;

    void KeepEverythingOn()
    {
        var (ship, run) = (MyPlaneController.Current, GamePlayEventListener.Current);
        ship.energy = ship.totalEnergy;
        if (++steps % StepsBetweenRefills != 0)
            return;
        Constants.totalRocketClick.Value = Constants.totalSupportClick.Value = Constants.totalShieldClick.Value = 2;
        run.RocketClick();
        run.SupportClick();
        run.ShieldClick();
        Spoils.Pickup(SpeedPickup, ship.Position);
        Spoils.Pickup(LaserPickup, ship.Position);
    }
}

using Vantor.Game.Enemies;
using Vantor.Game.Hangar;
using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>One of the heaviest stretches that play reaches, flown with the usual loadout on a driver from <see cref="KeptAlive"/>.</summary>
sealed class BusiestFight
{
    const int Seed = 1;
    const int LastBoss = 3;
    const float WarmUpSeconds = 10;
    const float EntrySeconds = 15;
    const float LongestLevelSeconds = 240;
    const float LongestBossSeconds = 120;
    const float Minute = 60;

    /// <summary>The candidates, in the order that they are flown.</summary>
    public static readonly BusiestFight[] All =
    [
        new("level 60 with its waves", StartLastLevel, steps => !Constants.won && steps < StepsIn(LongestLevelSeconds)),
        new("the endless mode's 13th minute", StartEndless, steps => steps < StepsIn(Minute)),
        new("the last boss", StartLastBoss, steps => steps < StepsIn(LongestBossSeconds) && IsBossUp),
    ];

    readonly Action<Driver> start;
    readonly Func<int, bool> goesOn;
    int steps;

    BusiestFight(string name, Action<Driver> start, Func<int, bool> goesOn) =>
        (Name, this.start, this.goesOn) = (name, start, goesOn);

    public string Name { get; }

    /// <summary>Whether the stretch goes on. Call it once before each step.</summary>
    public bool IsOn => goesOn(steps++);

    static bool IsBossUp => BossRoster.Current.Bosses[LastBoss].IsActive;

    /// <summary>Plays up to the start of the stretch.</summary>
    public void Start(Driver game)
    {
        steps = 0;
        start(game);
    }

    static int StepsIn(float seconds) => (int)(seconds / Time.Step);

    static void Begin(Driver game, int level)
    {
        Sortie.Begin(game, level, Loadout.UsualAt(level), Seed);
        game.Wait(WarmUpSeconds);
    }

    static void StartLastLevel(Driver game) => Begin(game, Constants.LevelCount);

    static void StartEndless(Driver game)
    {
        Begin(game, Sortie.Endless);
        game.Wait(12 * Minute - WarmUpSeconds);
    }

    static void StartLastBoss(Driver game)
    {
        Sortie.Begin(game, Constants.LevelCount, Loadout.UsualAt(Constants.LevelCount), Seed);
        MapControll.Current.waveManager.SetActive(false);
        BossRoster.Current.Summon(LastBoss);
        game.Wait(EntrySeconds);
    }
}

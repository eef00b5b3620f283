using Vantor.Game.Enemies;
using Vantor.Game.Hangar;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>How one run went.</summary>
/// <param name="Level">The level, or 0 for the endless mode.</param>
/// <param name="Won">Won with no revive. A run that is neither won nor has 0 HP left ran out of time.</param>
/// <param name="Seconds">From the start of the scene to the win or the fall.</param>
/// <param name="Score">The run's score.</param>
/// <param name="Gold">Picked up in the run.</param>
/// <param name="HpLeft">The share of the ship's HP.</param>
/// <param name="Kills">The share of the level's enemy total.</param>
/// <param name="BossSeconds">How long a boss was in the field.</param>
/// <param name="Ship">Its number and level.</param>
/// <param name="QuestsOpen">The conditions of the level's quests that have not been met so far.</param>
/// <param name="Met">The kinds of actor that came into view; see <see cref="Sightings"/>.</param>
public sealed record Outcome(
    int Level,
    bool Won,
    int Seconds,
    int Score,
    int Gold,
    double HpLeft,
    double Kills,
    int BossSeconds,
    string Ship,
    string[] QuestsOpen,
    string[] Met
);

/// <summary>One run, watched to its end.</summary>
public static class Sortie
{
    public const int Endless = 0;

    const int EndlessPlaysAs = 10;
    const int LongestSeconds = 1800;

    public static Outcome Play(Driver game, int level, Loadout loadout, int seed)
    {
        Begin(game, level, loadout, seed);
        return Watch(game);
    }

    /// <summary>The campaign level whose strength a run has.</summary>
    public static int PlaysAs(int level) => level == Endless ? EndlessPlaysAs : level;

    /// <summary>Puts the game straight into a level with a loadout, whatever the profile has reached.</summary>
    public static void Begin(Driver game, int level, Loadout loadout, int seed)
    {
        if (game.Scene != PlayScene.Name)
            game.UntilScene("Menu");
        Constants.isEnless.Value = level == Endless ? 1 : 0;
        Constants.currentLevel.Value = PlaysAs(level);
        LoadJsonQuest.Current.LoadJsonDataQuest($"QuestLevel{Constants.currentLevel.Value}");
        loadout.Equip();
        Chance.Seed(seed);
        Scenes.Load(PlayScene.Name);
        game.Step(2);
    }

    /// <summary>Lets the run that has just begun go on until it is won or the ship falls.</summary>
    public static Outcome Watch(Driver game)
    {
        var ship = MyPlaneController.Current;
        var (frames, bossFrames) = (0, 0);
        var sightings = new Sightings();
        for (
            ;
            !Constants.won
                && ship.energy > 0
                && LoadJson.Current.IsLevelPlayable
                && frames * Time.Step < LongestSeconds;
            frames++
        )
        {
            game.Step();
            // The rating prompt holds every third run until it is answered.
            if (Time.Scale == 0 && game.CanTap("LATER"))
                game.Tap("LATER");
            bossFrames += IsBossUp() ? 1 : 0;
            sightings.Step();
        }

        // The win banner settles the quests as it appears.
        game.Step(3);
        var quests = LoadJsonQuest.Current.quest?.listQuest ?? [];
        return new(
            Constants.IsCampaign ? Constants.currentLevel : Endless,
            Constants.won,
            (int)(frames * Time.Step),
            Constants.lastscore,
            Constants.currentCoin,
            Math.Round(ship.totalEnergy > 0 ? Math.Max(0, ship.energy / ship.totalEnergy) : 0, 2),
            // A level that failed to load has no enemies to count.
            Math.Round((double)Constants.totalHit.Value / Math.Max(1, Constants.currentTotalEnemy.Value), 2),
            (int)(bossFrames * Time.Step),
            new Loadout(Fleet.Selected, Fleet.Level(Fleet.Selected)).ToString(),
            [.. quests.Where((_, index) => Constants.GetProgressLevel(index + 1) == 0).Select(quest => quest.detail)],
            sightings.Seen
        );
    }

    // A plain loop: an enumerator at every frame would swell the game's own garbage in a bench.
    static bool IsBossUp()
    {
        var bosses = BossRoster.Current.Bosses;
        for (var i = 0; i < bosses.Count; i++)
        {
            if (bosses[i].IsActive)
                return true;
        }
        return false;
    }
}

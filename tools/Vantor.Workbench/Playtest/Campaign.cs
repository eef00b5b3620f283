using Vantor.Game.Hangar;
using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Workbench;

/// <summary>One run of a campaign, with the shopping and the wait before it and the balances after it.</summary>
sealed record CampaignRun(int Run, List<string> Bought, int MinutesWaited, Outcome Outcome, int Gold, int Crystals);

/// <param name="Runs">Won or lost, after the tutorial.</param>
/// <param name="MostRunsForALevel">The win included.</param>
/// <param name="MostRunsBetweenPurchases">While it had a ship below its top level.</param>
/// <param name="FirstWaitAtLevel">The first level for which the energy was short; 0 for none.</param>
/// <param name="HoursWaited">For energy.</param>
/// <param name="Stars">Of 180.</param>
sealed record CampaignSummary(
    int Runs,
    int MostRunsForALevel,
    int MostRunsBetweenPurchases,
    int FirstWaitAtLevel,
    int HoursWaited,
    int Stars
);

/// <summary>
/// Plays the whole campaign through the real screens, on earnings alone. It follows the tours, skips the tutorial,
/// always flies the furthest level, declines every revive and offer, and puts the game away while it waits for energy.
/// </summary>
sealed class Campaign(Driver game)
{
    const int MostRuns = 400;
    const int TutorialSeconds = 60;

    readonly Shopper shopper = new(game);

    public CampaignSummary Play(Action<CampaignRun> report)
    {
        List<CampaignRun> runs = [];
        var (dryRuns, mostDryRuns) = (0, 0);
        game.UntilScene("Menu");
        SkipTutorial();
        game.Pilot = new();
        while (Constants.GetLevelCompleted() < Constants.LevelCount)
        {
            if (runs.Count == MostRuns)
                throw new DriveException($"Level {LevelManager.Reached} is still not won after {MostRuns} runs.");
            mostDryRuns = Math.Max(mostDryRuns, Shopper.HasShipToRaise ? dryRuns : 0);
            var isLed = FollowTour();
            var bought = isLed ? [] : shopper.Shop();
            var waited = isLed ? 0 : Enter(LevelManager.Reached);
            dryRuns = bought.Count > 0 ? 1 : dryRuns + 1;

            game.UntilScene(PlayScene.Name);
            game.Step();
            var outcome = Sortie.Watch(game);
            GoHome(outcome);
            runs.Add(new(runs.Count + 1, bought, waited, outcome, Constants.lastCoin, Constants.lastCrystal));
            report(runs[^1]);
        }
        return new(
            runs.Count,
            runs.CountBy(run => run.Outcome.Level).Max(level => level.Value),
            mostDryRuns,
            runs.Find(run => run.MinutesWaited > 0)?.Outcome.Level ?? 0,
            runs.Sum(run => run.MinutesWaited) / 60,
            Constants.GetStar()
        );
    }

    void SkipTutorial()
    {
        if (Constants.GetLevelCompleted() > 0)
            return;
        if (!FollowTour())
            Enter(Constants.TutorialLevel);
        // The way out appears after the first lesson.
        game.Tap("OK", TutorialSeconds);
        game.Tap("SKIP", TutorialSeconds);
        game.UntilScene("Menu", TutorialSeconds);
    }

    /// <summary>Presses what the hangar's guide points at, if she has come.</summary>
    /// <returns>Whether that has started a run.</returns>
    bool FollowTour()
    {
        for (game.Wait(1); UITutorialController.instance is { panelDark.IsActive: true } tour; game.Wait(1))
        {
            if (tour.PointedAt is { } button)
                game.Tap(button);
        }
        return game.Scene != "Menu";
    }

    /// <returns>The minutes that it had to wait for energy.</returns>
    int Enter(int level)
    {
        game.TapWhenClear("FIGHT");
        game.UntilScene("SelectLevel");
        game.Tap($"Level{level}");
        var waited = TimeSpan.Zero;
        var refill = TimeSpan.FromSeconds(Constants.ENERGY_REGEN_INTERVAL + 1);
        for (; Constants.energyToPlay.Value < LoadJsonQuest.Current.quest?.energy; waited += refill)
            game.Away(refill);
        game.Tap("ButtonFight");
        return (int)waited.TotalMinutes;
    }

    void GoHome(Outcome outcome)
    {
        if (!outcome.Won)
            game.Tap("GIVE UP");
        game.Until(() => WinControl.instance is not null);
        game.TapWhenClear("HOME");
        game.UntilScene("Menu");
    }
}

using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>
/// A sitting in the window: the hangar, then three levels by way of the map, each played to its result. The program
/// notes what a start compiles and compiles the same ahead on a spare core the next time, so a sitting is measured as
/// that next time: one process sits to take the notes, and a second one is measured.
/// </summary>
sealed class SittingBenchmark : IBenchmark
{
    const string NotesVariable = "VANTOR_SITTING_NOTES";

    // A scene's first frames load its pictures; the others are drawn only now and then, to keep the bench short.
    const int FramesOfAChange = 30;
    const int DrawEvery = 20;
    const int MostLayers = 4;
    const int SecondsToResult = 20;

    static readonly int[] levels = [5, 12, 20];

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        if (Environment.GetEnvironmentVariable(NotesVariable) is { } notes)
        {
            ProfileOptimization.SetProfileRoot(notes);
            ProfileOptimization.StartProfile("sitting.profile");
            return Sit(options);
        }

        using var folder = new RunFolder(null);
        Environment.SetEnvironmentVariable(NotesVariable, folder.Path);
        OwnProcess.LinesOf();
        return [.. OwnProcess.LinesOf().Select(line => JsonSerializer.Deserialize<Figure>(line, Verb.LineFormat)!)];
    }

    static Figure[] Sit(DriverOptions options)
    {
        using var game = new Driver(options with { Profile = StartingProfile.Midgame });
        using var window = new BenchWindow();
        var (changes, sceneAge) = (new Timings(), 0);
        Scenes.Loaded += _ => sceneAge = 0;
        game.Stepping += changes.Start;
        World.FrameEnded += () =>
        {
            var isChanging = sceneAge++ < FramesOfAChange;
            if (isChanging || sceneAge % DrawEvery == 0)
                window.Show();
            if (isChanging)
                changes.Stop();
        };

        game.Pilot = new();
        foreach (var level in levels)
            Play(game, level);
        return
        [
            new("scene.stall", changes.Percentile(100), "ms"),
            new("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "MB"),
        ];
    }

    static void Play(Driver game, int level)
    {
        game.UntilScene("Menu");
        game.Wait(2);
        Uncover(game, "FIGHT");
        game.Tap("FIGHT");
        game.UntilScene("SelectLevel");
        game.Tap($"Level{level}");
        game.Wait(1);
        Loadout.UsualAt(Constants.LevelCount).Equip();
        game.Tap("FIGHT");
        game.UntilScene("GamePlay");
        Sortie.Watch(game);
        game.Wait(SecondsToResult);
        Uncover(game, "HOME");
        game.Tap("HOME");
    }

    /// <summary>Closes whatever advertisement, offer or banner lies over a button.</summary>
    static void Uncover(Driver game, string button)
    {
        for (var layer = 0; layer < MostLayers && !game.CanTap(button); layer++)
        {
            if (game.CanTap("Close"))
                game.Tap("Close");
            else
                game.Back();
            game.Wait(1);
        }
    }
}

/*
 * Runs the built programs as child processes and checks how they fail to start, quit on a signal
 * and survive being killed. Two tests call the option handling and the step pacing directly
 * instead. Launch gives each process the test's own temporary folder for its data and records it
 * in started; Dispose ends those processes and then deletes the folder. As the folder is shared, a
 * test can open what a process saved.
 */
using System.CommandLine;
using System.Diagnostics;
using Vantor.Desktop;
using Vantor.Engine;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Host;

/// <summary>The real programs, as processes.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder = Directory.CreateTempSubdirectory("vantor-").FullName;
    readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            // Waits for the end, so that the process holds no file when the folder is deleted.
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("a bad option", "--nonsense")]
    [InlineData("a bad scene", "Nowhere")]
    [InlineData("bad settings", "settings.json")]
    [InlineData("a second copy", "Another copy")]
    [InlineData("no display", "display")]
    public async Task AFailureToStartIsOneClearLine(string trouble, string mentioned)
    {
        if (trouble == "bad settings")
            File.WriteAllText(Path.Combine(folder, "settings.json"), "{ oops");
        // Held open until the test ends, so the launched game is the second to want the folder. In
        // the other cases it is null, which using accepts.
        using var firstCopy = trouble == "a second copy" ? PreferenceStore.Open(folder) : null;
        var game = trouble switch
        {
            "a bad option" => Launch("Vantor", "--nonsense"),
            "a bad scene" => Launch("Vantor", "--scene", "Nowhere"),
            "no display" => Launch("Vantor", [], videoDriver: "none-such"),
            _ => Launch("Vantor"),
        };

        // The stream ends when the game closes it, so this also waits for a game that is slow to
        // fail, up to Patience.
        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.NotEqual(0, game.ExitCode);
        // Assert.Single returns the one line, so both the count and the wording are checked.
        Assert.Contains(mentioned, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void AFailureToStartIsAlsoToldToWhatShowsItWithoutATerminal()
    {
        var command = new RootCommand();
        // The cast picks an overload, as a lambda that only throws would also fit those that
        // return a value.
        command.SetAction((Action<ParseResult>)(_ => throw new StartupException("The folder\nis in use.")));
        List<string> shown = [];

        // The line break in the message becomes a space. A bad option gives 2 and is not passed to
        // shown, which still has one entry at the end.
        Assert.NotEqual(0, GameOptions.Run(command, [], shown.Add));
        Assert.Equal(["The folder is in use."], shown);
        Assert.Equal(2, GameOptions.Run(command, ["--nonsense"], shown.Add));
        Assert.Single(shown);
    }

    [Fact]
    public async Task WithNoSoundDeviceTheGameRunsUntilASignalQuitsIt()
    {
        if (OperatingSystem.IsWindows())
            return;
        var game = Launch("Vantor", "--verbose");
        // Also stops when the stream ends early; the checks on the exit code and the log then
        // decide.
        while (
            await game.StandardError.ReadLineAsync().WaitAsync(Patience) is { } line && line != "scene: SplashScreen"
        )
            Assert.DoesNotContain("exception", line);

        using var kill = Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]);
        var log = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("quit: saved", log);
    }

    [Fact]
    public async Task KilledWhileSavingTheGameKeepsBothValuesOfAPairOrNeither()
    {
        // The folder is kept between rounds, so each writer has to get past the value that the
        // last one left.
        var saved = 0;
        foreach (var milliseconds in (int[])[0, 7, 23, 61])
        {
            var writer = Launch("Vantor.Workbench", "save-pairs");
            Assert.NotNull(await writer.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            // The different delays spread the kills over different moments of the writing.
            await Task.Delay(milliseconds);
            writer.Kill();
            await writer.WaitForExitAsync();

            using var store = PreferenceStore.Open(folder);
            Preferences.Attach(store);
            // A kill must not leave a file that the store reports as a problem.
            Assert.False(store.TryTakeProblem(out _));
            Assert.True(Preferences.GetInt("first") > saved);
            saved = Preferences.GetInt("first");
            Assert.Equal(saved, Preferences.GetInt("second"));
        }
    }

    [Fact]
    public async Task KilledInTheMiddleOfDealsTheGameKeepsEachPriceWithItsGoods()
    {
        var killer = Launch("Vantor.Workbench", "kills", "--count", "3");
        var report = await killer.StandardOutput.ReadToEndAsync().WaitAsync(Patience * 2);
        Assert.Contains("""{"kills":3}""", report);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AnyDisplayGetsSixtyStepsASecondAndAStallIsDropped(int hertz)
    {
        var clock = new SimulatedClock(DateTimeOffset.UnixEpoch, TimeZoneInfo.Utc);
        var pacer = new StepPacer(clock);
        int StepsAfter(double seconds)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            return pacer.TakeDueSteps();
        }

        // Ten seconds owe 600 steps at any rate: 30 Hz takes two a frame, while 144 Hz has frames
        // with none. One more is allowed at the edge.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => StepsAfter(1.0 / hertz)), 600, 601);
        // Three seconds would owe 180 steps, but only the cap is handed out. The next call gives 0
        // as the rest is dropped, not kept for later.
        Assert.Equal(StepPacer.MostStepsAtOnce, StepsAfter(3));
        Assert.Equal(0, StepsAfter(0));
    }

    Process Launch(string program, params string[] arguments) => Launch(program, arguments, videoDriver: "dummy");

    Process Launch(string program, string[] arguments, string videoDriver)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var process = Process.Start(
            new ProcessStartInfo("dotnet", [assembly, .. arguments, "--data-dir", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "none-such" },
            }
        )!;
        started.Add(process);
        return process;
    }
}

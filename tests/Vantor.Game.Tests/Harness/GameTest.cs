using Vantor.Engine;
using Vantor.Game.Tests.Harness;
using Vantor.Workbench;

namespace Vantor.Game.Tests;

/// <summary>The base of a test that plays the real game, on a data folder of its own, past the tours.</summary>
public abstract class GameTest : IDisposable
{
    Driver? game;

    /// <summary>How the next start is made. Change it before the first use of <see cref="Game"/>.</summary>
    protected DriverOptions Options { get; set; } = new();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("vantor-").FullName;

    /// <summary>The running game, started at first use.</summary>
    protected Driver Game => game ?? Start();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    protected Driver Start(DriverOptions? options = null)
    {
        if (game is not null)
            throw new InvalidOperationException("The game has already been started; use Restart.");
        Options = options ?? Options;
        // A stage has none of the game's managers, and so no tours to get past.
        var usual = Options.Stage is null ? StartingProfile.Toured : StartingProfile.Fresh;
        return game = new Driver(Options with { DataFolder = DataFolder, Profile = Options.Profile ?? usual });
    }

    /// <summary>Starts the engine, stand-ins and services with a scene of the test's own in place of the game's.</summary>
    protected Driver Stage(Action<Scene> buildScene) => Start(Options with { Stage = buildScene });

    /// <summary>Quits as a player would. Fails if the game has logged an exception.</summary>
    protected void Quit() => game?.Dispose();

    /// <summary>
    /// Quits, lets time pass, and runs <paramref name="then"/> against a new start with fresh statics on the same data
    /// folder. The lambda sees copies of the values that it captured, and what it assigns does not come back.
    /// </summary>
    protected void Restart(Action then, TimeSpan away = default)
    {
        Quit();
        var now = game is null || Options.Now > game.Now ? Options.Now : game.Now;
        Options = Options with { Now = now + away, Prepare = null };
        var secondLife = () =>
        {
            try
            {
                Start();
                then();
            }
            finally
            {
                Quit();
            }
            return Game.Now;
        };
        var carried = (Func<DateTimeOffset>)new ValueCarrier(new GameLoadContext()).Carry(secondLife)!;
        Options = Options with { Now = carried() };
    }
}

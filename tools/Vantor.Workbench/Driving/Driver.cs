using System.Runtime.CompilerServices;
using Vantor.Game;
using Vantor.Services;

namespace Vantor.Workbench;

/// <summary>
/// The real game without a window, on a simulated clock, played through the pointer and keys. Any step throws a
/// <see cref="DriveException"/> when it cannot be done, or when the game has logged an exception.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const string StageScene = "Stage";

    const float UsualPatience = 30;

    // On a busy machine a brief wait would sometimes run out, and the run would not repeat.
    const string PatientSettings = """{ "http": { "briefWaitMilliseconds": 10000 } }""";

    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);
    static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(60);

    readonly SimulatedClock clock;
    readonly GameHost host;
    readonly RunFolder folder;
    Exception? fault;
    bool hasQuit;

    /// <summary>Starts the game and runs its first frame.</summary>
    public Driver(DriverOptions options)
    {
        folder = new(options.DataFolder);
        clock = new(options.Now, options.Zone);
        Chance.Seed(options.Seed);
        Input.TracksHover = false;
        Log.Faulted += exception => fault ??= exception;
        host = new(
            new(DataFolder, options.Language, clock)
            {
                SettingsOverrides = [PatientSettings, options.Settings ?? "{}"],
                CollectsBetweenScenes = options.CollectsBetweenScenes,
            }
        );
        try
        {
            Start(options);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised before every frame: where a watcher hooks in.</summary>
    public event Action? Stepping;

    public string DataFolder => folder.Path;

    /// <summary>The local services, with their stored data and their fault switches.</summary>
    public LocalServices Services => host.Services;

    public DateTimeOffset Now => clock.GetUtcNow();

    public string Scene => Scenes.Current.Name;

    /// <summary>Whether each frame first waits for pending requests. Switch it off to play on while a server hangs.</summary>
    public bool SettlesRequests { get; set; } = true;

    /// <summary>Runs frames. While the app is paused only the clock moves.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (hasQuit || World.QuitRequested)
                throw new DriveException("The game has quit.");
            if (SettlesRequests && !MainThread.Settle(SettleLimit))
                throw new DriveException($"A request is still pending after {SettleLimit.TotalSeconds} real seconds.");
            clock.Advance(FrameLength);
            if (!World.IsAppPaused)
            {
                LetPilotFly();
                Stepping?.Invoke();
                host.Step();
                host.Shown();
            }
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.Step));

    /// <summary>Runs frames until the condition holds, for at most <paramref name="seconds"/> of simulated time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new DriveException($"Waited {seconds} s in vain for {awaited}. {Screen()}");
    }

    public void UntilScene(string name, float seconds = UsualPatience) =>
        Until(() => Scene == name, seconds, $"the scene \"{name}\"");

    /// <summary>The window loses the player's attention.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Pauses the app, lets time pass, and resumes it.</summary>
    public void Away(TimeSpan span)
    {
        Pause();
        clock.Advance(span);
        Resume();
        Step();
    }

    /// <summary>Sets the date forward or back, for the device and the local services, while no time passes.</summary>
    public void JumpClock(TimeSpan span) => clock.Shift(span);

    /// <summary>Quits as closing the window does, with the saves done.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        host.Dispose();
        folder.Dispose();
        ThrowIfFaulted();
    }

    void Start(DriverOptions options)
    {
        Task.WaitAny(Services.Port);
        if (Services.Port.Exception?.InnerException is { } failure)
            throw new DriveException($"The local services did not start: {failure.Message}", failure);
        options.Profile?.Plant();
        options.Prepare?.Invoke(this);
        if (options.Stage is { } stage)
        {
            GameEntry.RegisterScenes();
            Scenes.Register(StageScene, stage);
            Scenes.Load(StageScene);
        }
        else
        {
            host.Start(options.Scene);
        }
        Step();
    }

    bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var framesLeft = seconds / Time.Step; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }
        return true;
    }

    void SetPaused(bool paused)
    {
        host.SetPaused(paused);
        ThrowIfFaulted();
    }

    void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } logged)
            throw new DriveException($"The game logged an exception: {logged.Message}", logged);
    }
}

using System.Globalization;
using Vantor.Desktop;
using Vantor.Game;
using Vantor.Platform;
using Vantor.Services;

namespace Vantor;

/// <summary>What differs between one host of the game and another.</summary>
public sealed record HostSetup(string DataFolder, string Language, TimeProvider Time)
{
    /// <summary>Null keeps links from leaving the game.</summary>
    public Action<Uri>? OpenBrowser { get; init; }

    /// <summary>JSON objects laid over the settings files, in order.</summary>
    public IReadOnlyList<string> SettingsOverrides { get; init; } = [];

    /// <summary>
    /// Whether garbage is collected between scenes and in lulls, as the game ships. Off, plays that need no measuring
    /// run faster.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; } = true;
}

/// <summary>
/// Puts the game together with its saved data, settings, stand-ins and local services. The window and the workbench
/// both run it through this class. The game's state is static, so there is one for a process or load context.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly PreferenceStore store;
    readonly bool collects;

    // By number: holding the scene itself would keep a fight's objects alive through the collection between scenes.
    int shownSerial;

    /// <exception cref="StartupException">The settings are bad, or the data folder is in use or unusable.</exception>
    public GameHost(HostSetup setup)
    {
        UseInvariantCulture();
        try
        {
            OwnerOnly.Prepare(setup.DataFolder);
            Settings.Load(setup.DataFolder, setup.SettingsOverrides);
            store = PreferenceStore.Open(setup.DataFolder);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new StartupException($"Cannot use {setup.DataFolder}: {failure.Message}", failure);
        }
        catch (Exception failure) when (failure is SettingsException or IOException)
        {
            throw new StartupException(failure.Message, failure);
        }

        Preferences.Attach(store);
        collects = setup.CollectsBetweenScenes;
        if (collects)
        {
            Scenes.Emptied += CollectGarbage;
            World.Lulled += CollectGarbage;
        }
        AudioClip.NameAll();
        Clock.Provider = setup.Time;
        Scenes.Loaded += scene => Log.Info($"scene: {scene}");
        Services = LocalServices.Start(setup.DataFolder, setup.Time, Settings.Json, Art.Png, Links.LocalHost);
        Services.Faulted += fault => MainThread.Post(() => Log.Exception(fault));
        MainThread.When(Services.Port, ReportIfServicesFailed);
        Http.UseLocalServices(Services.Port, LocalServices.SecretHeader, Services.Secret);
        StandIns.Install(
            new()
            {
                DataFolder = setup.DataFolder,
                Language = setup.Language,
                OpenBrowser = setup.OpenBrowser,
            }
        );
    }

    public LocalServices Services { get; }

    /// <summary>Stored and sent texts must not depend on where the player lives.</summary>
    public static void UseInvariantCulture() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>Loads the first scene, and <paramref name="scene"/> once start-up is over.</summary>
    public void Start(string? scene)
    {
        GameEntry.Start(scene);
        if (scene is not null && !Scenes.Names.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\". Scenes: {string.Join(", ", Scenes.Names)}.");
    }

    public void Step()
    {
        World.Step();
        Preferences.CommitFrame();
        while (store.TryTakeProblem(out var problem))
        {
            LogProblem(problem);
            StorageBanner.Show(problem.Message);
        }
    }

    /// <summary>
    /// Call when a frame has been shown, or, with no window, stepped. After a new scene's first frame the loading's own
    /// garbage is collected, so that it is not left for the fight.
    /// </summary>
    public void Shown()
    {
        if (shownSerial == Scenes.Current.Serial)
            return;
        shownSerial = Scenes.Current.Serial;
        Log.Info($"shown: {Scenes.Current.Name}");
        if (collects)
            CollectGarbage();
    }

    /// <summary>As on a phone, a paused game is not stepped. Pausing waits until everything is saved.</summary>
    public void SetPaused(bool paused)
    {
        World.SetAppPaused(paused);
        if (paused)
            Preferences.Flush();
    }

    /// <summary>Quits, with the saves done.</summary>
    public void Dispose()
    {
        Scenes.Emptied -= CollectGarbage;
        World.Lulled -= CollectGarbage;
        World.Quit();
        Log.Info(Preferences.Flush() ? "quit: saved" : "quit: not saved");
        Http.WaitAtQuit();
        Task.Run(() => Services.DisposeAsync().AsTask()).Wait();
        store.Dispose();
        while (store.TryTakeProblem(out var problem))
            LogProblem(problem);
    }

    /// <summary>
    /// Behind the fader nobody sees the pause. Collecting both between the scenes and after the new one's first frame
    /// keeps the old scene's garbage and the new one's loading from ever being held at once; collecting in a lull does
    /// the same for a fight's garbage and the result that follows it. The workbench's benchmarks collect at the same
    /// moments, so that they measure what a player's game holds, and no collection in the background lands in a fight.
    /// </summary>
    static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }

    // The game plays on without them, as it would offline.
    void ReportIfServicesFailed()
    {
        if (Services.Port.Exception?.InnerException is { } failure)
            Log.Error($"The local services did not start: {failure.Message}");
    }

    static void LogProblem(StorageProblem problem) => Log.Error($"{problem.Message} ({problem.Detail})");
}

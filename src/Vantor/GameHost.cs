using System.Globalization;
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
}

/// <summary>
/// Puts the game together with its saved data, settings, stand-ins and local services. The window and the workbench
/// both run it through this class. The game's state is static, so there is one for a process or load context.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly PreferenceStore store;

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
        World.Quit();
        Log.Info(Preferences.Flush() ? "quit: saved" : "quit: not saved");
        Http.WaitAtQuit();
        Task.Run(() => Services.DisposeAsync().AsTask()).Wait();
        store.Dispose();
        while (store.TryTakeProblem(out var problem))
            LogProblem(problem);
    }

    // The game plays on without them, as it would offline.
    void ReportIfServicesFailed()
    {
        if (Services.Port.Exception?.InnerException is { } failure)
            Log.Error($"The local services did not start: {failure.Message}");
    }

    static void LogProblem(StorageProblem problem) => Log.Error($"{problem.Message} ({problem.Detail})");
}

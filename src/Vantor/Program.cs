using System.CommandLine;
using System.Runtime;
using Vantor.Desktop;

namespace Vantor;

static class Program
{
    static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "vantor"
        );

    static int Main(string[] arguments)
    {
        // First, before the services and the renderer start the threads that would each take a pool.
        NativeHeap.ShareOnePool();
        FileCreationMask.KeepFilesPrivate();
        GameHost.UseInvariantCulture();
        var command = new RootCommand("Vantor, an upright space shooter.");
        foreach (var option in GameOptions.All)
            command.Add(option);
        command.SetAction(Play);
        return GameOptions.Run(command, arguments, refused: DesktopShell.ShowRefusal);
    }

    static void Play(ParseResult arguments)
    {
        Log.Verbose = arguments.GetValue(GameOptions.Verbose);
        var setup = new HostSetup(
            arguments.GetValue(GameOptions.DataFolder)?.FullName ?? UsualDataFolder,
            arguments.GetValue(GameOptions.Language) ?? DesktopShell.Language,
            TimeProvider.System
        )
        {
            OpenBrowser = DesktopShell.OpenBrowser,
        };

        CompileAhead(setup.DataFolder);

        // The host comes first, so that its services start while the window opens.
        using var signals = new QuitSignals();
        var host = new GameHost(setup);
        GameWindow? window = null;
        SoundOutput? sound = null;
        X11WindowWatch.Lost = host.Dispose;
        try
        {
            window = new GameWindow();
            sound = SoundOutput.Open();
            host.Start(arguments.GetValue(GameOptions.Scene));
            new GameLoop(host, window, sound, signals).Run();
        }
        finally
        {
            // The saves come before the window and the sound are torn down, which goes through their drivers. They
            // are made once: a window lost from here on needs no saves of its own.
            X11WindowWatch.Lost = null;
            host.Dispose();
            sound?.Dispose();
            window?.Dispose();
        }
    }

    /// <summary>Has the runtime note what a start compiles, and compile the same on a spare core the next time.</summary>
    static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }
}

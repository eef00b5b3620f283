using System.CommandLine;
using Vantor.Desktop;

namespace Vantor.Workbench;

/// <summary>A target for checking that quick clicks survive the whole way from the window system to a widget.</summary>
sealed class ClickPadVerb() : Verb("click-pad", "Opens the real window on one small button, and prints each click.")
{
    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new RunFolder(options.DataFolder);
        using var host = new GameHost(new(folder.Path, options.Language, TimeProvider.System));
        using var window = new GameWindow();

        // Off the centre, so that a mistake in fitting the screen to the window makes the clicks miss.
        var pad = new Button("Pad")
            .Sized(40, 40)
            .Anchored(Anchor.TopLeft, 100, 180)
            .Holding(new Image(Sprite.Solid).Fill());
        var clicks = 0;
        pad.Clicked += () => Print(new { Clicks = ++clicks });
        Scenes.Current.AddChild(new Canvas("Pad", 0).Holding(pad));
        Print(new { Clicks = clicks });
        new GameLoop(host, window, sound: null, signals).Run();
    }
}

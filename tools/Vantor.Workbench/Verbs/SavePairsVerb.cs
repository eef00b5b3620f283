using System.CommandLine;

namespace Vantor.Workbench;

/// <summary>The victim of the test that kills the game while it saves.</summary>
sealed class SavePairsVerb()
    : Verb("save-pairs", "Stores a pair of equal values every frame, for a minute or until killed.")
{
    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        using var game = new Driver(options with { Stage = _ => { } });
        var count = Preferences.GetInt("first");
        game.Stepping += () =>
        {
            Preferences.SetInt("first", ++count);
            // Spreads the pair over many pages of the file, so that a torn write would show.
            Preferences.SetString("filler", new string('x', 20_000 + count % 10_000));
            Preferences.SetInt("second", count);
        };
        game.Step();
        Preferences.Flush();
        Print(new { Saved = count });

        for (var end = Environment.TickCount64 + 60_000; Environment.TickCount64 < end; )
            game.Step();
    }
}

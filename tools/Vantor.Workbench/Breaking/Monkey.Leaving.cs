namespace Vantor.Workbench;

// The search for a way out, with nothing but taps, the back key and patience.
public sealed partial class Monkey
{
    /// <summary>Longer than an online match or the tutorial, which have to be sat out.</summary>
    const float LongestWayHome = 480;

    static readonly HashSet<string> WaysOut = new(
        ["Close", "Close ad", "Back", "Cancel", "No", "Later", "OK", "Done", "Home", "Quit", "Yes", "Skip"],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Finds its way to the hangar, with nothing open above it.</summary>
    /// <exception cref="DriveException">There is none.</exception>
    public void GoHome(float seconds = LongestWayHome)
    {
        Dictionary<string, int> tries = [];
        for (var end = Seconds + seconds; !Lookout.IsHome; )
        {
            if (Seconds > end)
                throw new DriveException($"No way out was found in {seconds} s. {game.Screen()}");
            TryAWayOut(tries);
            Rest(0.5f + dice.NextSingle());
        }
    }

    static bool IsWayOut(Button button) => WaysOut.Contains(button.Name);

    /// <summary>Tries what looks like an exit first, and everything else as those fail.</summary>
    void TryAWayOut(Dictionary<string, int> tries)
    {
        const int LikelyFirst = 4;
        var panels = string.Join(' ', Lookout.OpenPanels());
        List<(string Name, int Handicap, Action Try)> ways =
        [
            .. ButtonsWithinReach()
                .Select(button => (NameOf(button), IsWayOut(button) ? 0 : LikelyFirst, (Action)(() => Press(button)))),
            ($"back from {game.Scene} {panels}", 0, () => Do("back", game.Back)),
            ($"anywhere on {game.Scene} {panels}", LikelyFirst, () => TapAt(AnyPoint(), 1)),
        ];
        var way = ways.MinBy(each => tries.GetValueOrDefault(each.Name) + each.Handicap + dice.NextDouble());
        tries[way.Name] = tries.GetValueOrDefault(way.Name) + 1;
        way.Try();
    }
}

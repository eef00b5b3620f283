using System.Globalization;

namespace Vantor.Platform;

/// <summary>
/// What each number among the settings may be. The defaults give a number's kind and this table its range; a file that
/// sets a number outside it is refused at start-up, as one that sets the wrong kind is.
/// </summary>
static class SettingRanges
{
    static readonly Dictionary<string, (double Least, double Most)> Table = new()
    {
        // A request must be given some time, and one that waits beyond an hour has hung.
        ["http.timeoutSeconds"] = (0.001, 3600),
        ["http.briefWaitMilliseconds"] = (0, 60_000),
        ["http.quitWaitMilliseconds"] = (0, 60_000),
    };

    /// <summary>Null when the number may be set so, else what it must be.</summary>
    public static string? Refusal(string name, double value)
    {
        if (!Table.TryGetValue(name, out var range))
            return "given a range in the program";
        return value >= range.Least && value <= range.Most
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"between {range.Least} and {range.Most}");
    }
}

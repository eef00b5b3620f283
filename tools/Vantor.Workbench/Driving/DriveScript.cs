/*
 * Turns lines of text into calls on the driver, one step to a line. Play splits each line into
 * words and Perform matches them against the known shapes, converting arguments on the way. Steps
 * share the one running game, so each starts where the last left it, and the first failure ends
 * the script.
 */
using System.Globalization;

namespace Vantor.Workbench;

/// <summary>The step language of the drive verb. Blank lines, and lines that begin with #, are skipped.</summary>
public sealed class DriveScript(Driver game, Action<object> print)
{
    public void Play(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Perform(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (DriveException failure)
            {
                throw new DriveException($"Line {number}, '{line.Trim()}': {failure.Message}", failure);
            }
        }
    }

    internal void Perform(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["until", "scene", var scene]:
                game.UntilScene(scene);
                break;
            case ["until", "text", _, ..]:
                game.UntilText(Phrase(words[2..]));
                break;
            // Must stay above the label case, which would match it too. "tap at 10 20" is a point,
            // but "tap at 10" looks for the label "at 10".
            case ["tap", "at", var x, var y]:
                game.Tap(Point(x, y));
                break;
            case ["tap", _, ..]:
                game.Tap(Phrase(words[1..]));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY, var seconds]:
                game.Drag(Point(fromX, fromY), Point(toX, toY), Number(seconds));
                break;
            case ["back"]:
                game.Back();
                break;
            case ["type", _, ..]:
                game.Type(Phrase(words[1..]));
                break;
            case ["away", var seconds]:
                game.Away(TimeSpan.FromSeconds(Number(seconds)));
                break;
            case ["autopilot", ("on" or "off") and var state]:
                game.Pilot = state == "on" ? new DodgingPilot() : null;
                break;
            case ["shot", _, ..]:
                game.Shot(Phrase(words[1..]));
                print(new { Shot = Phrase(words[1..]) });
                break;
            case ["screen"]:
                print(game.Screen());
                break;
            default:
                throw new DriveException("There is no such step.");
        }
    }

    /// <summary>
    /// Runs of spaces were lost in the split, so they come back as one.
    /// </summary>
    static string Phrase(string[] words) => string.Join(' ', words);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Needs a decimal point whatever the machine's culture. The finite check turns away "NaN" and
    /// "1e99", which do parse.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{word}' is not a number.");
}

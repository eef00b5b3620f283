/*
 * Reads score text line by line into a Score. State builds up across lines and files, so
 * instruments, tracks, phrases and sections must be defined before the lines that use them. Part
 * lines are parsed into patterns and kept in the open section; "play" then repeats them over the
 * section's length and lays them out as notes in seconds, while "layer" lays out its notes at
 * once. Format and overflow errors surface as an AssetException that carries the current origin.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Baker.Scores;

/// <summary>Reads the score format that <c>assets/audio/README.md</c> describes.</summary>
public sealed partial class ScoreParser
{
    const int StepsPerBeat = 4;

    readonly Score score = new();
    readonly Dictionary<string, List<Patch>> instruments = [];
    readonly Dictionary<string, string[]> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The section that "chords" and part lines go to; null until the first "section" line.
    /// </summary>
    Section? section;
    int stepsPerBar = 16;
    /// <summary>
    /// How late odd steps fall, as a share of a step.
    /// </summary>
    double swing;
    /// <summary>
    /// The file and line to blame for an error. Parts keep a copy, as they are checked again later.
    /// </summary>
    string origin = "";

    /// <summary>Reads the files as one text, so that shared instruments can precede the score itself.</summary>
    public static Score Parse(params SourceFile[] files)
    {
        var parser = new ScoreParser();
        foreach (var file in files)
            parser.Read(file);
        // Needs at least one file; the last is taken to be the score and gets the blame.
        return parser.score.Tracks.Exists(track => track.Notes.Count > 0)
            ? parser.score
            : throw new AssetException(files[^1].FullPath, "the score plays no note");
    }

    void Read(SourceFile file)
    {
        foreach (var (index, line) in Encoding.UTF8.GetString(file.Content).Split('\n').Index())
        {
            origin = $"{file.FullPath}({index + 1})";
            // A '#' opens a comment only at the start of a line or after white space, so one
            // inside a word, as in a sharp, survives. Splitting on white space also drops the '\r'
            // of Windows line ends.
            var words = Comment().Replace(line, "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words.Length > 0)
                    ReadStatement(words);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw new AssetException(origin, error.Message);
            }
        }
    }

    void ReadStatement(string[] words)
    {
        // The order of cases matters: keywords come before the general part line. Within a
        // section, a misspelt keyword therefore reads as a track name and is reported as an
        // unknown track.
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                // At 120 beats a minute a step lasts 60 / 120 / 4 = 0.125 s. Notes take their
                // times when they are laid out, so tempo and swing must precede "play" and
                // "layer".
                score.StepSeconds = 60.0 / Positive(beatsPerMinute) / StepsPerBeat;
                break;
            case ["bar", var steps]:
                stepsPerBar = (int)MathF.Ceiling(Positive(steps));
                break;
            case ["swing", var share]:
                swing = Positive(share);
                break;
            case ["loudness", var lufs]:
                score.Loudness = float.Parse(lufs);
                break;
            case ["reverb", var seconds]:
                score.ReverbSeconds = Positive(seconds);
                break;
            case ["echo", var steps]:
                score.EchoSteps = Positive(steps);
                break;
            case ["instrument", var name, .. var options]:
                AddInstrumentLayer(name, options);
                break;
            case ["track", var name, var instrument, .. var options]:
                AddTrack(name, instrument, options);
                break;
            case ["layer", var instrument, .. var rest]:
                var track = AddTrack(instrument, instrument, rest.TakeWhile(IsOption));
                // The empty section has no chords, so this pattern may use hits and named pitches
                // but not chord degrees.
                AddNotes(track, ParsePattern(rest.SkipWhile(IsOption)), new Section(), firstStep: 0);
                break;
            case ["phrase", var name, .. var notes]:
                // Lines of the same name join up. The closing bar line makes Pattern.Parse check,
                // wherever the phrase is used, that it ends on a bar.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Expand(notes), "|"];
                break;
            case ["section", var name]:
                sections[name] = section = new Section();
                break;
            case ["section", var name, "from", var model]:
                // The copy has its own parts but shares the list of bars. That holds because
                // "chords" assigns a new list and leaves the shared one alone.
                sections[name] = section = Find(sections, model, "section").Copy();
                break;
            case ["chords", .. var bars] when section is not null:
                // One word is one bar, and commas divide it evenly: two chords get half a bar
                // each.
                section.Bars = [.. bars.Select(bar => Array.ConvertAll(bar.Split(','), Chord.Parse))];
                break;
            case ["play", .. var order]:
                Arrange(order);
                break;
            case [var name, .. var notes] when section is not null:
                SetPart(section, name, notes);
                break;
            default:
                throw new FormatException($"cannot read this '{words[0]}' line");
        }
    }

    void AddInstrumentLayer(string name, string[] options)
    {
        var patch = new Patch();
        foreach (var option in options)
            Options.Apply(option, patch);
        // Another line with the same name adds a layer to the instrument.
        instruments[name] = [.. instruments.GetValueOrDefault(name, []), patch];
    }

    Track AddTrack(string name, string instrument, IEnumerable<string> options)
    {
        var track = new Track(name);
        // Copies the layers, since options that fall through to them would otherwise change the
        // instrument for other tracks.
        track.Layers.AddRange(Find(instruments, instrument, "instrument").Select(layer => layer with { }));
        foreach (var option in options)
            Options.Apply(option, track);
        score.Tracks.Add(track);
        return track;
    }

    void SetPart(Section target, string trackName, string[] words)
    {
        var track =
            score.Tracks.Find(track => track.Name == trackName)
            ?? throw new FormatException($"there is no track '{trackName}'");
        var fillAt = Array.IndexOf(words, "fill");
        // Silences a part that came from the model section.
        if (words is ["off"])
            target.Parts.Remove(track);
        else if (fillAt < 0)
            target.Parts[track] = new Part(origin, ParsePattern(words), Fill: null);
        else
            target.Parts[track] = new Part(origin, ParsePattern(words[..fillAt]), ParsePattern(words[(fillAt + 1)..]));
    }

    void Arrange(string[] order)
    {
        var step = 0;
        // Resolves the names first, so an unknown section fails before any note is added.
        foreach (var next in Array.ConvertAll(order, name => Find(sections, name, "section")))
        {
            // Chords set the length: 4 bars of 16 make 64 steps, and a section without chords
            // lasts none.
            var steps = next.Bars.Count * stepsPerBar;
            foreach (var (track, part) in next.Parts)
            {
                // A part can only be checked against its section now, but the fault lies on its own line.
                origin = part.Origin;
                AddNotes(track, part.Pattern.Repeat(steps, part.Fill), next, step);
            }
            step += steps;
        }
        // A value here also marks the score as a loop, which is rendered and written differently
        // from an effect.
        score.LoopSeconds = step * score.StepSeconds;
    }

    void AddNotes(Track track, Pattern pattern, Section harmony, int firstStep)
    {
        foreach (var stroke in pattern.Strokes)
        {
            // Step 24 in bars of 16 is bar 1.5, the second half of the second bar.
            var chord = harmony.ChordAt(stroke.Step / stepsPerBar);
            var start = SecondsAt(firstStep + stroke.Step);
            // Subtracting two swung times makes a note end where the next begins. With a swing of
            // 0.5, step 0 lasts 1.5 steps and step 1 lasts half a step.
            var length = SecondsAt(firstStep + stroke.Step + stroke.Length) - start;
            foreach (var pitch in stroke.Tones.SelectMany(tone => Pattern.Pitches(tone, chord, track.Root)))
            {
                // Glides start from the note last added to the track, even one from an earlier
                // section.
                var glideFrom = stroke.Glides && track.Notes.Count > 0 ? track.Notes[^1].Pitch : pitch;
                track.Notes.Add(new Note(start, length, pitch, stroke.Velocity, glideFrom));
            }
        }
    }

    /// <summary>
    /// Only whole odd steps are delayed; 1.5 stays where it is.
    /// </summary>
    double SecondsAt(double step) => (step % 2 == 1 ? step + swing : step) * score.StepSeconds;

    Pattern ParsePattern(IEnumerable<string> words) => Pattern.Parse(Expand(words), stepsPerBar);

    /// <summary>
    /// One pass is enough, because phrases are stored already expanded.
    /// </summary>
    IEnumerable<string> Expand(IEnumerable<string> words) =>
        words.SelectMany(word => word.StartsWith('$') ? Find(phrases, word[1..], "phrase") : [word]);

    static bool IsOption(string word) => word.Contains('=');

    /// <summary>
    /// NaN fails this test too.
    /// </summary>
    static float Positive(string text) =>
        float.Parse(text) is > 0 and var value ? value : throw new FormatException($"{text} must be above zero");

    static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} '{name}'");

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}

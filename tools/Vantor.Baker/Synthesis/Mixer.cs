using Vantor.Baker.Scores;

namespace Vantor.Baker.Synthesis;

/// <summary>Turns a score into finished sound.</summary>
public static class Mixer
{
    /// <summary>Music and effects each leave room for the other, as the game adds them at full volume.</summary>
    public const float CeilingDecibels = -6;

    const float WorkingLoudness = -20;
    const float SilenceDecibels = -45;
    const string KickTrack = "kick";

    /// <summary>How much of the loop's end is played before its start, to fill the echo and the hall.</summary>
    static readonly int RunIn = Signal.Samples(7);
    static readonly int RunOut = Signal.Samples(0.1);

    public static Signal Render(Score score) =>
        score.LoopSeconds is { } seconds ? RenderLoop(score, Signal.Samples(seconds)) : RenderEffect(score);

    /// <summary>Cuts one turn out of a piece that is already repeating, so that every tail wraps round.</summary>
    static Signal RenderLoop(Score score, int length)
    {
        var turns = Enumerable.Range(0, RunIn / length + 4).Select(turn => RunIn + (1 - turn) * length).ToArray();
        var mix = Mix(score, RunIn + length + RunOut, turns);
        Master(mix, score.Loudness - Mastering.MeanLoudness(mix.Slice(RunIn, length)));
        return mix.Slice(RunIn, length);
    }

    static Signal RenderEffect(Score score)
    {
        var lastSound = score
            .Tracks.SelectMany(track =>
                from note in track.Notes
                from layer in track.Layers
                select note.Start + layer.Wait + Voice.Duration(layer, note)
            )
            .Max();
        var mix = Mix(score, Signal.Samples(lastSound + score.ReverbSeconds), turns: [0]);
        for (var i = 0; i < mix.Length; i++)
            mix.Left[i] = mix.Right[i] = (mix.Left[i] + mix.Right[i]) / 2;
        Master(mix, score.Loudness - Mastering.PeakLoudness(mix));

        var silence = mix.Left.Max(Math.Abs) * Signal.Gain(SilenceDecibels);
        var effect = mix.Slice(0, Array.FindLastIndex(mix.Left, sample => Math.Abs(sample) >= silence) + 1);
        var fade = effect.Length / 8f;
        effect.Scale(i => Math.Min(1, (effect.Length - 1 - i) / fade));
        return effect;
    }

    static void Master(Signal mix, float decibels)
    {
        var gain = Signal.Gain(decibels);
        mix.Scale(_ => gain);
        Mastering.Limit(mix, Signal.Gain(CeilingDecibels));
    }

    /// <summary>Plays the score once from each of the sample offsets in <paramref name="turns"/>.</summary>
    static Signal Mix(Score score, int length, int[] turns)
    {
        var (mix, echoSend, reverbSend) = (new Signal(length), new Signal(length), new Signal(length));
        var dips = KickDips(score, length, turns);
        foreach (var track in score.Tracks.Where(track => track.Notes.Count > 0))
        {
            var stem = Perform(track, length, turns);
            var gain = Signal.Gain(WorkingLoudness + track.Level - Mastering.PeakLoudness(stem));
            stem.Scale(i => gain * (1 - track.Duck * dips[i]));
            mix.Add(stem, 1, pan: track.Pan);
            echoSend.Add(stem, track.Echo);
            reverbSend.Add(stem, track.Reverb);
        }

        var echo = Ambience.Echo(echoSend, Signal.Samples(score.EchoSteps * score.StepSeconds));
        mix.Add(echo, 1);
        reverbSend.Add(echo, 0.3f);
        mix.Add(Ambience.Reverb(reverbSend, score.ReverbSeconds), 1);
        Mastering.CutRumble(mix);
        return mix;
    }

    static Signal Perform(Track track, int length, int[] turns)
    {
        const float Unevenness = 0.12f;
        var stem = new Signal(length);
        var random = new Random(track.Notes.Count);
        // Notes that differ only in when and how hard they are played share one rendering.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.GlideFrom, Math.Round(note.Length, 4))))
        {
            var sound = Voice.Play(track.Layers, alike.First());
            foreach (var note in alike)
            {
                var gain = note.Velocity * (1 - Unevenness * random.NextSingle());
                foreach (var turn in turns)
                    stem.Add(sound, gain, turn + Signal.Samples(note.Start));
            }
        }
        return stem;
    }

    /// <summary>A curve that leaps to 1 at each kick and eases back to 0.</summary>
    static float[] KickDips(Score score, int length, int[] turns)
    {
        var (lead, recovery) = (Signal.Samples(0.006), Signal.Samples(0.22));
        var dips = new float[length];
        var kicks = score.Tracks.Find(track => track.Name == KickTrack)?.Notes ?? [];
        foreach (var beat in kicks.SelectMany(kick => turns.Select(turn => turn + Signal.Samples(kick.Start))))
        {
            for (var i = Math.Max(0, beat - lead); i < Math.Min(length, beat + recovery); i++)
            {
                var progress = (float)(i - beat) / (i < beat ? lead : recovery);
                dips[i] = Math.Max(dips[i], 0.5f + 0.5f * MathF.Cos(MathF.PI * progress));
            }
        }
        return dips;
    }
}

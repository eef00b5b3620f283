/*
 * Bakes the scores of a folder in parallel, each together with the shared instruments. For each
 * score the cache is asked for a folder under a key made of the format version and the source
 * hashes; the callback that fills it parses the score, renders it and writes the WAV. Results keep
 * the order of the scores.
 */
using System.Collections.Concurrent;
using Vantor.Baker.Scores;

namespace Vantor.Baker.Synthesis;

/// <summary>Bakes each score to 16-bit WAV: loops in stereo, effects in mono.</summary>
public static class AudioBaker
{
    /// <summary>Raise this when a change to the parser or the synthesizer alters the sound.</summary>
    const string FormatVersion = "sound 1";
    const string FileName = "sound.wav";

    public static List<BakedFile> Bake(string audioFolder, BakeCache cache)
    {
        var instruments = SourceFile.FindAll(audioFolder, ".instruments");
        var scores = SourceFile.FindAll(audioFolder, ".score");
        // Each task writes only its own slot, so no lock is needed.
        var baked = new BakedFile[scores.Count];
        Parallel.ForEach(
            Partitioner.Create(scores.Index(), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            score => baked[score.Index] = Bake([.. instruments, score.Item], cache)
        );
        return [.. baked];
    }

    /// <summary>
    /// The score must be the last source, as it names the output and takes the parser's blame.
    /// </summary>
    static BakedFile Bake(SourceFile[] sources, BakeCache cache)
    {
        var entry = cache.GetOrCreate(
            [FormatVersion, .. sources.Select(source => source.Hash)],
            folder =>
            {
                var score = ScoreParser.Parse(sources);
                var sound = Mixer.Render(score);
                WriteWav(
                    Path.Combine(folder, FileName),
                    score.LoopSeconds is null ? [sound.Left] : [sound.Left, sound.Right]
                );
            }
        );
        return new BakedFile(Path.Combine(entry, FileName), $"audio/{sources[^1].Name}.wav");
    }

    static void WriteWav(string path, float[][] channels)
    {
        // Counts "WAVE" (4), the format chunk (8 + 16) and the data chunk's header (8).
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Pcm = 1;
        // A frame is one sample from each channel: 4 bytes in stereo, 2 in mono.
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;

        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytesAfterSize + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        // Field widths follow the argument types, so the shorts and casts here are part of the
        // format.
        wav.Write(Pcm);
        wav.Write((short)channels.Length);
        wav.Write(Signal.Rate);
        wav.Write(Signal.Rate * frameBytes);
        wav.Write((short)frameBytes);
        wav.Write((short)(8 * sizeof(short)));
        wav.Write("data"u8);
        wav.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Channels alternate within a frame and must be equally long. Samples must lie within
            // -1 to 1, which the mixer's limiter sees to.
            foreach (var channel in channels)
                wav.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
    }
}

/*
 * Feeds short scores, written as text, through the parser and the mixer, and checks the notes, the
 * error messages and the rendered samples. Parse wraps a text as a source file. Tests that need a
 * track put Header in front, under which a bar has four steps and lasts one second; the tests of
 * single effects go without it.
 */
using System.Numerics;
using System.Text;
using Vantor.Baker.Scores;
using Vantor.Baker.Synthesis;

namespace Vantor.Baker.Tests;

public sealed class SoundTests
{
    const string Header = """
        tempo 60
        bar 4
        instrument tone decay=0.8
        track lead tone root=C3 reverb=1 echo=0.5

        """;

    [Fact]
    public void SectionsRepeatFillAndFollowTheirChords()
    {
        var score = Parse(
            Header
                + """
                phrase bass 1:2 5
                section a
                  chords Am F,G  # the second bar is split
                  lead $bass
                section b from a
                  lead x..o fill F#4:1 r *:2
                play a b
                """
        );

        Assert.Equal(4, score.LoopSeconds);
        // A step lasts 0.25 seconds. Degrees 1 and 5 follow the chord: A and E over Am, then F,
        // then D because G has taken over halfway through the bar. In section b the x and o play
        // the root C3, 48, and the fill takes the last bar, ending in all three notes of G.
        Assert.Equal(
            [(0, 57), (0.5, 64), (1, 53), (1.5, 62), (2, 48), (2.75, 48), (3, 66), (3.5, 55), (3.5, 59), (3.5, 50)],
            score.Tracks[0].Notes.Select(note => (note.Start, note.Pitch))
        );
    }

    /// <summary>
    /// C4:3 leaves one step of the four-step bar open, so a bar line comes too early there and the
    /// pattern alone does not fit.
    /// </summary>
    [Theory]
    [InlineData("lead C4:3 | C4", "a bar line falls after step 3")]
    [InlineData("lead C4:3", "does not fit")]
    [InlineData("lead H4:4", "'H4' is not a note")]
    [InlineData("lead $tune", "no phrase 'tune'")]
    [InlineData("horn C4:4", "no track 'horn'")]
    [InlineData("track horn tone colour=3", "'colour=3' is not an option")]
    [InlineData("chords Cx", "'Cx' is not a chord")]
    public void AFaultIsReportedOnItsLine(string line, string problem)
    {
        var error = Assert.Throws<AssetException>(() => Parse($"{Header}section a\nchords C\n{line}\nplay a"));

        Assert.StartsWith("test.score(7): error: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void TailsWrapRoundALoopWithoutAStep()
    {
        // Seven steps of rest put the only note into the last quarter second, so whatever sounds
        // at the start is its tail.
        var loop = Mixer.Render(Parse(Header + "section a\nchords C C\nlead r:7 A2:1\nplay a"));

        Assert.Equal(2 * Signal.Rate, loop.Length);
        var start = loop.Left[..1000];
        Assert.True(start.Max() > 0.01f, "the last note should still ring at the start");
        var steepest = start.Zip(start[1..], (a, b) => Math.Abs(a - b)).Max();
        // The jump from the last sample to the first may be little more than the steepest one
        // within the opening, or the seam would click.
        Assert.InRange(Math.Abs(loop.Left[0] - loop.Left[^1]), 0, 1.5f * steepest);
        Assert.Equal(-21, Mastering.MeanLoudness(loop), tolerance: 0.5);
    }

    [Fact]
    public void ATooLoudEffectIsLimitedAndEndsInSilence()
    {
        var effect = Mixer.Render(Parse("loudness 0\ninstrument hiss wave=noise\nlayer hiss x"));

        Assert.Equal(Signal.Gain(Mixer.CeilingDecibels), effect.Left.Max(Math.Abs), tolerance: 0.001);
        Assert.Equal(0, effect.Left[^1]);
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("pluck")]
    public void WavesAreInTune(string wave)
    {
        var samples = Mixer.Render(Parse($"instrument a wave={wave} decay=2\nlayer a A5")).Left;

        // Measures one frequency by turning each sample against it and adding up; only a matching
        // wave adds up to a large sum.
        double Strength(int hertz) =>
            samples
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Signal.Rate))
                .Aggregate(Complex.Add)
                .Magnitude;
        // A5 is 880 Hz, and it must win among the whole frequencies from 860 to 899.
        Assert.Equal(880, Enumerable.Range(860, 40).MaxBy(Strength));
    }

    static Score Parse(string text) =>
        ScoreParser.Parse(new SourceFile("test", "test.score", Encoding.UTF8.GetBytes(text)));
}

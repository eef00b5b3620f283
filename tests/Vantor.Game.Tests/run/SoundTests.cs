/*
 * Checks the pause state of the audio, the limit on hit sounds and the rumble of vibration. The
 * tests stage a scene and step it twice before they use the sound controller. Played sounds are
 * counted by a speaker that takes the place of the audio device.
 */
namespace Vantor.Game.Tests.Run;

public sealed class SoundTests : GameTest
{
    readonly SoundController sound = new();

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void StartingATrackResumesTheAudioOnlyWhenSoundIsOn(int setting, bool staysPaused)
    {
        // The setting is stored before the stage starts, because it is expected to count from the
        // first frames.
        Options = new() { Prepare = _ => Preferences.SetInt("sound", setting) };
        Stage(scene => scene.Place(sound)).Step(2);
        Assert.Equal(staysPaused, Audio.Paused);

        // Pausing by hand shows that playing a track lifts the pause when sound is on and leaves
        // it when sound is off.
        Audio.Paused = true;
        sound.StopAllSound();
        sound.PlaySound(3);
        Assert.Equal(staysPaused, Audio.Paused);
        // After the stop, only the track asked for may be active.
        Assert.Same(sound.listSound[3], Assert.Single(sound.listSound, track => track.IsActive));
    }

    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(0.22f, 2)]
    public void HitsAreHeardAtMostFiveTimesASecond(float apart, int heard)
    {
        Stage(scene => scene.Place(sound)).Step(2);
        var speaker = new CountingSpeaker();
        // Replaced after the stage has started, so the count holds only the hits below. At five a
        // second they must be 0.2 seconds apart: 0.15 drops the second and 0.22 lets it through.
        Audio.Device = speaker;

        sound.PlaySoundEff();
        Game.Wait(apart);
        sound.PlaySoundEff();
        Assert.Equal(heard, speaker.Played);
    }

    [Fact]
    public void VibrationRumblesThePictureOnlyOnceSwitchedOn()
    {
        Stage(_ => { }).Step(2);
        SoundController.Vibrate();
        Game.Step();
        // Vibration is off unless chosen, so the first request must leave the picture still.
        Assert.Equal(Vector2.Zero, Camera.Rumble);

        PlayerSettings.Vibration = true;
        SoundController.Vibrate();
        Game.Step();
        Assert.NotEqual(Vector2.Zero, Camera.Rumble);
        // The rumble must die away by itself within a tenth of a second.
        Game.Wait(0.1f);
        Assert.Equal(Vector2.Zero, Camera.Rumble);
    }

    sealed class CountingSpeaker : IAudioDevice
    {
        public int Played { get; private set; }

        /// <summary>
        /// Returns the running count as the voice, so that no two sounds share a number.
        /// </summary>
        public int Play(AudioClip clip, float volume, bool loop) => ++Played;

        public void SetPaused(bool paused) { }

        public void Stop(int voice) { }

        public void SetVolume(int voice, float volume) { }
    }
}

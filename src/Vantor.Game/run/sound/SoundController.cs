namespace Vantor.Game.Run;

/// <summary>Switches the music, rations the hit sound, and applies the sound and vibration settings.</summary>
public sealed class SoundController : SharedBehaviour<SoundController>
{
    public const int MenuMusic = 8;
    public const int BossMusic = 9;
    public const string SoundKey = "sound";
    public const string VibrationKey = "Vibration";

    const long HitGapMilliseconds = 200;
    const int VibrationMilliseconds = 80;

    static readonly string[] tracks =
    [
        "meadow",
        "volcano",
        "jungle",
        "dark-sky",
        "machine",
        "desert",
        "vantor",
        "sea",
        "menu",
        "boss",
    ];

    /// <summary>The music: each track plays while its object is active. The first eight are the zones'.</summary>
    public readonly SceneObject[] listSound = [.. tracks.Select(Track)];

    readonly AudioSource soundhit = new() { Clip = "sfx/hit" };

    /// <summary>When the hit sound last started.</summary>
    long tPlayefft;

    public static bool IsSoundOn => Preferences.GetInt(SoundKey, 1) == 1;

    public static bool IsVibrationOn => Preferences.GetInt(VibrationKey) == 1;

    /// <summary>Shakes the device briefly, if the player wants that.</summary>
    public static void Vibrate()
    {
        if (IsVibrationOn)
            Phone.Os.Vibrate(VibrationMilliseconds);
    }

    public void PlaySound(int index)
    {
        if (Audio.Paused && IsSoundOn)
            Audio.Paused = false;
        listSound[index].SetActive(true);
    }

    public void StopSound(int index) => listSound[index].SetActive(false);

    public void StopAllSound()
    {
        foreach (var track in listSound)
            track.SetActive(false);
    }

    /// <summary>Plays the hit sound, unless it has only just been played.</summary>
    public void PlaySoundEff()
    {
        var now = Clock.UnixMilliseconds;
        // Either way, so that a clock that is set back does not silence the hits until it has caught up.
        if (Math.Abs(now - tPlayefft) < HitGapMilliseconds)
            return;
        tPlayefft = now;
        soundhit.Play();
    }

    protected override void OnWake()
    {
        Audio.Paused = !IsSoundOn;
        if (!ClaimPersistent())
            return;
        Owner.Holding(listSound).Add(soundhit);
        PlaySound(MenuMusic);
    }

    static SceneObject Track(string name) =>
        new SceneObject(name)
            .Hidden()
            .With(
                new AudioSource
                {
                    Clip = $"music/{name}",
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
}

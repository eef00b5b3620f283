namespace Vantor.Engine;

/// <summary>A baked sound, by a name such as "sfx/coin".</summary>
public sealed class AudioClip
{
    static readonly Dictionary<string, AudioClip> clips = [];

    AudioClip(string name)
    {
        Name = name;
        Path = Assets.PathOf($"audio/{name}.wav");
        if (!File.Exists(Path))
            Log.Exception(new FileNotFoundException($"There is no sound called \"{name}\"."));
    }

    public string Name { get; }

    /// <summary>The WAV file.</summary>
    public string Path { get; }

    internal float LastPlayed { get; set; } = float.NegativeInfinity;

    public static implicit operator AudioClip(string name) => Named(name);

    public static AudioClip Named(string name) =>
        clips.TryGetValue(name, out var clip) ? clip : clips[name] = new(name);

    /// <summary>Makes a clip of every baked sound at start-up, so that the first playing of one allocates nothing.</summary>
    public static void NameAll()
    {
        var folder = Assets.PathOf("audio");
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.wav", SearchOption.AllDirectories))
        {
            var name = System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(folder, file), null);
            Named(name.Replace(System.IO.Path.DirectorySeparatorChar, '/'));
        }
    }
}

/// <summary>What the host provides to make sound. A voice is one playing of a clip; 0 is no voice.</summary>
public interface IAudioDevice
{
    /// <summary>Holds every voice where it is, including those started meanwhile.</summary>
    void SetPaused(bool paused);

    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>Does nothing for a voice that has ended.</summary>
    void Stop(int voice);

    void SetVolume(int voice, float volume);
}

public static class Audio
{
    // The same effect twice within this time would only be heard as one louder one.
    const float RepeatGap = 0.045f;

    /// <summary>Null runs the game silent.</summary>
    public static IAudioDevice? Device { get; set; }

    /// <summary>The global pause. Loops wait for it to end; effects asked for meanwhile are dropped.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            Device?.SetPaused(value);
        }
    }

    /// <summary>Plays an effect to its end, whatever becomes of the caller.</summary>
    public static void Play(AudioClip clip, float volume = 1) => Start(clip, volume, loop: false);

    internal static int Start(AudioClip clip, float volume, bool loop)
    {
        if (!loop && (Paused || Time.Unscaled - clip.LastPlayed < RepeatGap))
            return 0;
        clip.LastPlayed = Time.Unscaled;
        return Device?.Play(clip, volume, loop) ?? 0;
    }
}

/// <summary>Plays one clip at a time, and falls silent when its object is deactivated.</summary>
public sealed class AudioSource : Behaviour
{
    int voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Audio.Device?.SetVolume(voice, value);
        }
    } = 1;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActive)
            return;
        voice = Audio.Start(Clip, Volume, Loop);
    }

    public void Stop()
    {
        Audio.Device?.Stop(voice);
        voice = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}

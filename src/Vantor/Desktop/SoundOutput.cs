using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Plays each voice through an audio stream of its own; SDL mixes the streams that are bound to the device.</summary>
sealed unsafe class SoundOutput : IAudioDevice, IDisposable
{
    const int MostVoices = 32;

    readonly SDL_AudioDeviceID device;
    readonly Dictionary<AudioClip, WaveFile?> files = [];
    readonly List<Voice> voices = new(MostVoices);

    // Voices whose playing has ended, kept for the next sounds.
    readonly Stack<Voice> idle = new(MostVoices);
    int lastVoice;
    bool pausedByGame;
    bool inBackground;

    SoundOutput(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Becomes the engine's audio device. Null when there is no sound device, and the game runs silent.</summary>
    public static SoundOutput? Open()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            Log.Info($"Running silent: {SDL_GetError()}");
            return null;
        }
        var output = new SoundOutput(device);
        Audio.Device = output;
        return output;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!files.TryGetValue(clip, out var file))
            files[clip] = file = WaveFile.Open(clip);
        if (file is null)
            return 0;
        if (voices.Count >= MostVoices && OldestEffect() is >= 0 and var oldest)
            StopAt(oldest);

        var voice = idle.TryPop(out var ended) ? ended : new Voice();
        if (!voice.Start(device, ++lastVoice, file, volume, loop))
        {
            idle.Push(voice);
            return 0;
        }
        voices.Add(voice);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        var playing = IndexOf(voice);
        if (playing >= 0)
            StopAt(playing);
    }

    public void SetVolume(int voice, float volume)
    {
        var playing = IndexOf(voice);
        if (playing >= 0)
            voices[playing].SetVolume(volume);
    }

    public void SetPaused(bool paused)
    {
        pausedByGame = paused;
        ApplyPause();
    }

    /// <summary>Holds the sound while the window has lost the player's attention, whatever the game has asked for.</summary>
    public void SetInBackground(bool background)
    {
        inBackground = background;
        ApplyPause();
    }

    /// <summary>Feeds the voices and lets go of those that have ended.</summary>
    public void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].TopUp();
            if (voices[i].HasEnded)
                StopAt(i);
        }
    }

    public void Dispose()
    {
        Audio.Device = null;
        foreach (var voice in voices)
            voice.Stop();
        foreach (var file in files.Values)
            file?.Dispose();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Loops over the list rather than searches with a predicate, which would make a closure for each call.
    int IndexOf(int id)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == id)
                return i;
        }
        return -1;
    }

    int OldestEffect()
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (!voices[i].Loops)
                return i;
        }
        return -1;
    }

    /// <summary>Silences the voice at a place in the list and keeps it for the next sound.</summary>
    void StopAt(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        voice.Stop();
        idle.Push(voice);
    }

    void ApplyPause()
    {
        if (pausedByGame || inBackground)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }
}

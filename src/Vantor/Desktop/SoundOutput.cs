using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Plays each voice through an audio stream of its own; SDL mixes the streams that are bound to the device.</summary>
sealed unsafe class SoundOutput : IAudioDevice, IDisposable
{
    const int MostVoices = 32;

    readonly SDL_AudioDeviceID device;
    readonly Dictionary<AudioClip, WaveFile?> files = [];
    readonly List<Voice> voices = [];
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
        if (voices.Count >= MostVoices && voices.Find(voice => !voice.Loops) is { } oldestEffect)
            Stop(oldestEffect.Id);

        var format = file.Format;
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
            return 0;
        var started = new Voice(++lastVoice, stream, file, loop);
        SDL_SetAudioStreamGain(stream, volume);
        started.TopUp();
        SDL_BindAudioStream(device, stream);
        voices.Add(started);
        return started.Id;
    }

    public void Stop(int voice)
    {
        if (Find(voice) is not { } playing)
            return;
        SDL_DestroyAudioStream(playing.Stream);
        voices.Remove(playing);
    }

    public void SetVolume(int voice, float volume)
    {
        if (Find(voice) is { } playing)
            SDL_SetAudioStreamGain(playing.Stream, volume);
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
                Stop(voices[i].Id);
        }
    }

    public void Dispose()
    {
        Audio.Device = null;
        while (voices.Count > 0)
            Stop(voices[0].Id);
        foreach (var file in files.Values)
            file?.Dispose();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    Voice? Find(int id) => voices.Find(voice => voice.Id == id);

    void ApplyPause()
    {
        if (pausedByGame || inBackground)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }
}

using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>
/// One playing of a sound at a time, fed to a stream of its own from the file a piece at a time. It is kept for a
/// later playing once this one has ended, so that playing a sound makes nothing for the collector.
/// </summary>
sealed unsafe class Voice
{
    // Enough to play through a stall, and little enough that starting a tune copies next to nothing.
    const int QueuedBytes = 1 << 18;

    static readonly byte[] piece = new byte[1 << 16];

    SDL_AudioStream* stream;
    WaveFile? file;
    long fed;
    bool isFedWhole;

    /// <summary>The playing's number, 0 while none plays.</summary>
    public int Id { get; private set; }

    public bool Loops { get; private set; }

    public bool HasEnded => isFedWhole && SDL_GetAudioStreamAvailable(stream) <= 0;

    /// <summary>Starts a playing of a file on the device; false when SDL makes no stream for it.</summary>
    public bool Start(SDL_AudioDeviceID device, int id, WaveFile played, float volume, bool loops)
    {
        var format = played.Format;
        stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
            return false;
        (Id, file, Loops, fed, isFedWhole) = (id, played, loops, 0, false);
        SDL_SetAudioStreamGain(stream, volume);
        TopUp();
        SDL_BindAudioStream(device, stream);
        return true;
    }

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

    /// <summary>Ends the playing at once. The stream goes with it, so that a voice kept for later holds no buffers.</summary>
    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        (file, Id) = (null, 0);
    }

    public void TopUp()
    {
        while (file is not null && !isFedWhole && SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
        {
            var length = file.Read(fed, piece);
            fixed (byte* bytes = piece)
            {
                if (length > 0 && !SDL_PutAudioStreamData(stream, (nint)bytes, length))
                    return;
            }
            isFedWhole = length == 0 && (!Loops || fed == 0);
            fed = length == 0 ? 0 : fed + length;
            if (isFedWhole)
                SDL_FlushAudioStream(stream);
        }
    }
}

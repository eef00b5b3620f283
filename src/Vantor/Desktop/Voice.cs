using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>
/// An audio stream bound to the device, through which one playing of a sound at a time is fed from its file a piece at
/// a time. It is kept for the next sound once its playing ends, so that playing one makes nothing.
/// </summary>
sealed unsafe class Voice(SDL_AudioStream* stream)
{
    // Enough to play through a stall, and little enough that starting a tune copies next to nothing.
    const int QueuedBytes = 1 << 18;

    static readonly byte[] piece = new byte[1 << 16];

    WaveFile? file;
    long fed;
    bool isFedWhole;

    /// <summary>The playing's number, 0 while none plays.</summary>
    public int Id { get; private set; }

    public SDL_AudioStream* Stream => stream;

    public bool Loops { get; private set; }

    public bool HasEnded => isFedWhole && SDL_GetAudioStreamAvailable(stream) <= 0;

    /// <summary>Starts a playing of a file; false when the stream will not take it.</summary>
    public bool Start(int id, WaveFile played, float volume, bool loops)
    {
        var format = played.Format;
        if (!SDL_SetAudioStreamFormat(stream, &format, null))
            return false;
        (Id, file, Loops, fed, isFedWhole) = (id, played, loops, 0, false);
        SDL_SetAudioStreamGain(stream, volume);
        TopUp();
        return true;
    }

    /// <summary>Drops what is queued, which silences the playing at once.</summary>
    public void Stop()
    {
        SDL_ClearAudioStream(stream);
        (Id, file) = (0, null);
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

using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>One playing of a sound, fed to its stream from the file a piece at a time.</summary>
sealed unsafe class Voice(int id, SDL_AudioStream* stream, WaveFile file, bool loops)
{
    // Enough to play through a stall, and little enough that starting a tune copies next to nothing.
    const int QueuedBytes = 1 << 18;

    static readonly byte[] piece = new byte[1 << 16];

    long fed;
    bool isFedWhole;

    public int Id => id;

    public SDL_AudioStream* Stream => stream;

    public bool Loops => loops;

    public bool HasEnded => isFedWhole && SDL_GetAudioStreamAvailable(stream) <= 0;

    public void TopUp()
    {
        while (!isFedWhole && SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
        {
            var length = file.Read(fed, piece);
            fixed (byte* bytes = piece)
            {
                if (length > 0 && !SDL_PutAudioStreamData(stream, (nint)bytes, length))
                    return;
            }
            isFedWhole = length == 0 && (!loops || fed == 0);
            fed = length == 0 ? 0 : fed + length;
            if (isFedWhole)
                SDL_FlushAudioStream(stream);
        }
    }
}

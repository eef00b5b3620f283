using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;
using SDL;

namespace Vantor.Desktop;

/// <summary>A baked sound: 16-bit samples behind the plain WAV header. It is read as it plays, never held whole.</summary>
sealed class WaveFile(SafeFileHandle handle, SDL_AudioSpec format) : IDisposable
{
    const int ChannelsOffset = 22;
    const int RateOffset = 24;
    const int HeaderLength = 44;

    public SDL_AudioSpec Format => format;

    /// <summary>Null, and logged, when the file cannot be read.</summary>
    public static WaveFile? Open(AudioClip clip)
    {
        try
        {
            var handle = File.OpenHandle(clip.Path);
            Span<byte> header = stackalloc byte[HeaderLength];
            RandomAccess.Read(handle, header, 0);
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]),
                freq = BinaryPrimitives.ReadInt32LittleEndian(header[RateOffset..]),
            };
            return new(handle, format);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot load the sound {clip.Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Reads samples from a byte position on; 0 at the end.</summary>
    public int Read(long position, Span<byte> samples) => RandomAccess.Read(handle, samples, HeaderLength + position);

    public void Dispose() => handle.Dispose();
}

using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// Pixels to draw from: a baked page or a picture file's bytes, decoded on demand, or a picture held in memory.
/// </summary>
public sealed class Texture
{
    readonly string? file;
    readonly byte[]? encoded;
    readonly SKBitmap? bitmap;
    Task<SKBitmap>? decoding;

    internal Texture(string file, int width, int height, SKColor? oneColour = null) =>
        (this.file, Width, Height, OneColour) = (file, width, height, oneColour);

    Texture(byte[] encoded, int width, int height) => (this.encoded, Width, Height) = (encoded, width, height);

    internal Texture(SKBitmap bitmap) =>
        (this.bitmap, Width, Height, OneColour) = (
            bitmap,
            bitmap.Width,
            bitmap.Height,
            bitmap.ColorType == SKColorType.Alpha8 ? SKColors.White : null
        );

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// For a picture of one colour at varying coverage, which is kept as coverage alone, that colour (straight); null
    /// for a picture of many.
    /// </summary>
    public SKColor? OneColour { get; }

    /// <summary>Whether it is an atlas page, which the next scene is likely to want as well.</summary>
    public bool IsShared { get; internal set; }

    /// <summary>Whether <see cref="ReadPixels"/> would have to wait for <see cref="DecodeAhead"/> to finish.</summary>
    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>The rows changed since a renderer last uploaded the pixels; it clears this when it does.</summary>
    public (int Top, int Bottom)? ChangedRows { get; set; }

    /// <summary>
    /// The picture in a PNG or JPEG file's bytes, or null when they hold none of a sane size. Only the bytes are kept:
    /// a picture that waits to be shown, or is shown by a scene that has ended, holds no pixels.
    /// </summary>
    public static Texture? Decode(byte[]? bytes)
    {
        const int LongestSide = 4096;
        if (bytes is not { Length: > 0 })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        using var decoded = SKBitmap.Decode(codec, Format(width, height));
        return decoded is null ? null : new(bytes, width, height);
    }

    /// <summary>The picture as a PNG file: for one read from a PNG file, its own bytes, as encoding decodes it first.</summary>
    public byte[] EncodePng()
    {
        if (encoded is [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return [.. encoded];
        byte[] bytes = [];
        ReadPixels(pixels => bytes = EncodePng(pixels) ?? []);
        return bytes;
    }

    /// <summary>
    /// Pixels as a PNG file, or null when they cannot be encoded. Every PNG is lossless, so this takes the quick filter
    /// and packing: the default takes three times as long for files a sixth smaller, and served pictures wait on it.
    /// </summary>
    internal static byte[]? EncodePng(SKBitmap pixels)
    {
        const int Packing = 3;
        using var view = pixels.PeekPixels();
        using var file = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, Packing));
        return file?.ToArray();
    }

    /// <summary>Starts decoding a baked page or a picture on a worker, for the next <see cref="ReadPixels"/>.</summary>
    public void DecodeAhead()
    {
        if (bitmap is null)
            decoding ??= Task.Run(DecodePage);
    }

    /// <summary>
    /// Lends the pixels for the length of a call: premultiplied RGBA bytes, or for a picture of one colour such as the
    /// glyphs, one byte of coverage a texel (<see cref="SKColorType.Alpha8"/>) to be coloured with <see cref="OneColour"/>.
    /// </summary>
    public void ReadPixels(Action<SKBitmap> read) => ReadPixels(read, static (pixels, read) => read(pixels));

    /// <summary>The same with a state for the call, which spares a caller that reads often a closure each time.</summary>
    public void ReadPixels<TState>(TState state, Action<SKBitmap, TState> read)
    {
        if (bitmap is not null)
        {
            read(bitmap, state);
            return;
        }
        using var decoded = Interlocked.Exchange(ref decoding, null)?.Result ?? DecodePage();
        read(decoded, state);
    }

    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    SKBitmap DecodePage() =>
        encoded is not null ? SKBitmap.Decode(encoded, Format(Width, Height))
        : OneColour is null ? SKBitmap.Decode(file, Format(Width, Height))
        : DecodeCoverage(file!);

    /// <summary>A page of one colour is baked as a grey PNG whose levels are its coverage: read them as they stand.</summary>
    SKBitmap DecodeCoverage(string path)
    {
        var coverage = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var codec = SKCodec.Create(path);
        var grey = new SKImageInfo(Width, Height, SKColorType.Gray8, SKAlphaType.Opaque);
        if (
            codec?.GetPixels(grey, coverage.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)
        )
            Log.Error($"Cannot read the coverage in {path}");
        return coverage;
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The renderer's copies of the engine's textures: loaded when first needed, dropped once their scene is over.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    // Long enough to carry an atlas across a loading screen to the next scene that shows it.
    const int GraceFrames = 300;

    readonly Dictionary<Texture, Copy> copies = [];
    uint[] band = [];
    readonly bool premultiplied = !SoftwareBlending.IsNeededBy(renderer);

    static TextureCache() => NativeHeap.ReturnLargeBlocks();

    public SDL_Texture* Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            copies[texture] = copy = new Copy(Create(texture));
            texture.ChangedRows = (0, texture.Height);
        }
        if (texture.ChangedRows is var (top, bottom))
            Upload(texture, copy, top, bottom);
        (copy.LastScene, copy.LastFrame) = (Scenes.Current.Serial, Time.Frame);
        return copy.Handle;
    }

    /// <summary>Gets ready for a frame: decodes what it lacks side by side, and drops what only earlier scenes drew.</summary>
    public void Prepare(ReadOnlySpan<Batch> frame)
    {
        foreach (var batch in frame)
            KeepOrDecode(batch.Texture);
        foreach (var texture in DrawList.Wanted)
            KeepOrDecode(texture);

        foreach (var (texture, copy) in copies)
        {
            if (
                copy.LastScene == Scenes.Current.Serial
                || (texture.IsShared && Time.Frame - copy.LastFrame < GraceFrames)
            )
                continue;
            SDL_DestroyTexture(copy.Handle);
            copies.Remove(texture);
        }

        // One a frame, and only when it is ready, so that loading ahead never stalls.
        if (DrawList.Wanted.Count > 0 && DrawList.Wanted.FirstOrDefault(texture => !texture.IsDecoding) is { } ready)
        {
            Get(ready);
            DrawList.Wanted.Remove(ready);
        }
    }

    void KeepOrDecode(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy))
            (copy.LastScene, copy.LastFrame) = (Scenes.Current.Serial, Time.Frame);
        else
            texture.DecodeAhead();
    }

    SDL_Texture* Create(Texture texture)
    {
        var handle = SDL_CreateTexture(
            renderer,
            SDL_PIXELFORMAT_RGBA32,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width,
            texture.Height
        );
        if (handle is null)
            Log.Error($"Cannot make a texture of {texture.Width} x {texture.Height}: {SDL_GetError()}");
        SDL_SetTextureBlendMode(
            handle,
            (SDL_BlendMode)(premultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND)
        );
        return handle;
    }

    void Upload(Texture texture, Copy copy, int top, int bottom)
    {
        texture.ChangedRows = null;
        texture.ReadPixels(stored =>
        {
            if (stored.ColorType == SKColorType.Alpha8)
            {
                UploadCoverage(stored, copy, top, bottom);
                return;
            }
            using var converted = premultiplied ? null : SoftwareBlending.Straighten(stored, top, bottom);
            var rows = new SDL_Rect
            {
                y = top,
                w = texture.Width,
                h = bottom - top,
            };
            var first = converted?.GetPixels() ?? stored.GetPixels() + top * stored.RowBytes;
            SDL_UpdateTexture(copy.Handle, &rows, first, stored.RowBytes);
        });
    }

    /// <summary>Widens coverage to white texels a band of rows at a time, so that no second whole copy is made.</summary>
    void UploadCoverage(SKBitmap coverage, Copy copy, int top, int bottom)
    {
        const int BandRows = 16;
        var width = coverage.Width;
        if (band.Length < width * BandRows)
            band = new uint[width * BandRows];
        var source = (byte*)coverage.GetPixels();
        for (var first = top; first < bottom; first += BandRows)
        {
            var rows = Math.Min(BandRows, bottom - first);
            for (var row = 0; row < rows; row++)
            {
                var line = new ReadOnlySpan<byte>(source + (first + row) * coverage.RowBytes, width);
                var texels = band.AsSpan(row * width, width);
                for (var x = 0; x < width; x++)
                    texels[x] = White(line[x]);
            }
            var area = new SDL_Rect
            {
                y = first,
                w = width,
                h = rows,
            };
            fixed (uint* pixels = band)
                SDL_UpdateTexture(copy.Handle, &area, (nint)pixels, width * sizeof(uint));
        }
    }

    // RGBA in memory order: white at this coverage, premultiplied or straight as the renderer blends.
    uint White(byte alpha) =>
        premultiplied ? alpha * 0x01010101u
        : alpha == 0 ? 0
        : 0x00FFFFFFu | (uint)alpha << 24;

    sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle => handle;

        // By number: holding the scene itself would keep all of its objects for as long as the copy.
        public int LastScene { get; set; }

        public long LastFrame { get; set; }
    }
}

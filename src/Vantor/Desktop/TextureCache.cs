using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The renderer's copies of the engine's textures: loaded when first needed, dropped once their scene is over.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    // Long enough to carry an atlas across a loading screen to the next scene that shows it.
    const int GraceFrames = 300;

    // A palette entry for each level of coverage.
    const int Levels = 256;

    readonly Dictionary<Texture, Copy> copies = [];
    readonly Dictionary<SKColor, nint> palettes = [];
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

    /// <summary>Whether it holds a copy of the texture now.</summary>
    internal bool Holds(Texture texture) => copies.ContainsKey(texture);

    /// <summary>Gets ready for a frame: decodes what it lacks side by side, and drops what only earlier scenes drew.</summary>
    public void Prepare(ReadOnlySpan<Batch> frame)
    {
        foreach (var batch in frame)
            KeepOrDecode(batch.Texture);
        foreach (var texture in DrawList.Wanted)
            KeepOrDecode(texture);

        foreach (var (texture, copy) in copies)
        {
            var isReleased = DrawList.Released.Contains(texture);
            if (isReleased ? copy.LastFrame == Time.Frame : IsKept(texture, copy))
                continue;
            SDL_DestroyTexture(copy.Handle);
            copies.Remove(texture);
            if (isReleased)
                DrawList.Released.Remove(texture);
        }

        // One a frame, and only when it is ready, so that loading ahead never stalls.
        if (FirstDecoded(DrawList.Wanted) is { } ready)
        {
            Get(ready);
            DrawList.Wanted.Remove(ready);
        }
    }

    static bool IsKept(Texture texture, Copy copy) =>
        copy.LastScene == Scenes.Current.Serial || (texture.IsShared && Time.Frame - copy.LastFrame < GraceFrames);

    // A loop over the set itself, whose enumerator is a struct: a search through its interface would make garbage at
    // every frame that something is wanted.
    static Texture? FirstDecoded(HashSet<Texture> textures)
    {
        foreach (var texture in textures)
        {
            if (!texture.IsDecoding)
                return texture;
        }
        return null;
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
        // Coverage goes to the driver as it is, a byte a texel, looked up in a palette of its colour at each coverage.
        var palette = premultiplied && texture.OneColour is { } colour ? PaletteOf(colour) : null;
        var handle = SDL_CreateTexture(
            renderer,
            palette is null ? SDL_PIXELFORMAT_RGBA32 : SDL_PixelFormat.SDL_PIXELFORMAT_INDEX8,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width,
            texture.Height
        );
        if (handle is null)
            Log.Error($"Cannot make a texture of {texture.Width} x {texture.Height}: {SDL_GetError()}");
        else if (palette is not null && !SDL_SetTexturePalette(handle, palette))
            Log.Error($"Cannot give a texture its palette: {SDL_GetError()}");
        SDL_SetTextureBlendMode(
            handle,
            (SDL_BlendMode)(premultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND)
        );
        return handle;
    }

    /// <summary>The colour at each coverage from 0 to 255, premultiplied as the renderer blends; one for each colour.</summary>
    SDL_Palette* PaletteOf(SKColor colour)
    {
        if (palettes.TryGetValue(colour, out var known))
            return (SDL_Palette*)known;
        var palette = SDL_CreatePalette(Levels);
        var entries = stackalloc SDL_Color[Levels];
        for (var alpha = 0; alpha < Levels; alpha++)
        {
            var texel = Tinted(colour, (byte)alpha);
            entries[alpha] = new SDL_Color
            {
                r = (byte)texel,
                g = (byte)(texel >> 8),
                b = (byte)(texel >> 16),
                a = (byte)(texel >> 24),
            };
        }
        SDL_SetPaletteColors(palette, entries, 0, Levels);
        palettes[colour] = (nint)palette;
        return palette;
    }

    void Upload(Texture texture, Copy copy, int top, int bottom)
    {
        texture.ChangedRows = null;
        // The rows go as the call's state, to a lambda that captures nothing, so that an upload makes no closure.
        texture.ReadPixels(
            new Rows(this, texture, copy, top, bottom),
            static (stored, rows) => rows.Cache.UploadFrom(stored, rows)
        );
    }

    void UploadFrom(SKBitmap stored, Rows changed)
    {
        var (_, texture, copy, top, bottom) = changed;
        var rows = new SDL_Rect
        {
            y = top,
            w = texture.Width,
            h = bottom - top,
        };
        if (stored.ColorType == SKColorType.Alpha8 && !premultiplied)
        {
            UploadCoverage(stored, texture.OneColour ?? SKColors.White, copy, top, bottom);
            return;
        }
        using var converted = premultiplied ? null : SoftwareBlending.Straighten(stored, top, bottom);
        var first = converted?.GetPixels() ?? stored.GetPixels() + top * stored.RowBytes;
        SDL_UpdateTexture(copy.Handle, &rows, first, converted?.RowBytes ?? stored.RowBytes);
    }

    /// <summary>
    /// For a renderer with no palettes that blends straight alpha: widens coverage to texels of its colour a band of
    /// rows at a time, so that no second whole copy is made.
    /// </summary>
    void UploadCoverage(SKBitmap coverage, SKColor colour, Copy copy, int top, int bottom)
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
                    texels[x] = Tinted(colour, line[x]);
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

    // RGBA in memory order: the colour at this coverage, premultiplied or straight as the renderer blends.
    uint Tinted(SKColor colour, byte alpha)
    {
        if (alpha == 0)
            return 0;
        var shown = colour.WithAlpha(alpha);
        if (premultiplied)
        {
            // As the picture decoder premultiplies, so that a page of one colour shows as it would in RGBA.
            var texel = SKPMColor.PreMultiply(shown);
            shown = new SKColor(texel.Red, texel.Green, texel.Blue, alpha);
        }
        return shown.Red | (uint)shown.Green << 8 | (uint)shown.Blue << 16 | (uint)alpha << 24;
    }

    /// <summary>The rows of a texture for a cache to copy to its copy of the texture.</summary>
    readonly record struct Rows(TextureCache Cache, Texture Texture, Copy Copy, int Top, int Bottom);

    sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle => handle;

        // By number: holding the scene itself would keep all of its objects for as long as the copy.
        public int LastScene { get; set; }

        public long LastFrame { get; set; }
    }
}

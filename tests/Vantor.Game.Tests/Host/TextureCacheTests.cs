/*
 * Checks how TextureCache uploads a page of one colour: in which pixel format, and whether it
 * draws like the same picture in full colour. Each test first calls Open, which keeps the screen
 * for Dispose and the renderer for Draw. Draw renders a texture into the window and reads the
 * pixels back, so two textures can be compared as they appear.
 */
using SDL;
using Vantor.Desktop;
using Vantor.Engine;
using static SDL.SDL3;

namespace Vantor.Game.Tests.Host;

/// <summary>The renderer's copies of pictures, made without a display on the offscreen video driver.</summary>
public sealed unsafe class TextureCacheTests : IDisposable
{
    // A baked page of one colour: white rays at every coverage.
    const string OneColourSprite = "overlays/rays";
    /// <summary>
    /// The window, the drawn square and the pixels read back all share this size.
    /// </summary>
    const int Side = 96;

    OffscreenRenderer? screen;
    SDL_Renderer* renderer;

    public void Dispose() => screen?.Dispose();

    [Theory]
    [InlineData("opengles2", SDL_PixelFormat.SDL_PIXELFORMAT_INDEX8)]
    [InlineData("software", SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888)]
    public void APageOfOneColourReachesTheDriverAsOneByteATexelWhereItCan(string driver, SDL_PixelFormat expected)
    {
        var cache = new TextureCache(Open(driver));
        var page = Art.Get(OneColourSprite).Texture;
        // Without one colour the page would not be a case for the one-byte format, and the test
        // would prove nothing.
        Assert.NotNull(page.OneColour);

        var format = (SDL_PixelFormat)SDL_GetNumberProperty(
            SDL_GetTextureProperties(cache.Get(page)),
            SDL_PROP_TEXTURE_FORMAT_NUMBER,
            0
        );

        Assert.Equal(expected, format);
    }

    [Fact]
    public void CoverageAndItsColourDrawAsTheSamePictureInFullColourWould()
    {
        var cache = new TextureCache(Open("opengles2"));
        var sprite = Art.Get(OneColourSprite);
        using var straight = sprite.CopyPixels();
        using var png = straight.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        // Made from the sprite's pixels alone, so it has no border and is drawn from 0, 0 below.
        var fullColour = Texture.Decode(png.ToArray())!;

        // The sharpest copy stands alone on its page, inside a border.
        var border = (sprite.Texture.Width - straight.Width) / 2;
        // A page 100 wide with a sprite 80 wide would give a border of 10; the same figure serves
        // for x and y.
        var copy = new SDL_FRect
        {
            x = border,
            y = border,
            w = straight.Width,
            h = straight.Height,
        };
        var coverage = Draw(cache.Get(sprite.Texture), copy);
        var rgba = Draw(cache.Get(fullColour), copy with { x = 0, y = 0 });

        // Two blank pictures would also match.
        Assert.Contains(coverage, texel => texel != 0);
        // The largest difference in any channel of any texel; a step of 1 is allowed for rounding.
        var furthest = coverage
            .Zip(rgba, (a, b) => Channels(a).Zip(Channels(b), (x, y) => Math.Abs(x - y)).Max())
            .Max();
        Assert.InRange(furthest, 0, 1);
    }

    SDL_Renderer* Open(string driver)
    {
        screen = new OffscreenRenderer(driver, Side, Side);
        return renderer = screen.Renderer;
    }

    // Shrunk and turned, so that the linear filter blends neighbours everywhere.
    uint[] Draw(SDL_Texture* texture, SDL_FRect source)
    {
        // An opaque black ground, so that see-through texels blend with the same known colour in
        // both pictures.
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        var target = new SDL_FRect { w = Side, h = Side };
        SDL_RenderTextureRotated(renderer, texture, &source, &target, 17, null, SDL_FlipMode.SDL_FLIP_NONE);
        var surface = SDL_RenderReadPixels(renderer, null);
        Assert.True(surface is not null, SDL_GetError());
        var texels = new uint[Side * Side];
        // Copied row by row, because a surface's pitch may be more than the bytes that a row of
        // pixels needs.
        for (var y = 0; y < Side; y++)
            new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, Side).CopyTo(texels.AsSpan(y * Side));
        SDL_DestroySurface(surface);
        return texels;
    }

    /// <summary>
    /// The three low bytes, without the top one: 0xFF102030 gives 48, 32 and 16.
    /// </summary>
    static IEnumerable<int> Channels(uint texel) =>
        [(int)(texel & 0xFF), (int)(texel >> 8 & 0xFF), (int)(texel >> 16 & 0xFF)];
}

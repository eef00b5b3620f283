/*
 * Compares the PNG files from Art.Png with the pixels of the sprites they are named after.
 */
using SkiaSharp;
using Vantor.Engine;

namespace Vantor.Game.Tests.Host;

/// <summary>The sprites that the local services hand out as PNG files.</summary>
public sealed class ServedSpriteTests
{
    [Fact]
    public void EachFileHoldsItsSpritesOwnPixelsThoughAllAreAskedForAtOnce()
    {
        var sprites = Art.Under("adverts/");
        Assert.NotEmpty(sprites);

        var files = new byte[]?[sprites.Length];
        // Each call writes only its own slot, so the array needs no lock, and a mix-up between
        // concurrent calls would show as wrong pixels below.
        Parallel.For(0, sprites.Length, i => files[i] = Art.Png(sprites[i].Name));

        for (var i = 0; i < sprites.Length; i++)
        {
            using var expected = sprites[i].CopyPixels();
            // Decoded to the same size and pixel format as the expected picture, so the bytes can
            // be compared directly.
            using var served = SKBitmap.Decode(files[i], expected.Info);
            Assert.True(served is not null, sprites[i].Name);
            Assert.True(expected.GetPixelSpan().SequenceEqual(served.GetPixelSpan()), sprites[i].Name);
        }
    }

    [Fact]
    public void ANameThatIsNoSpriteIsServedNothing() => Assert.Null(Art.Png("adverts/none-such/icon"));
}

/*
 * Checks which bytes are accepted as a picture, and that an accepted one gives back its pixels and
 * its own bytes. Png makes the pictures in memory, so no test needs a file.
 */
using SkiaSharp;

namespace Vantor.Engine.Tests;

public sealed class TextureTests
{
    static byte[] Png(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The fourth entry stops before the width and height of a real PNG, and the last is a sound
    /// PNG that is merely too wide at 4097.
    /// </summary>
    public static TheoryData<byte[]?> Unreadable() =>
        new(null, [], "not a picture"u8.ToArray(), Png(8, 8, SKColors.Red)[..16], Png(4097, 1, SKColors.Red));

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void BytesThatHoldNoPictureOfASaneSizeGiveNone(byte[]? bytes) => Assert.Null(Texture.Decode(bytes));

    [Fact]
    public void APictureKeptAsItsBytesGivesTheSamePixelsAtEveryRead()
    {
        var picture = Texture.Decode(Png(3, 2, new SKColor(0x20, 0x40, 0x80)));
        Assert.NotNull(picture);
        Assert.Equal((3, 2), (picture.Width, picture.Height));
        picture.DecodeAhead();
        // Two reads, since only the first could live off what was decoded ahead.
        for (var read = 0; read < 2; read++)
            picture.ReadPixels(pixels =>
                Assert.Equal(
                    (3, 2, new SKColor(0x20, 0x40, 0x80)),
                    (pixels.Width, pixels.Height, pixels.GetPixel(2, 1))
                )
            );
    }

    [Fact]
    public void APictureReadFromAPngGivesBackItsOwnBytesRatherThanEncodingItAgain()
    {
        var png = Png(3, 2, new SKColor(0x20, 0x40, 0x80, 0x7F));
        Assert.Equal(png, Texture.Decode(png)!.EncodePng());
    }
}

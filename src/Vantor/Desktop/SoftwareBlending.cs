using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>
/// SDL's software renderer, the last resort on a machine with no graphics driver, ignores premultiplied alpha in turned
/// quads. It gets straight alpha instead, and a draw call of its own for each run of added light.
/// </summary>
sealed unsafe class SoftwareBlending
{
    Vertex[] converted = [];

    public static bool IsNeededBy(SDL_Renderer* renderer) => SDL_GetRendererName(renderer) == "software";

    /// <summary>Some rows of a premultiplied picture, with straight alpha.</summary>
    public static SKBitmap Straighten(SKBitmap picture, int top, int bottom)
    {
        var rows = new SKBitmap(picture.Width, bottom - top, picture.ColorType, SKAlphaType.Unpremul);
        using var source = picture.PeekPixels();
        source.ReadPixels(rows.Info, rows.GetPixels(), rows.RowBytes, 0, top);
        return rows;
    }

    /// <summary>Converts the leading quads that blend alike, and sets the texture to blend that way.</summary>
    public ReadOnlySpan<Vertex> PrepareRun(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        var addsLight = AddsLight(vertices);
        var length = ListRenderer.VerticesPerQuad;
        while (length < vertices.Length && AddsLight(vertices[length..]) == addsLight)
            length += ListRenderer.VerticesPerQuad;

        if (converted.Length < length)
            converted = new Vertex[length * 2];
        for (var i = 0; i < length; i++)
        {
            var color = vertices[i].Color;
            var straight = color.W > 0 ? color / color.W : color;
            converted[i] = vertices[i] with { Color = straight with { W = addsLight ? 1 : color.W } };
        }
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(addsLight ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND));
        return converted.AsSpan(0, length);
    }

    static bool AddsLight(ReadOnlySpan<Vertex> quad) => quad[0].Color.W == 0 && quad[2].Color.W == 0;
}

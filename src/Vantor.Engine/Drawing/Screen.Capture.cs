/*
 * Replays a freshly recorded DrawList through Skia into a bitmap that becomes the returned
 * texture. Capture makes one image per texture and passes the batches in list order, since later
 * ones blend over earlier ones, to DrawBatch, which clips and draws their quads. Screen.Density is
 * shared state, swapped only while the list is recorded.
 */
using SkiaSharp;

namespace Vantor.Engine;

public static partial class Screen
{
    static readonly int[] quadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>Draws the present frame in software, so it works with or without a window.</summary>
    public static Texture Capture(float density = 1)
    {
        var windowDensity = Density;
        // Sprite.LevelFor reads this density when choosing between ordinary and sharp pages, so it
        // must be set before recording.
        Density = density;
        var list = new DrawList();
        list.Record();
        Density = windowDensity;

        var bitmap = new SKBitmap(Texture.Format((int)(Width * density), (int)(Height * density)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // Vertices and clips stay in design pixels; at density 2 the 480 by 800 screen fills 960
        // by 1600.
        canvas.Scale(density);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var batch in list.Batches)
        {
            if (!images.ContainsKey(batch.Texture))
                batch.Texture.ReadPixels(pixels => images[batch.Texture] = SKImage.FromBitmap(pixels));
            DrawBatch(
                canvas,
                batch,
                images[batch.Texture],
                list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4)
            );
        }
        foreach (var image in images.Values)
            image.Dispose();
        return new Texture(bitmap);
    }

    static void DrawBatch(SKCanvas canvas, Batch batch, SKImage image, ReadOnlySpan<Vertex> vertices)
    {
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        // Skia colours a picture of coverage alone with the paint's colour, which is the picture's own.
        using var paint = new SKPaint { Shader = shader, Color = batch.Texture.OneColour ?? SKColors.White };
        // Clips only ever intersect, so without the restore each batch would also be cut by the
        // earlier ones.
        using var restore = new SKAutoCanvasRestore(canvas, doSave: true);
        canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));

        var (points, texels, colors) = (new SKPoint[6], new SKPoint[6], new SKColor[6]);
        for (var quad = 0; quad < vertices.Length; quad += 4)
        {
            // Skia takes straight colours, so added light needs its own blend mode here.
            var additive = vertices[quad].Color.W == 0 && vertices[quad + 2].Color.W == 0;
            for (var i = 0; i < quadCorners.Length; i++)
            {
                var (position, color, uv) = vertices[quad + quadCorners[i]];
                // Undoes premultiplied alpha: red 0.25 at alpha 0.5 becomes 0.5. Zero alpha is
                // left undivided.
                var straight = color.W > 0 ? color / color.W : color;
                points[i] = new(position.X, position.Y);
                // The shader is sampled in image pixels, so the 0 to 1 coordinates are scaled up.
                texels[i] = new(uv.X * image.Width, uv.Y * image.Height);
                colors[i] = (SKColor)new SKColorF(straight.X, straight.Y, straight.Z, additive ? 1 : color.W);
            }
            paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, colors);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        }
    }
}

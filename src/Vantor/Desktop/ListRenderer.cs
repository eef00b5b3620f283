/*
 * Records the engine's quads once a frame and draws them batch by batch, changing the clip only
 * when a batch needs another. Quads normally go to SDL straight from the list. On SDL's software
 * renderer each batch is first split into runs that blend alike, converted by SoftwareBlending.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Draws the engine's list of quads with SDL, one call for each batch.</summary>
sealed unsafe class ListRenderer(SDL_Renderer* renderer)
{
    public const int VerticesPerQuad = 4;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly DrawList list = new();
    readonly SoftwareBlending? software = SoftwareBlending.IsNeededBy(renderer) ? new() : null;
    int[] indices = [];

    public TextureCache Textures { get; } = new(renderer);

    public void DrawScenes()
    {
        try
        {
            list.Record();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Textures.Prepare(list.Batches);

        // Assumes that a frame starts unclipped, which the reset after the loop ensures for the
        // next one.
        var clip = Screen.Bounds;
        foreach (var batch in list.Batches)
        {
            if (batch.Clip != clip)
                SetClip(clip = batch.Clip);
            var texture = Textures.Get(batch.Texture);
            var vertices = list.Vertices.Slice(batch.FirstQuad * VerticesPerQuad, batch.QuadCount * VerticesPerQuad);
            // Without software blending the run is the whole batch, so this loops once. A
            // converted run lives in a buffer that the next PrepareRun overwrites, so it must be
            // drawn first.
            while (!vertices.IsEmpty)
            {
                var run = software is null ? vertices : software.PrepareRun(texture, vertices);
                DrawQuads(texture, run);
                vertices = vertices[run.Length..];
            }
        }
        if (clip != Screen.Bounds)
            SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>Hands quads to SDL as they are.</summary>
    public void DrawQuads(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        var indexCount = vertices.Length / VerticesPerQuad * QuadCorners.Length;
        // The pattern is the same for any number of quads, so a longer array serves shorter draws.
        // Building twice the need, 120 indices for 10 quads, makes regrowth rare.
        if (indices.Length < indexCount)
            indices = [.. Enumerable.Range(0, indexCount * 2).Select(CornerAt)];

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indexCount);
    }

    /// <summary>
    /// Index 8 is the third corner of the second quad: 8 / 6 * 4 + 2 = 6.
    /// </summary>
    static int CornerAt(int index) =>
        index / QuadCorners.Length * VerticesPerQuad + QuadCorners[index % QuadCorners.Length];

    void SetClip(Rect clip)
    {
        // Rounds the edges rather than the size, so that clips which share an edge still meet:
        // 10.4 to 20.6 becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var area = new SDL_Rect
        {
            x = (int)min.X,
            y = (int)min.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
        SDL_SetRenderClipRect(renderer, &area);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// The quads that a drawable added at its last drawing, with all that they were worked out from, so that a drawable
/// that has not changed since (most of a screen's texts and panels) copies them rather than working them out again.
/// What they came from is compared bit for bit, so that a copy holds the very floats that working them out would give.
/// </summary>
sealed class KeptQuads<TSource>
    where TSource : unmanaged
{
    TSource source;
    object? sourceObject;
    Vertex[] vertices = [];
    int vertexCount = -1;
    Texture? texture;
    Rect clip;

    /// <summary>Adds the kept quads to the list if they came from this source; false if they must be worked out.</summary>
    public bool TryAdd(DrawList list, in TSource from, object? fromObject)
    {
        if (
            vertexCount < 0
            || !ReferenceEquals(sourceObject, fromObject)
            || !BitsOf(source).SequenceEqual(BitsOf(from))
        )
            return false;
        if (texture is not null)
            list.AddQuads(texture, clip, vertices.AsSpan(0, vertexCount));
        return true;
    }

    /// <summary>
    /// Keeps the quads just added, from the list's vertex <paramref name="start"/> on, with their source. Quads that
    /// took more than one batch are not kept.
    /// </summary>
    public void Keep(DrawList list, int start, in TSource from, object? fromObject)
    {
        var added = list.Vertices[start..];
        (texture, clip) = (null, default);
        if (!added.IsEmpty && !list.IsOneBatchFrom(start, out texture, out clip))
        {
            vertexCount = -1;
            return;
        }
        if (vertices.Length < added.Length)
            vertices = new Vertex[Math.Max(added.Length, vertices.Length * 2)];
        added.CopyTo(vertices);
        (source, sourceObject, vertexCount) = (from, fromObject, added.Length);
    }

    static ReadOnlySpan<byte> BitsOf(in TSource value) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<TSource>(in Unsafe.AsRef(in value)));
}

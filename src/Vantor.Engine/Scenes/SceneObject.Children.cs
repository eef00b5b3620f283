using System.Collections;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>An object's children, in the order they are drawn, and which of them the walk that draws need visit.</summary>
public partial class SceneObject
{
    // The least room that a first child makes, as a list's would.
    const int FirstRoom = 4;

    // A plain array in the object itself, rather than a list: the walk that draws reaches every parent's children,
    // and a list would put its own object between the two. Leaves, most of a fight's twenty thousand objects, share
    // the empty array.
    SceneObject[] children = [];
    int childCount;

    // Whether the walk that draws need visit each child, beside it in the same order: the child is switched on, and
    // draws itself or has children that may. A walk over the children so passes the rest (most of a pool, spent
    // particles) without reading them. The switches are as long as the children's room, which they grow with; this
    // object's place among its parent's children lets it write its own.
    bool[] childrenShown = [];
    int siblingIndex;

    static readonly IReadOnlyList<SceneObject> noChildren = [];

    // Made with the first room for children, as a list would be, so that reading it during play allocates nothing.
    ChildView? childView;

    public IReadOnlyList<SceneObject> Children => childView ?? noChildren;

    /// <summary>The children as they stand, for walks that change none of them on the way.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => children.AsSpan(0, childCount);
    }

    /// <summary>
    /// Whether each child in <see cref="Children"/> is switched on itself and has anything to draw, or children that
    /// may. Kept beside the children, so that a walk over what is shown passes the rest without fetching them.
    /// </summary>
    public ReadOnlySpan<bool> ChildrenShown
    {
        // Read for every object drawn, from within a walk too large for the compiler to inline it by its own choice.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => childrenShown.AsSpan(0, childCount);
    }

    /// <summary>Makes room for children that play will move here, so that moving them grows nothing.</summary>
    public SceneObject WithRoomFor(int children)
    {
        MakeRoom(children);
        return this;
    }

    /// <summary>Tells the parent whether to walk this object, once its switch, its look or its children change.</summary>
    private protected void RefreshShown()
    {
        if (Parent is { } parent)
            parent.childrenShown[siblingIndex] = Shown;
    }

    // Places a child and its switch; the caller numbers the children after it.
    void InsertChild(int index, SceneObject child)
    {
        MakeRoom(childCount + 1);
        Array.Copy(children, index, children, index + 1, childCount - index);
        Array.Copy(childrenShown, index, childrenShown, index + 1, childCount - index);
        (children[index], childrenShown[index]) = (child, child.Shown);
        childCount++;
    }

    // Takes out a child and its switch, letting go of the last place.
    void RemoveChild(int index)
    {
        childCount--;
        Array.Copy(children, index + 1, children, index, childCount - index);
        Array.Copy(childrenShown, index + 1, childrenShown, index, childCount - index);
        (children[childCount], childrenShown[childCount]) = (null!, false);
    }

    void MakeRoom(int room)
    {
        if (room <= children.Length)
            return;
        childView ??= new(this);
        var grown = Math.Max(room, Math.Max(FirstRoom, children.Length * 2));
        Array.Resize(ref children, grown);
        Array.Resize(ref childrenShown, grown);
    }

    /// <summary>The children as a list for callers, read through their owner so that it is never out of date.</summary>
    sealed class ChildView(SceneObject owner) : IReadOnlyList<SceneObject>
    {
        public int Count => owner.childCount;

        public SceneObject this[int index] =>
            (uint)index < (uint)owner.childCount
                ? owner.children[index]
                : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<SceneObject> GetEnumerator()
        {
            for (var i = 0; i < owner.childCount; i++)
                yield return owner.children[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

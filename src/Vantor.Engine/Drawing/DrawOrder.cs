using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Lists what is visible from back to front. Drawing and hit-testing share it, so they always agree.</summary>
static class DrawOrder
{
    static readonly Vector2 unitsPerPixel = new Vector2(1, -1) / Screen.PixelsPerUnit;

    // The items in the order of the tree, cut into runs of one sorting order. Sorting the runs by order and then by
    // where they start puts the items in drawing order, and there are far fewer runs than items.
    static Item[] walked = new Item[1024];
    static Item[] sorted = new Item[1024];
    static int[] runEnds = new int[1024];
    static long[] runs = new long[64];
    static int itemCount;
    static int runCount;

    // How far each list was filled last time, so that what lies beyond holds no object that has gone.
    static int walkedBefore;
    static int sortedBefore;

    /// <summary>What is visible from back to front in one list, which hit-testing reads from either end.</summary>
    public static ReadOnlySpan<Item> Collect()
    {
        var walkedNow = Walk(out var sortedRuns);
        var sortedNow = 0;
        foreach (var run in sortedRuns)
        {
            var items = ItemsOf(run, walkedNow);
            items.CopyTo(sorted.AsSpan(sortedNow));
            sortedNow += items.Length;
        }
        sorted.AsSpan(sortedNow, Math.Max(0, sortedBefore - sortedNow)).Clear();
        sortedBefore = sortedNow;
        return sortedRuns.IsEmpty ? walkedNow : sorted.AsSpan(0, sortedNow);
    }

    /// <summary>
    /// Lists what is visible in the order of the tree, with the runs of one sorting order in the order in which they
    /// are drawn, or none when the tree's order is already the drawing order. Drawing reads the runs where they lie,
    /// which spares it a copy of the whole list.
    /// </summary>
    public static ReadOnlySpan<Item> Walk(out ReadOnlySpan<long> sortedRuns)
    {
        var view =
            Matrix3x2.CreateTranslation(Camera.Shake + Camera.Rumble - Camera.Position)
            * Matrix3x2.CreateScale(Camera.Zoom)
            * Screen.FromWorld;
        paints[0] = new(view, Color.White, 0, Screen.Bounds);
        (itemCount, runCount) = (0, 0);
        Visit(Scenes.Current, 0, 0);
        Visit(Scenes.Persistent, 0, 0);
        sortedRuns = SortRuns();
        walked.AsSpan(itemCount, Math.Max(0, walkedBefore - itemCount)).Clear();
        walkedBefore = itemCount;
        return walked.AsSpan(0, itemCount);
    }

    /// <summary>The items of one of the runs that <see cref="Walk"/> gave.</summary>
    public static ReadOnlySpan<Item> ItemsOf(long run, ReadOnlySpan<Item> walkedNow) =>
        walkedNow[StartOf(run)..runEnds[StartOf(run)]];

    // The paint of each depth of the walk, so that a visit reads its parent's and writes its own in place.
    static Paint[] paints = new Paint[32];

    // Every object of a frame passes through here, and none of its locals needs clearing first.
    [SkipLocalsInit]
    static void Visit(SceneObject node, int depth, int order)
    {
        if (depth + 1 == paints.Length)
            Array.Resize(ref paints, paints.Length * 2);
        ref readonly var outer = ref paints[depth];

        // The placing on the screen as its three rows. Most objects only move, and then the product is the outer
        // placing moved, with the same sums for the move.
        ref readonly var from = ref node is Canvas { Parent: not Widget } ? ref Screen.FromWorld : ref outer.ToScreen;
        Vector2 across,
            down,
            moved;
        if (node.OnlyMoves)
        {
            var move = node.LocalOffset;
            (across, down, moved) = (from.X, from.Y, move.X * from.X + move.Y * from.Y + from.Z);
        }
        else
        {
            var placing = node.ToParent * from;
            (across, down, moved) = (placing.X, placing.Y, placing.Z);
        }
        var (tint, flash) = (outer.Tint * node.Tint, outer.Flash >= node.Flash ? outer.Flash : node.Flash);
        var clip = outer.WholeClip;
        order = node.SortingOrder ?? order;

        // Each part is written where it goes, from registers: a whole struct copied from one just written in parts
        // would stall on reading it back.
        switch (node.Look)
        {
            case LookKind.Widget:
                Write(ref Add(node, order).Paint, across, down, moved, tint, flash, clip);
                var widget = Unsafe.As<Widget>(node);
                if (widget.ClipsChildren)
                {
                    var placing = new Matrix3x2(across.X, across.Y, down.X, down.Y, moved.X, moved.Y);
                    var bounds = widget.LocalBounds.Transform(placing);
                    clip = Unsafe.BitCast<Rect, Vector4>(Unsafe.BitCast<Vector4, Rect>(clip).Intersect(bounds));
                }
                break;
            case LookKind.Drawn:
                // Drawn objects measure in units, y up: each axis scaled, as the product with that scale would.
                var (unitAcross, unitDown) = (across * unitsPerPixel.X, down * unitsPerPixel.Y);
                Write(ref Add(node, order).Paint, unitAcross, unitDown, moved, tint, flash, clip);
                break;
        }

        // Most of what is drawn has no children, and needs no paint of its own for them.
        var children = CollectionsMarshal.AsSpan(node.ChildList);
        if (children.IsEmpty)
            return;
        Write(ref paints[depth + 1], across, down, moved, tint, flash, clip);

        // The switches lie in one flat run, so the children that are off are passed over without being read.
        var on = node.ChildrenOn;
        for (var i = 0; i < on.Length; i++)
        {
            if (!on[i])
            {
                var off = on[i..].IndexOf(true);
                if (off < 0)
                    break;
                i += off;
            }
            if (i + 2 < children.Length)
                Prefetch.Object(in children[i + 2]);
            Visit(children[i], depth + 1, order);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Write(
        ref Paint paint,
        Vector2 across,
        Vector2 down,
        Vector2 moved,
        Color tint,
        float flash,
        Vector4 clip
    )
    {
        (paint.ToScreen.X, paint.ToScreen.Y, paint.ToScreen.Z) = (across, down, moved);
        (paint.Tint, paint.Flash) = (tint, flash);
        paint.WholeClip = clip;
    }

    /// <summary>The next item's place, for the caller to fill with its paint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ref Item Add(SceneObject node, int order)
    {
        if (itemCount == walked.Length)
            GrowItems();
        if (runCount == 0 || OrderOf(runs[runCount - 1]) != order)
            OpenRun(order);
        runEnds[StartOf(runs[runCount - 1])] = itemCount + 1;
        ref var item = ref walked[itemCount++];
        item.Object = node;
        return ref item;
    }

    static void GrowItems()
    {
        Array.Resize(ref walked, itemCount * 2);
        Array.Resize(ref sorted, itemCount * 2);
        Array.Resize(ref runEnds, itemCount * 2);
    }

    static void OpenRun(int order)
    {
        if (runCount == runs.Length)
            Array.Resize(ref runs, runCount * 2);
        runs[runCount++] = (long)order << 32 | (uint)itemCount;
    }

    /// <summary>Drops the last list, which would keep an unloaded scene's objects until the next frame is drawn.</summary>
    public static void Forget()
    {
        walked.AsSpan(0, walkedBefore).Clear();
        sorted.AsSpan(0, sortedBefore).Clear();
        (walkedBefore, sortedBefore, itemCount, runCount) = (0, 0, 0, 0);
    }

    static int OrderOf(long run) => (int)(run >> 32);

    static int StartOf(long run) => (int)run;

    // Lower orders first, and within an order, the tree's; none when they already are.
    static ReadOnlySpan<long> SortRuns()
    {
        var keys = runs.AsSpan(0, runCount);
        var sorting = false;
        for (var i = 1; i < keys.Length && !sorting; i++)
            sorting = keys[i - 1] > keys[i];
        if (!sorting)
            return [];
        keys.Sort();
        return keys;
    }

    public struct Item
    {
        public SceneObject Object;
        public Paint Paint;

        public readonly void Deconstruct(out SceneObject drawn, out Paint paint) => (drawn, paint) = (Object, Paint);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Lists what is visible from back to front. Drawing and hit-testing share it, so they always agree.</summary>
static class DrawOrder
{
    static readonly Matrix3x2 pixelsToUnits = Matrix3x2.CreateScale(new Vector2(1, -1) / Screen.PixelsPerUnit);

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

    static void Visit(SceneObject node, int depth, int order)
    {
        if (depth + 1 == paints.Length)
            Array.Resize(ref paints, paints.Length * 2);
        ref readonly var outer = ref paints[depth];
        ref var paint = ref paints[depth + 1];
        var toScreen = node.ToParent * (node is Canvas { Parent: not Widget } ? Screen.FromWorld : outer.ToScreen);
        var (tint, flash) = (outer.Tint * node.Tint, MathF.Max(outer.Flash, node.Flash));
        (paint.ToScreen, paint.Tint, paint.Flash) = (toScreen, tint, flash);
        paint.Clip = outer.Clip;
        order = node.SortingOrder ?? order;

        // Each part is written where it goes, from registers or from the parent's paint: copying a whole paint just
        // written would stall on reading it back.
        switch (node.Look)
        {
            case LookKind.Widget:
                ref var item = ref Add(node, order);
                (item.Paint.ToScreen, item.Paint.Tint, item.Paint.Flash) = (toScreen, tint, flash);
                item.Paint.Clip = outer.Clip;
                var widget = Unsafe.As<Widget>(node);
                if (widget.ClipsChildren)
                    paint.Clip = outer.Clip.Intersect(widget.LocalBounds.Transform(toScreen));
                break;
            case LookKind.Drawn:
                ref var drawn = ref Add(node, order);
                (drawn.Paint.ToScreen, drawn.Paint.Tint, drawn.Paint.Flash) = (pixelsToUnits * toScreen, tint, flash);
                drawn.Paint.Clip = outer.Clip;
                break;
        }

        // The switches lie in one flat run, so the children that are off are passed over without being read.
        var children = CollectionsMarshal.AsSpan(node.ChildList);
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
                Prefetch.Object(children[i + 2]);
            Visit(children[i], depth + 1, order);
        }
    }

    /// <summary>The next item's place, for the caller to fill with its paint.</summary>
    static ref Item Add(SceneObject node, int order)
    {
        if (itemCount == walked.Length)
        {
            Array.Resize(ref walked, itemCount * 2);
            Array.Resize(ref sorted, itemCount * 2);
            Array.Resize(ref runEnds, itemCount * 2);
        }
        if (runCount == 0 || OrderOf(runs[runCount - 1]) != order)
        {
            if (runCount == runs.Length)
                Array.Resize(ref runs, runCount * 2);
            runs[runCount++] = (long)order << 32 | (uint)itemCount;
        }
        runEnds[StartOf(runs[runCount - 1])] = itemCount + 1;
        ref var item = ref walked[itemCount++];
        item.Object = node;
        return ref item;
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

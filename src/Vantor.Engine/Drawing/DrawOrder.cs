using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>Lists what is visible from back to front. Drawing and hit-testing share it, so they always agree.</summary>
static class DrawOrder
{
    static readonly Vector2 unitsPerPixel = new Vector2(1, -1) / Screen.PixelsPerUnit;

    // Each sorting order's items in the order of the tree, the orders from lowest up. A fight's orders change every
    // item or two down the tree (a craft, its shadow, its shots), so each item is filed under its order as it is met,
    // rather than the tree's order cut into hundreds of short runs that then need sorting.
    static Layer[] layers = new Layer[32];

    // The layers' orders beside them, searched as one run of numbers.
    static int[] orders = new int[32];
    static int layerCount;

    // The layer found last, which the next object with an order of its own most often wants again.
    static Layer? found;

    // Layers whose order drew nothing in the last walk, kept with their room for when it comes back.
    static readonly Stack<Layer> spare = [];

    // All the items back to front, for hit-testing, and how far it was filled last time.
    static Item[] collected = new Item[1024];
    static int collectedBefore;

    /// <summary>What is visible from back to front in one list, which hit-testing reads from either end.</summary>
    public static ReadOnlySpan<Item> Collect()
    {
        var count = 0;
        foreach (var layer in Walk())
        {
            if (count + layer.Items.Length > collected.Length)
                Array.Resize(ref collected, Math.Max(collected.Length * 2, count + layer.Items.Length));
            layer.Items.CopyTo(collected.AsSpan(count));
            count += layer.Items.Length;
        }
        collected.AsSpan(count, Math.Max(0, collectedBefore - count)).Clear();
        collectedBefore = count;
        return collected.AsSpan(0, count);
    }

    /// <summary>Lists what is visible: each order's items in the order of the tree, the lowest order first.</summary>
    public static ReadOnlySpan<Layer> Walk()
    {
        var view =
            Matrix3x2.CreateTranslation(Camera.Shake + Camera.Rumble - Camera.Position)
            * Matrix3x2.CreateScale(Camera.Zoom)
            * Screen.FromWorld;
        paints[0] = new(view, Color.White, 0, Screen.Bounds);
        foreach (var layer in layers.AsSpan(0, layerCount))
            layer.Open();
        var first = LayerFor(0);
        Visit(Scenes.Current, 0, first);
        Visit(Scenes.Persistent, 0, first);
        CloseLayers();
        return layers.AsSpan(0, layerCount);
    }

    // Asked for by most objects that draw, and most often answered by the layer found last, without a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Layer LayerFor(int order) => found is { } last && last.Order == order ? last : FindLayer(order);

    static Layer FindLayer(int order)
    {
        var at = orders.AsSpan(0, layerCount).IndexOf(order);
        return found = at >= 0 ? layers[at] : AddLayer(order);
    }

    static Layer AddLayer(int order)
    {
        if (layerCount == layers.Length)
        {
            Array.Resize(ref layers, layerCount * 2);
            Array.Resize(ref orders, layerCount * 2);
        }
        var at = 0;
        while (at < layerCount && orders[at] < order)
            at++;
        Array.Copy(layers, at, layers, at + 1, layerCount - at);
        Array.Copy(orders, at, orders, at + 1, layerCount - at);
        var layer = spare.TryPop(out var kept) ? kept : new Layer();
        layer.Order = order;
        (layers[at], orders[at]) = (layer, order);
        layerCount++;
        return layer;
    }

    // Forgets what lies beyond each layer's items, and puts by the layers that this walk left empty.
    static void CloseLayers()
    {
        var kept = 0;
        for (var i = 0; i < layerCount; i++)
        {
            var layer = layers[i];
            layer.Close();
            if (layer.Items.IsEmpty)
            {
                spare.Push(layer);
                continue;
            }
            (layers[kept], orders[kept]) = (layer, orders[i]);
            kept++;
        }
        layers.AsSpan(kept, layerCount - kept).Clear();
        (layerCount, found) = (kept, null);
    }

    // The most switches left that are stepped over one by one rather than searched.
    const int ShortRun = 16;

    // The paint of each depth of the walk, so that a visit reads its parent's and writes its own in place.
    static Paint[] paints = new Paint[32];

    // Every object of a frame passes through here, and none of its locals needs clearing first.
    [SkipLocalsInit]
    static void Visit(SceneObject node, int depth, Layer layer)
    {
        if (depth + 1 == paints.Length)
            Array.Resize(ref paints, paints.Length * 2);
        ref readonly var outer = ref paints[depth];

        // The placing on the screen as its three rows: the product of the placing within the parent and the outer
        // one, with the library's sums, worked out in registers. Most objects only move, and then the outer rows are
        // taken as they are.
        ref readonly var from = ref node is Canvas { Parent: not Widget } ? ref Screen.FromWorld : ref outer.ToScreen;
        var move = node.LocalOffset;
        var moved = move.X * from.X + move.Y * from.Y + from.Z;
        Vector2 across,
            down;
        if (node.OnlyMoves)
            (across, down) = (from.X, from.Y);
        else
        {
            ref readonly var shape = ref node.Shape;
            across = shape.M11 * from.X + shape.M12 * from.Y;
            down = shape.M21 * from.X + shape.M22 * from.Y;
        }
        var (tint, flash) = (outer.Tint * node.Tint, outer.Flash >= node.Flash ? outer.Flash : node.Flash);
        var clip = outer.WholeClip;
        if (node.SortingOrder is { } order)
            layer = LayerFor(order);

        // Each part is written where it goes, from registers: a whole struct copied from one just written in parts
        // would stall on reading it back.
        switch (node.Look)
        {
            case LookKind.Widget:
                Write(ref layer.Add(node).Paint, across, down, moved, tint, flash, clip);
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
                Write(ref layer.Add(node).Paint, unitAcross, unitDown, moved, tint, flash, clip);
                break;
        }

        // Most of what is drawn has no children, and needs no paint of its own for them.
        var children = node.ChildSpan;
        if (children.IsEmpty)
            return;
        Write(ref paints[depth + 1], across, down, moved, tint, flash, clip);

        // The loop fetches two children ahead, which leaves the second to be fetched while the first is visited: most
        // parents in a fight have only a few.
        if (children.Length > 1)
            Prefetch.Object(in children[1]);

        // The switches lie in one flat run, so the children that are off or draw nothing are passed over unread.
        var on = node.ChildrenShown;
        for (var i = 0; i < on.Length; i++)
        {
            if (!on[i])
            {
                // A search a vector at a time pays only over a long run, such as a pool's idle members.
                if (on.Length - i < ShortRun)
                    continue;
                var off = on[i..].IndexOf(true);
                if (off < 0)
                    break;
                i += off;
            }
            if (i + 2 < children.Length)
                Prefetch.Object(in children[i + 2]);
            Visit(children[i], depth + 1, layer);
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

    /// <summary>Drops the last list, which would keep an unloaded scene's objects until the next frame is drawn.</summary>
    public static void Forget()
    {
        foreach (var layer in layers.AsSpan(0, layerCount))
            layer.Open();
        CloseLayers();
        collected.AsSpan(0, collectedBefore).Clear();
        collectedBefore = 0;
    }

    /// <summary>The items of one sorting order, in the order of the tree.</summary>
    public sealed class Layer
    {
        Item[] items = new Item[64];
        int count;

        // How far the list was filled last time, so that what lies beyond holds no object that has gone.
        int countBefore;

        public int Order { get; set; }

        public ReadOnlySpan<Item> Items => items.AsSpan(0, count);

        /// <summary>The next item's place, for the caller to fill with its paint.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ref Item Add(SceneObject node)
        {
            if (count == items.Length)
                Array.Resize(ref items, count * 2);
            ref var item = ref items[count++];
            item.Object = node;
            return ref item;
        }

        /// <summary>Starts the layer over for another walk.</summary>
        public void Open() => count = 0;

        /// <summary>Ends a walk, forgetting the objects of the last that lie beyond this one's.</summary>
        public void Close()
        {
            items.AsSpan(count, Math.Max(0, countBefore - count)).Clear();
            countBefore = count;
        }
    }

    public struct Item
    {
        public SceneObject Object;
        public Paint Paint;

        public readonly void Deconstruct(out SceneObject drawn, out Paint paint) => (drawn, paint) = (Object, Paint);
    }
}

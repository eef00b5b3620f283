using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Lists what is visible from back to front. Drawing and hit-testing share it, so they always agree.</summary>
static class DrawOrder
{
    static readonly SortedList<int, List<Item>> orders = [];
    static readonly List<Item> items = [];
    static readonly Matrix3x2 pixelsToUnits = Matrix3x2.CreateScale(new Vector2(1, -1) / Screen.PixelsPerUnit);

    public static ReadOnlySpan<Item> Collect()
    {
        var view =
            Matrix3x2.CreateTranslation(Camera.Shake + Camera.Rumble - Camera.Position)
            * Matrix3x2.CreateScale(Camera.Zoom)
            * Screen.FromWorld;
        var paint = new Paint(view, Color.White, 0, Screen.Bounds);
        Visit(Scenes.Current, paint, Bucket(0));
        Visit(Scenes.Persistent, paint, Bucket(0));

        items.Clear();
        for (var i = 0; i < orders.Count; i++)
        {
            items.AddRange(orders.GetValueAtIndex(i));
            orders.GetValueAtIndex(i).Clear();
        }
        return CollectionsMarshal.AsSpan(items);
    }

    static void Visit(SceneObject node, in Paint outer, List<Item> bucket)
    {
        var toScreen = node.ToParent * (node is Canvas { Parent: not Widget } ? Screen.FromWorld : outer.ToScreen);
        var paint = new Paint(toScreen, outer.Tint * node.Tint, MathF.Max(outer.Flash, node.Flash), outer.Clip);
        if (node.SortingOrder is { } order)
            bucket = Bucket(order);

        if (node is Widget widget)
        {
            bucket.Add(new(node, paint));
            if (widget.ClipsChildren)
                paint = paint with { Clip = paint.Clip.Intersect(widget.LocalBounds.Transform(toScreen)) };
        }
        else if (node is Drawn)
        {
            bucket.Add(new(node, paint with { ToScreen = pixelsToUnits * toScreen }));
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
                Visit(child, paint, bucket);
        }
    }

    /// <summary>Drops the last list, which would keep an unloaded scene's objects until the next frame is drawn.</summary>
    public static void Forget() => items.Clear();

    static List<Item> Bucket(int order) => orders.TryGetValue(order, out var bucket) ? bucket : orders[order] = [];

    public readonly record struct Item(SceneObject Object, Paint Paint);
}

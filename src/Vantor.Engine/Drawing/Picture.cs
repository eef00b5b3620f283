namespace Vantor.Engine;

/// <summary>Something visible that is placed in world units.</summary>
public abstract class Drawn : SceneObject
{
    protected Drawn(string name)
        : base(name) => Look = LookKind.Drawn;

    /// <summary>This object's own colour; <see cref="SceneObject.Tint"/> colours its children too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    public bool Additive { get; set; }

    private protected static Vector2 ToPixels(Vector2 units) => units * new Vector2(1, -1) * Screen.PixelsPerUnit;
}

/// <summary>A sprite in the world, at 100 of its pixels to the unit.</summary>
public sealed class Picture(Sprite? sprite = null) : Drawn(sprite?.Name ?? "")
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The point of the sprite that lies at the object's position, from (0, 0) top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Stretches the sprite to a size in world units, leaving children and triggers alone.</summary>
    public Vector2? Size { get; set; }

    internal override void Draw(DrawList list, in Paint paint)
    {
        if (Sprite is not { } shown)
            return;
        var size = Size * Screen.PixelsPerUnit ?? shown.Size;
        list.AddSprite(paint, shown, new(-Pivot * size, (Vector2.One - Pivot) * size), Color, Additive);
    }
}

/// <summary>A sprite repeated over an area and slid within it: scrolling ground, rain, a running stripe.</summary>
public sealed class TiledPicture(Sprite sprite, float width, float height) : Drawn(sprite.Name)
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The area covered, in world units about the object's position.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>How far the pattern has slid, in world units.</summary>
    public Vector2 Scroll { get; set; }

    internal override void Draw(DrawList list, in Paint paint) =>
        list.AddTiled(
            paint,
            Sprite,
            Rect.Around(Vector2.Zero, Size * Screen.PixelsPerUnit),
            ToPixels(Scroll),
            Color,
            Additive
        );
}

/// <summary>A band through points in local units. The sprite's height is stretched along each stretch of it.</summary>
public sealed class Line(Sprite sprite, float width) : Drawn(sprite.Name)
{
    public Sprite Sprite { get; set; } = sprite;

    public float Width { get; set; } = width;

    public List<Vector2> Points { get; } = [];

    internal override void Draw(DrawList list, in Paint paint)
    {
        var along = new Paint();
        along.Take(paint);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var size = new Vector2(Width, Vector2.Distance(from, to)) * Screen.PixelsPerUnit;
            along.PlaceWithin(paint, ToPixels((from + to) / 2), Angles.Of(to - from));
            list.AddSprite(along, Sprite, Rect.Around(Vector2.Zero, size), Color, Additive);
        }
    }
}

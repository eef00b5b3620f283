namespace Vantor.Engine;

// Plain objects measure in world units with y up, widgets in pixels with y down. A local position is in the parent's
// measure, and a child of the other kind is converted, so a label can ride on a ship and a ship can sit in a panel.
public partial class SceneObject
{
    // Scale, rotation and change of measure, which change far less often than the position.
    Matrix3x2 shape = Matrix3x2.Identity;

    // No rotation, scale or change of measure: the shape is the identity, so moving by this object is a plain add.
    bool shapeIsPlain = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>Degrees counter-clockwise, on top of the parent's.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            // Much that flies is turned to the same course every step: an unchanged shape is not worked out again.
            if (Same(field, value))
                return;
            field = value;
            RefreshShape();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (Same(field.X, value.X) && Same(field.Y, value.Y))
                return;
            field = value;
            RefreshShape();
        }
    } = Vector2.One;

    /// <summary>The local scale as one number for both axes.</summary>
    public float Scale
    {
        get => LocalScale.Y;
        set => LocalScale = new(value);
    }

    /// <summary>The position in world units, for widgets too.</summary>
    public Vector2 Position
    {
        get => Parent is { } parent && !parent.IsPlainRoot ? ToWorld.Translation : OwnTranslation + RootTranslation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.IsPlainRoot)
                LocalPosition = value - Parent.OwnTranslation - LaidOutPosition;
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent) - LaidOutPosition;
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Degrees counter-clockwise in the world; 0 points up the screen.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The direction in which the object points.</summary>
    public Vector2 Up => Angles.Up(Rotation);

    /// <summary>From the object's own measure to world units.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (Parent is null)
                return ToParent;
            if (!Parent.IsPlainRoot)
                return ToParent * Parent.ToWorld;
            // The same floats as the product: the root's matrix only moves.
            var matrix = shape;
            matrix.Translation = OwnTranslation + Parent.OwnTranslation;
            return matrix;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = shape;
            matrix.Translation = OwnTranslation;
            return matrix;
        }
    }

    /// <summary>
    /// The world position when this object and all above it neither rotate, scale nor change measure, which is most
    /// of what flies; false otherwise.
    /// </summary>
    internal bool TryPlainPosition(out Vector2 position)
    {
        var plain = shapeIsPlain && (Parent is null || Parent.IsPlainRoot);
        position = plain ? OwnTranslation + RootTranslation : default;
        return plain;
    }

    /// <summary>Whether the placing within the parent neither rotates, scales nor changes measure.</summary>
    internal bool OnlyMoves => shapeIsPlain;

    /// <summary>The placing within the parent but for its move: scale, rotation and change of measure.</summary>
    internal ref readonly Matrix3x2 Shape => ref shape;

    /// <summary>Where the object lies in its parent's measure: the move of its placing within the parent.</summary>
    internal Vector2 LocalOffset => OwnTranslation;

    // A root that only moves, as a scene's does: its children's world matrices need no product.
    bool IsPlainRoot => Parent is null && shapeIsPlain;

    Vector2 OwnTranslation => MeasuresInPixels ? LocalPosition + LaidOutPosition : LocalPosition;

    // Only for an object whose parent, if any, is a plain root.
    Vector2 RootTranslation => Parent is null ? Vector2.Zero : Parent.OwnTranslation;

    private protected bool MeasuresInPixels { get; init; }

    /// <summary>Where the layout has put a widget; its local position counts from there.</summary>
    private protected virtual Vector2 LaidOutPosition => Vector2.Zero;

    // The very same float, so that a negative zero still turns the shape as it always has.
    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    void RefreshShape()
    {
        var parentInPixels = Parent?.MeasuresInPixels ?? false;
        var scale = LocalScale;
        if (MeasuresInPixels != parentInPixels)
            scale *= new Vector2(1, -1) * (parentInPixels ? Screen.PixelsPerUnit : 1 / Screen.PixelsPerUnit);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(parentInPixels ? -LocalRotation : LocalRotation));
        shape = new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, 0, 0);
        shapeIsPlain = shape.IsIdentity;
        Moved();
    }

    /// <summary>Tells the live triggers here and below that they have moved.</summary>
    private protected void Moved()
    {
        if (triggersBelow == 0)
            return;
        if (triggersHere > 0)
        {
            foreach (var behaviour in behaviours)
                (behaviour as Trigger)?.Moved();
        }
        if (triggersBelow > triggersHere)
        {
            foreach (var child in ChildSpan)
                child.Moved();
        }
    }
}

namespace Vantor.Engine;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>On top of one another, each at its anchor.</summary>
    Stack,
    Row,
    Column,
}

/// <summary>Points of a rectangle, from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

/// <summary>
/// A rectangle of the interface, measured in pixels with y down and its origin at its centre. It takes the size of
/// its content unless told otherwise, and hidden children take no room.
/// </summary>
public partial class Widget : SceneObject
{
    public Widget(string name = "")
        : base(name) => (MeasuresInPixels, Look) = (true, LookKind.Widget);

    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the parent's whole width; in a row, an equal share of what the others leave.</summary>
    public bool FillsWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the parent's whole height; in a column, an equal share of what the others leave.</summary>
    public bool FillsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where it sits in the parent; null follows the parent's <see cref="ContentAnchor"/>.</summary>
    public Vector2? AnchorPoint
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Lies over the parent's whole box, outside its flow and padding, and adds nothing to its size.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    public Flow Flow
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 ContentAnchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts off whatever its children draw outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The size that the layout has given it.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    public Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The upright box around it on the screen.</summary>
    public Rect ScreenBounds => LocalBounds.Transform(ToWorld * Screen.FromWorld);

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }
}

/// <summary>The root of widgets on the screen: as large as the screen, and unmoved by the camera.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int sortingOrder)
        : base(name) => (Width, Height, SortingOrder) = (Screen.Width, Screen.Height, sortingOrder);
}

namespace Vantor.Engine;

public partial class SceneObject
{
    /// <summary>Multiplies the colours of this object and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Brightens the sprites of this object and all below it, from 0 to a white-hot 1.</summary>
    public float Flash { get; set; }

    /// <summary>
    /// Higher orders are drawn later and get clicks first; null takes the parent's. Within one order, the tree decides.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// What drawing makes of the object, set by its class so that the walk needs no type tests. Something drawn that
    /// has nothing to show for a while, such as spent particles, says None until it has, and the walk passes it by.
    /// </summary>
    internal LookKind Look
    {
        get;
        private protected set
        {
            if (field == value)
                return;
            field = value;
            RefreshShown();
        }
    }

    internal virtual void Draw(DrawList list, in Paint paint) { }
}

enum LookKind : byte
{
    /// <summary>Draws nothing itself; only its children can.</summary>
    None,
    Widget,
    Drawn,
}

namespace Vantor.Game.UI;

/// <summary>A ship's collectable card, of any width.</summary>
public sealed class ShipCard : Image
{
    const float ArtWidth = 96;
    const int ShipsPerFace = 3;

    static readonly string[] Faces = ["blue", "green", "violet", "gold"];

    readonly Image hull;

    public ShipCard(float width = ArtWidth, int ship = 1)
    {
        var scale = width / ArtWidth;
        hull = Ui.Icon(null, 77 * scale).At(0, -11 * scale);
        this.Sized(width, 128 * scale).Holding(hull);
        Show(ship);
    }

    /// <summary>Becomes the card of a ship, counted from 1.</summary>
    public void Show(int ship)
    {
        Sprite = $"icons/cards/card-{Faces[(ship - 1) / ShipsPerFace]}";
        hull.Sprite = ShipBody.SpriteOf(ship, Ships.MaxLevel);
    }
}

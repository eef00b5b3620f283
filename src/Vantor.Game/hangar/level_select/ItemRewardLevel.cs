/*
 * Shows one ship's card drop as a small tile; the constructor lays out the widgets once, and
 * LevelInfo calls Show to refill and reveal the same tile for each level.
 */
namespace Vantor.Game.Hangar;

/// <summary>A ship whose cards a level can drop, and the most that one win gives.</summary>
public sealed class ItemRewardLevel : Widget
{
    readonly Image imgIcon = Ui.Icon(null, 30);
    readonly Text txtName = Ui.Styled("", Theme.Label with { Spacing = 0 }, 11).FillWidth().Aligned(Anchor.Left);
    readonly Text txtNumber = Ui.Number("", 13);

    public ItemRewardLevel()
    {
        var words = Ui.Column(txtName, Ui.Amount("icons/cards", txtNumber)).Spaced(1).Packed(Anchor.Left).FillWidth();
        this.Sized(132, 36).Holding(Ui.Well(imgIcon, words).Spaced(4).Padded(4, 0).Fill());
    }

    public void Show(int ship, int most)
    {
        imgIcon.Sprite = ShipBody.SpriteOf(ship, 1);
        // A ship with no entry in the upgrade table gets a blank name instead of an exception.
        txtName.Value = LoadJsonUpgrade.Current.Plane(ship)?.name ?? "";
        txtNumber.SetNumber(most);
        SetActive(true);
    }
}

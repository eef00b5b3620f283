/*
 * Offers one of two ships in a popup, choosing afresh each time it is enabled. OnEnabled draws an
 * order, passes over a first ship that is already owned, and fills in the body, name and story.
 * GotoPlane then uses the number kept in showingPlaneId.
 */
namespace Vantor.Game.Hangar;

/// <summary>The banner that now and then shows off one of the two last ships, and leads to it.</summary>
public sealed class NewPlanePromotion : Behaviour
{
    readonly ShipBody body = ShipBody.Build(Ships.Phoenix, Ships.MaxLevel);
    readonly Text txtName = Ui.GoldTitle(size: 34);
    readonly Text txtStory = Ui.Body();

    /// <summary>
    /// OnEnabled does not ask this itself: with both ships owned it would still show the second of
    /// its draw.
    /// </summary>
    public static bool HasShipToPromote => !Fleet.Owns(Ships.Phoenix) || !Fleet.Owns(Ships.DarkBuster);

    /// <summary>The number of the ship on the banner.</summary>
    public int showingPlaneId { get; private set; } = Ships.Phoenix;

    public Popup Build() =>
        Ui.Popup(
                "NewShipBanner",
                "NEW SHIP",
                ClickClose,
                Ui.Stack(
                        Ui.Glow(Theme.Crystal.WithAlpha(0.6f), 380),
                        Ui.Rays(Theme.Gold.WithAlpha(0.55f), 370),
                        Ui.Stack(body.Owner).At(0, -18).Bobbing(6),
                        Ui.Sparkles(320, 260)
                    )
                    .High(310),
                txtName,
                txtStory,
                Ui.Button("TAKE A LOOK", GotoPlane, ButtonStyle.Main).Sized(260, 58).Shining()
            )
            .With(this);

    public void GotoPlane()
    {
        MenuEventListener.Current.planeScroller.GotoPlane(showingPlaneId);
        ClickClose();
    }

    public void ClickClose() => SetActive(false);

    protected override void OnEnabled()
    {
        // The draw decides only which ship is tried first.
        var (first, second) =
            Chance.Range(0, 101) >= 50 ? (Ships.DarkBuster, Ships.Phoenix) : (Ships.Phoenix, Ships.DarkBuster);
        // With Dark Buster drawn first but already owned, Phoenix is shown; if it is not owned, it
        // stays.
        showingPlaneId = Fleet.Owns(first) ? second : first;
        body.Show(showingPlaneId, Ships.MaxLevel);
        var table = Fleet.Table(showingPlaneId);
        (txtName.Value, txtStory.Value) = (table.name, table.des);
    }
}

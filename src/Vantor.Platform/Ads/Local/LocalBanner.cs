/*
 * Shows a loaded advert as a tappable strip on a canvas of its own. Show builds the canvas, Hide
 * destroys it, and a tap goes through Visit to the store page and then LeavingApplication.
 */
using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

/// <summary>A strip at the screen's edge. It lies over a scene's main screen and under its popups, whose controls stay free.</summary>
sealed class LocalBanner(LocalAdNetwork network, Vector2 size, BannerPosition position, AdEvents events)
    : LocalAd(network, events),
        IBannerAd
{
    const int SortingOrder = 190;

    /// <summary>
    /// Not null exactly while the banner is up, which keeps a second Show from stacking another
    /// canvas.
    /// </summary>
    Canvas? view;

    public override void Show()
    {
        // Showing leaves IsLoaded set, so after Hide the banner can be shown again without a new
        // load, with the next advert in turn.
        if (!IsLoaded || view is not null)
            return;
        var advert = Advert.Next();
        var face = Rounded(Paper, 10)
            .Sized(size.X, size.Y)
            .Flowing(Flow.Row, 10)
            .Padded(6, 0, 10, 0)
            .Holding(
                Icon(advert.Icon, 48),
                Lines(Title(advert.Title, 17), Note($"Ad · {advert.Slogan}")).Spaced(0),
                Rounded(SheetParts.Action, 10).Sized(78, 36).Holding(Title("Install", 15).Colored(Color.White))
            );
        var edge = position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;
        view = new Canvas("AdBanner", SortingOrder).Holding(
            Tappable("Banner", () => Visit(advert), face).Anchored(edge)
        );
        view.MakePersistent();
    }

    public void Hide()
    {
        view?.Hidden().Destroy();
        view = null;
    }

    public override void Dispose()
    {
        // The base only changes flags, so the canvas has to be removed here.
        Hide();
        base.Dispose();
    }

    void Visit(Advert advert)
    {
        advert.OpenStorePage();
        MainThread.Post(() => Events.LeavingApplication?.Invoke());
    }
}

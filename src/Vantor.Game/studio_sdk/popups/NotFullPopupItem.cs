/*
 * Lays out a framed picture with a close button inside a popup, and puts a new slide in the frame
 * for each showing. The controller calls SetItem before opening, and clicks and closing go back to
 * it.
 */
using static Tessel.Sdk.Services.Ads.AdEnums;

namespace Tessel.Sdk.Services.Ads;

/// <summary>The view of the popup with one picture.</summary>
public sealed class NotFullPopupItem
{
    const float Border = 10;

    public readonly Popup popup = new("NotFullPopup");

    readonly NotFullPopupController popupController;
    readonly Widget frame = new();

    public NotFullPopupItem(NotFullPopupController controller)
    {
        popupController = controller;
        var close = Ui.CloseButton(() => controller.CloseAds()).Floating(Anchor.TopRight, 12, -14);
        // Measured once, at construction; a later change of the screen's size or orientation does
        // not resize the frame.
        var size = FrameSize(Screen.Size);
        popup.Body.AddChild(Ui.Panel(frame.Sized(size.X, size.Y), close).Padded(Border));
    }

    public void SetItem(PopupData game, Sprite picture)
    {
        // The frame is reused, so the previous slide must go before the new one is added.
        frame.DestroyChildren();
        frame.AddChild(SlideItem.Build(game, picture, () => popupController.ClickAds(game)).Fill());
    }

    /// <summary>
    /// Orientation matters only for RATIO_43, which gives 800 by 600 in landscape and 600 by 800
    /// otherwise. Any other ratio gets 360 by 600.
    /// </summary>
    static Vector2 FrameSize(Vector2 screen) =>
        (AdHelper.GetScreenRatio(screen), AdHelper.GetOrientation(screen)) switch
        {
            (ScreenRatio.RATIO_43, Orientation.LANDSCAPE) => new(800, 600),
            (ScreenRatio.RATIO_43, _) => new(600, 800),
            _ => new(360, 600),
        };
}

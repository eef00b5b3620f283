namespace Tessel.Sdk.Services.Ads;

/// <summary>The view of the popup with one picture.</summary>
public sealed class NotFullPopupItem
{
    public readonly Popup popup = new("NotFullPopup");

    readonly NotFullPopupController popupController;
    readonly Widget frame = new Widget().Sized(360, 600);

    public NotFullPopupItem(NotFullPopupController controller)
    {
        popupController = controller;
        var close = Ui.CloseButton(() => controller.CloseAds()).Floating(Anchor.TopRight, 12, -14);
        popup.Body.AddChild(Ui.Panel(frame, close).Padded(12));
    }

    public void SetItem(PopupData game, Sprite picture)
    {
        frame.DestroyChildren();
        frame.AddChild(SlideItem.Build(game, picture, () => popupController.ClickAds(game)).Fill());
    }
}

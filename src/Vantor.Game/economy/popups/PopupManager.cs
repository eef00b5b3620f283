namespace Vantor.Game.Economy;

// PENDING
public sealed class PopupManager : SharedBehaviour<PopupManager>
{
    public readonly SceneObject popup = new();

    public void ShowPopup(string title, string content, TYPE_POPUP type) { }

    public bool isHideUpgradeItem;
}

public enum TYPE_POPUP
{
    NOT_ENOUGH_GOLD = 1,
    NOT_ENOUGH_CRYSTAL,
    NOT_ENOUGH_ITEM,
    BUY_VIP,
    WATCH_VIDEO,
}

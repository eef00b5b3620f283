namespace Vantor.Game.Economy;

/// <summary>Where the message popup's yes-button leads.</summary>
public enum TYPE_POPUP
{
    NOT_ENOUGH_GOLD = 1,
    NOT_ENOUGH_CRYSTAL,
    NOT_ENOUGH_ITEM,
    BUY_VIP,
    WATCH_VIDEO,
}

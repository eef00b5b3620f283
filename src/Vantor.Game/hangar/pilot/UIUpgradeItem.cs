namespace Vantor.Game.Hangar;

// PENDING
public sealed class UIUpgradeItem : SharedBehaviour<UIUpgradeItem>
{
    public bool isClick;
}

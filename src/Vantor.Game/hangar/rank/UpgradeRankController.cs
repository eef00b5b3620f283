namespace Vantor.Game.Hangar;

// PENDING
public sealed class UpgradeRankController : SharedBehaviour<UpgradeRankController>
{
    public void SetInfo() { }

    public void ClickClose() { }
}

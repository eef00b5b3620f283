namespace Vantor.Game.Online;

// PENDING
public sealed class SocialController : SharedBehaviour<SocialController>
{
    public readonly SceneObject panelEnoughRecommend = new();
    public readonly UILevelOffer uiLevelOffer = new();
    public int energyEnough;

    public void SetInfoEnough(RewardedAdsType type) { }

    // A completed share calls WinControl.instance?.DoubleReward().
    public void ScreenShot() { }
}

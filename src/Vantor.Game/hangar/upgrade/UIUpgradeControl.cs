namespace Vantor.Game.Hangar;

// PENDING
public sealed class UIUpgradeControl : SharedBehaviour<UIUpgradeControl>
{
    public readonly SceneObject upgradeExplosion = new();

    public void UpgradeSuccessful() { }

    public void SetAnimationMain() { }
}

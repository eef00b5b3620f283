namespace Vantor.Game.Hangar;

/// <summary>Lets a ship that the player lingers on show, once and for a moment, what it can become.</summary>
public sealed class ShowPlaneAnim(ShipStand stand) : Behaviour
{
    const float DelaySeconds = 3;
    const float ShownSeconds = 2.5f;

    bool isUpgrade;

    protected override void OnEnabled() => isUpgrade = false;

    protected override void OnFrame()
    {
        if (stand.id != Fleet.Selected || !Constants.isShowAnim)
            return;
        Constants.isShowAnim = false;
        if (!isUpgrade)
            StartRoutine(ShowAnim());
    }

    IEnumerator<Wait> ShowAnim()
    {
        isUpgrade = true;
        yield return Wait.Seconds(DelaySeconds);
        stand.Preview(Ships.MaxLevel);
        yield return Wait.Seconds(ShownSeconds);
        stand.Preview(1);
    }
}

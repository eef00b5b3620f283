namespace Vantor.Game.Hangar;

/// <summary>Steps one of the last two ships through its later forms while it is selected, and back to its own.</summary>
public sealed class ShowPlane4Anim(ShipStand stand) : Behaviour
{
    const float ChangeAnimTime = 3;

    static readonly int[] StageLevels = [3, Ships.MaxLevel, 1];

    float timer;
    int currentUpgrade;

    protected override void OnEnabled() => (timer, currentUpgrade) = (0, 0);

    protected override void OnFrame()
    {
        if (stand.id != Fleet.Selected || currentUpgrade == StageLevels.Length)
            return;
        timer += Time.Delta;
        if (timer <= ChangeAnimTime)
            return;
        timer = 0;
        stand.Preview(StageLevels[currentUpgrade++]);
    }
}

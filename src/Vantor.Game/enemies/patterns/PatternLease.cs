namespace Vantor.Game.Enemies;

/// <summary>An actor's hold on one of the patterns that captains and sub-bosses share.</summary>
/// <param name="group">The indices that it may take, in the order tried.</param>
/// <param name="muzzle">Where the pattern fires from.</param>
public sealed class PatternLease(int[] group, SceneObject muzzle)
{
    const int None = 0;

    /// <summary>The index of the pattern held, or 0 for none.</summary>
    public int randomBullet { get; private set; }

    public bool IsHeld => randomBullet != None;

    /// <summary>Starts the first free pattern of the group, if there is one.</summary>
    public void TakeFree()
    {
        foreach (var index in group)
        {
            if (TryTake(index))
                return;
        }
    }

    public bool TryTake(int index)
    {
        var patterns = ShotPatternController.Current;
        if (patterns.patternObjects[index].ActiveSelf)
            return false;
        patterns.Shot(randomBullet = index);
        Follow();
        return true;
    }

    public void Follow()
    {
        if (IsHeld)
            ShotPatternController.Current.patternObjects[randomBullet].Position = muzzle.Position;
    }

    /// <summary>Stops the pattern and forgets it, as another actor may take it from now on.</summary>
    public void Release()
    {
        if (IsHeld)
            ShotPatternController.instance?.StopShot(randomBullet);
        randomBullet = None;
    }
}

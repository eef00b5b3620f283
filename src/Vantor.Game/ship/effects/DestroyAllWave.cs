namespace Vantor.Game.Ship;

/// <summary>Holds the destroy-all flag for a second. It stands apart from the ship, which may die meanwhile.</summary>
public sealed class DestroyAllWave : ShortLived
{
    protected override float Lifetime => 1;

    public static DestroyAllWave Build() =>
        new SceneObject(nameof(DestroyAllWave)).Hidden().With(new StarCollect()).Add(new DestroyAllWave());

    /// <summary>Clears the field, and calls the next wave at once.</summary>
    public void Release(Vector2 from)
    {
        SetActive(true);
        CamiAni.instance?.StartShake();
        GameManager.Current.explosion_AllPool.Borrow().SetInfo(from);
        WaveManager.instance?.timeNextWave = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManager.isDestroyAll = true;
    }

    // Also when the scene ends first, or the next run would begin with the flag up.
    protected override void OnDisabled() => GameManager.isDestroyAll = false;
}

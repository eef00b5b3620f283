namespace Vantor.Game.Enemies;

/// <summary>A boss's body or one of its wings, as the ship's fire meets it.</summary>
/// <param name="rules">What hurts it. A strike's spark shows at the shot, as the part is large.</param>
/// <param name="look">What flashes when it is hurt.</param>
public abstract class BossPart(HitRules rules, SceneObject look) : Behaviour
{
    protected const float LockSeconds = 0.2f;
    protected const HitEffects Shot = HitEffects.Sound | HitEffects.Spend | HitEffects.Spark;

    // A boss is under fire for a minute on end, so its flash is short, partial and rationed.
    const float FlashSeconds = 0.07f;
    const float FlashInterval = 0.16f;
    const float FlashStrength = 0.42f;

    /// <summary>The hit points left.</summary>
    public int heath;
    public int totalHealth;
    public int def;

    Countdown damageLock;
    Countdown flash;

    /// <summary>The share of its hit points that is left.</summary>
    protected float Share => totalHealth > 0 ? Maths.Clamp01((float)heath / totalHealth) : 1;

    /// <summary>While false, shots pass through. Beams always hurt.</summary>
    protected virtual bool StopsShots => true;

    /// <summary>While true, shots that it stops do no harm.</summary>
    protected virtual bool IsShielded => false;

    /// <summary>The part's own frame step, which waits while the game is paused.</summary>
    protected virtual void Act() { }

    /// <summary>Shows the hit points left, after each hit.</summary>
    protected virtual void ShowHealth() { }

    protected sealed override void OnFrame()
    {
        damageLock.Elapsed();
        var sinceFlash = FlashInterval - flash.Remaining;
        look.Flash = FlashStrength * Maths.Clamp01(2 - 2 * sinceFlash / FlashSeconds);
        if (!Constants.isGamePaused)
            Act();
    }

    protected override void OnDisabled() => look.Flash = 0;

    protected override void OnContactBegin(Trigger other)
    {
        if (!StopsShots || !rules.Strikes.TryGetValue(other.Tag, out var hit))
            return;
        Suffer(IsShielded ? 0 : hit.Points(def), hit.Effects, other.Position);
        if ((hit.Effects & HitEffects.Spend) != 0)
            other.SetActive(false);
    }

    protected override void OnContactStay(Trigger other)
    {
        if (damageLock.IsRunning || !rules.Burns.TryGetValue(other.Tag, out var hit))
            return;
        damageLock.Start(rules.LockSeconds);
        Suffer(hit.Points(def), hit.Effects, Position);
    }

    void Suffer(int points, HitEffects effects, Vector2 at)
    {
        heath -= points;
        ShowHealth();
        if (points > 0 && flash.Remaining <= 0)
            flash.Start(FlashInterval);
        if ((effects & HitEffects.Sound) != 0)
            SoundController.instance?.PlaySoundEff();
        if ((effects & HitEffects.Spark) != 0)
            GameManager.Current.explosionE01Pool.Borrow().SetInfo(at);
        if ((effects & HitEffects.Blast) != 0)
            Spoils.BigExplosion(Position);
    }
}

namespace Vantor.Game.Enemies;

/// <summary>A boss's body or one of its wings, as the ship's fire meets it.</summary>
/// <param name="rules">What hurts it. A strike's spark shows at the shot, as the part is large.</param>
/// <param name="look">What flashes when it is hurt.</param>
public abstract class BossPart(HitRules rules, SceneObject look) : Shootable(rules)
{
    protected const float LockSeconds = 0.2f;
    protected const HitEffects Shot = HitEffects.Sound | HitEffects.Spend | HitEffects.Spark;

    // A boss fills the screen and is under fire for a minute on end, so it flashes softly and under three times a second.
    const float FlashSeconds = 0.08f;
    const float FlashInterval = 0.34f;
    const float FlashStrength = 0.38f;

    /// <summary>The sparks of a whole volley would add up to a white blot.</summary>
    const float SparkInterval = 0.04f;

    /// <summary>The hit points left.</summary>
    public int heath;
    public int totalHealth;

    Countdown flash;
    Countdown sparkRest;

    /// <summary>The share of its hit points that is left.</summary>
    protected float Share => totalHealth > 0 ? Maths.Clamp01((float)heath / totalHealth) : 1;

    /// <summary>While true, shots that it stops do no harm.</summary>
    public virtual bool IsShielded => false;

    /// <summary>The part's own frame step, which waits while the game is paused.</summary>
    protected virtual void Act() { }

    /// <summary>Shows the hit points left, after each hit.</summary>
    protected virtual void ShowHealth() { }

    protected sealed override void OnFrame()
    {
        base.OnFrame();
        var sinceFlash = FlashInterval - flash.Remaining;
        look.Flash = FlashStrength * Maths.Clamp01(2 - 2 * sinceFlash / FlashSeconds);
        if (!Constants.isGamePaused)
            Act();
    }

    protected override void OnDisabled() => look.Flash = 0;

    protected sealed override void Wound(int points, HitEffects effects, Trigger? shot)
    {
        if (shot is not null && IsShielded)
            points = 0;
        heath -= points;
        ShowHealth();
        if (points > 0 && flash.Remaining <= 0)
            flash.Start(FlashInterval);
        if (!Has(effects, HitEffects.Spark) || sparkRest.Remaining > 0)
            return;
        sparkRest.Start(SparkInterval);
        Spoils.Spark(shot?.Position ?? Position);
    }
}

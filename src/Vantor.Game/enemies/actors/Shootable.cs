namespace Vantor.Game.Enemies;

/// <summary>Anything that the ship's fire can hurt. It turns contacts into hits by its <see cref="HitRules"/>.</summary>
public abstract class Shootable(HitRules rules) : Behaviour
{
    public int def;

    Countdown damageLock;

    /// <summary>Lasting damage, of beams and the dark buster alike, has just been taken and cannot be again yet.</summary>
    public bool onStayDmg => damageLock.IsRunning;

    /// <summary>While false, shots pass through. Beams always hurt.</summary>
    protected virtual bool StopsShots => true;

    // Enum.HasFlag boxes in unoptimised builds.
    protected static bool Has(HitEffects effects, HitEffects wanted) => (effects & wanted) != 0;

    /// <summary>Loses hit points and shows it, by a flash or a spark. The shot is null for lasting damage.</summary>
    protected abstract void Wound(int points, HitEffects effects, Trigger? shot);

    protected void LockDamage(float seconds) => damageLock.Start(seconds);

    protected override void OnEnabled() => damageLock.Stop();

    protected override void OnFrame() => damageLock.Elapsed();

    protected override void OnContactBegin(Trigger other)
    {
        if (StopsShots && rules.Strikes.TryGetValue(other.Tag, out var hit))
            Suffer(hit, other);
    }

    protected override void OnContactStay(Trigger other)
    {
        if (onStayDmg || !rules.Burns.TryGetValue(other.Tag, out var hit))
            return;
        LockDamage(rules.LockSeconds);
        Suffer(hit, shot: null);
    }

    void Suffer(Hit hit, Trigger? shot)
    {
        Wound(hit.Points(def), hit.Effects, shot);
        if (Has(hit.Effects, HitEffects.Sound))
            SoundController.instance?.PlaySoundEff();
        if (Has(hit.Effects, HitEffects.Blast))
            Spoils.BigExplosion(Position);
        if (Has(hit.Effects, HitEffects.Spend))
            shot?.SetActive(false);
    }
}

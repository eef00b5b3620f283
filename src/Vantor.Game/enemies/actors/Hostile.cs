namespace Vantor.Game.Enemies;

/// <summary>
/// An actor that can be shot down. It takes damage by its <see cref="HitRules"/> and shows it on its
/// <see cref="Craft"/>; moving, firing and dying are the subclass's, in <see cref="Act"/>.
/// </summary>
public abstract class Hostile(HitRules rules, Craft craft) : Behaviour
{
    const float DarkBusterInterval = 0.5f;

    /// <summary>Full hit points.</summary>
    public int health;
    public int currentHP;
    public int def;

    Countdown damageLock;

    public Craft Craft { get; } = craft;

    /// <summary>Lasting damage, of beams and the dark buster alike, has just been taken and cannot be again yet.</summary>
    public bool onStayDmg => damageLock.IsRunning;

    /// <summary>Whether the rank skill's destroy field, the dark buster, is up.</summary>
    protected static bool IsSkillFieldUp => SkillRankController.instance?.destroySkill.ActiveSelf == true;

    /// <summary>The dark buster as small fry feel it: in the tutorial it is the ally's.</summary>
    protected static bool IsAnyFieldUp =>
        Constants.IsTutorial ? AISupportController.instance?.skillDestroy.ActiveSelf == true : IsSkillFieldUp;

    /// <summary>Shows the HP bar once there is damage to show.</summary>
    public void SetHPBar() => Craft.ShowHealth(health > 0 ? (float)currentHP / health : 1);

    /// <summary>The actor's own frame step, which also runs while the game is paused.</summary>
    protected abstract void Act();

    /// <summary>Gives the actor its full hit points.</summary>
    protected void SetHealth(int points)
    {
        health = currentHP = points;
        SetHPBar();
    }

    /// <summary>Takes one tick of the dark buster if one is due. Call it in each frame in which the field is up.</summary>
    protected void ActiveDmgByDarkBuster(int factor = 1)
    {
        if (onStayDmg)
            return;
        damageLock.Start(DarkBusterInterval);
        if (Position.Y < Field.Top)
            Suffer(factor * (SkillRankController.instance?.dmgReceive ?? 0), HitEffects.Beam);
    }

    protected override void OnEnabled() => damageLock.Stop();

    protected sealed override void OnFrame()
    {
        damageLock.Elapsed();
        Act();
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (!rules.Strikes.TryGetValue(other.Tag, out var hit))
            return;
        Suffer(hit.Points(def), hit.Effects);
        Craft.Glint(other.Position);
        if (Has(hit.Effects, HitEffects.Spend))
            other.SetActive(false);
    }

    protected override void OnContactStay(Trigger other)
    {
        if (onStayDmg || !rules.Burns.TryGetValue(other.Tag, out var hit))
            return;
        damageLock.Start(rules.LockSeconds);
        Suffer(hit.Points(def), hit.Effects);
    }

    // Enum.HasFlag boxes in unoptimised builds.
    static bool Has(HitEffects effects, HitEffects wanted) => (effects & wanted) != 0;

    void Suffer(int points, HitEffects effects)
    {
        currentHP = points >= currentHP ? 0 : currentHP - points;
        SetHPBar();
        if (Has(effects, HitEffects.Sound))
            SoundController.instance?.PlaySoundEff();
        if (Has(effects, HitEffects.Flash))
            Craft.ShowHit();
        if (Has(effects, HitEffects.Spark))
            GameManager.Current.explosionE01Pool.Borrow().SetInfo(Position);
        if (Has(effects, HitEffects.Blast))
            Spoils.BigExplosion(Position);
    }
}

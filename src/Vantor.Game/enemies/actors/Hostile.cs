namespace Vantor.Game.Enemies;

/// <summary>
/// An actor that can be shot down. It takes damage by its <see cref="HitRules"/> and shows it on its
/// <see cref="Craft"/>; moving, firing and dying are the subclass's, in <see cref="Act"/>.
/// </summary>
public abstract class Hostile(HitRules rules, Craft craft) : Shootable(rules)
{
    const float DarkBusterInterval = 0.5f;

    /// <summary>Full hit points.</summary>
    public int health;
    public int currentHP;

    public Craft Craft { get; } = craft;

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
        LockDamage(DarkBusterInterval);
        if (Position.Y < Field.Top)
            Wound(factor * (SkillRankController.instance?.dmgReceive ?? 0), HitEffects.Beam, shot: null);
    }

    protected sealed override void OnFrame()
    {
        base.OnFrame();
        Act();
    }

    protected sealed override void Wound(int points, HitEffects effects, Trigger? shot)
    {
        currentHP = points >= currentHP ? 0 : currentHP - points;
        SetHPBar();
        if (shot is not null)
            Craft.Glint(shot.Position);
        if (Has(effects, HitEffects.Flash))
            Craft.ShowHit();
        if (Has(effects, HitEffects.Spark))
            Spoils.Spark(Position);
    }
}

namespace Vantor.Game.Ship;

public sealed partial class MyPlaneController
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<MyPlaneController> AllowCrack = static ship => ship.isShowCrack = true;
    static readonly Action<MyPlaneController> EndStayGuard = static ship => ship.onStayDmg = false;

    const float GrazeDamage = 20;
    const float PierceDamage = 30;

    /// <summary>From this lead over the defence, a shot costs just its lead.</summary>
    const int OverwhelmingLead = 11;

    /// <summary>What a heavy shot is measured against.</summary>
    const int HeavyShotForce = 110;

    const float StaySeconds = 0.2f;
    const float CrackRestSeconds = 20;

    /// <summary>HP. Whoever changes it calls <see cref="UpdateEnergy"/>.</summary>
    public float energy;
    public float totalEnergy;

    /// <summary>A lasting contact has just hurt, and none can again until this clears.</summary>
    public bool onStayDmg;

    /// <summary>What the campaign level adds to most hits.</summary>
    float indexDmg;
    bool isShowCrack = true;

    bool HasBubble => shield.ActiveSelf;

    static bool IsInvulnerable => SkillRankController.Current.shieldNoDmg.ActiveSelf;

    /// <summary>Shows a change of HP that has been made already: positive for damage, negative for healing.</summary>
    public void UpdateEnergy(float mount)
    {
        if (Constants.IsTutorial || Constants.won)
            return;
        if (isShowCrack && energy > 0 && energy <= totalEnergy / 2)
        {
            isShowCrack = false;
            crackView.SetActive(true);
            alarms.Set(CrackRestSeconds, AllowCrack);
        }
        textHealth.SetNumber((long)Math.Clamp(energy, 0, totalEnergy));
        healthBarImage.FillAmount -= mount / totalEnergy;
    }

    /// <summary>Gives HP back, up to the full amount. A fallen ship gets none: only a revive brings it back.</summary>
    public void Heal(float amount)
    {
        if (!IsActive || energy >= totalEnergy)
            return;
        energy = MathF.Min(totalEnergy, energy + amount);
        UpdateEnergy(-amount);
        repairs.Emit(1);
    }

    /// <summary>Heals a share of the full HP, with a show of it.</summary>
    public void Repair(float share)
    {
        if (!IsActive || energy >= totalEnergy)
            return;
        Heal(totalEnergy * share);
        repairs.Emit(6);
        Audio.Play("sfx/heal");
    }

    protected override void OnContactStay(Trigger other)
    {
        if (onStayDmg || StayDamageOf(other.Tag) is not { } damage)
            return;
        if (other.Tag == ListTag.TAG_DANDICH3 && TrySacrificeBubble())
            GuardAgainstStay();
        else
            StayDamage(damage);
    }

    static float ExtraDamageIn(int campaignLevel) =>
        campaignLevel switch
        {
            <= 10 or > Constants.LevelCount => 0,
            <= 20 => 5,
            <= 30 => 10,
            <= 50 => 15,
            _ => 20,
        };

    int? StayDamageOf(string tag) =>
        tag switch
        {
            ListTag.TAG_DANDICH3 => 30,
            ListTag.TAG_LASER => (int)(totalEnergy * 0.1f),
            ListTag.TAG_MINIBOSS => 40,
            ListTag.TAG_BOSS1 or ListTag.TAG_CAPTAIN => 50,
            ListTag.TAG_BOSS2 => 70,
            ListTag.TAG_BOSS3 => 100,
            ListTag.TAG_BOSS4 => 150,
            _ => null,
        };

    // Every such shot counts as one from the enemy that fired last; a pattern's bullet can come before any has.
    float ShotDamage() =>
        ((EnemyBullet1.instance?.damage ?? 0) - def) switch
        {
            >= OverwhelmingLead and var lead => lead,
            >= 0 => indexDmg + PierceDamage,
            _ => indexDmg + GrazeDamage,
        };

    float HeavyShotDamage() => def < HeavyShotForce ? HeavyShotForce - def + indexDmg : totalEnergy / 10;

    void TakeHit(Trigger other)
    {
        if (IsInvulnerable)
            return;
        switch (other.Tag)
        {
            case ListTag.TAG_DANDICH or ListTag.TAG_DANDICH2 when !HasBubble:
                OnReduceHP(other.Tag == ListTag.TAG_DANDICH ? ShotDamage() : HeavyShotDamage());
                other.SetActive(false);
                break;
            case ListTag.TAG_ENEMY when !HasBubble:
                Hurt(indexDmg + GrazeDamage);
                break;
            case ListTag.TAG_BOMB:
                if (!TrySacrificeBubble())
                    OnReduceHP(energy / 2);
                other.Owner.Get<TrapElement>()?.currentHP = 0;
                break;
            case ListTag.TAG_BIGROCKET:
                if (!TrySacrificeBubble())
                    LoseEnergy(energy);
                Pools.explosionFix2Pool.Borrow().SetInfo(other.Position);
                other.SetActive(false);
                break;
        }
    }

    bool TrySacrificeBubble()
    {
        var hadBubble = HasBubble;
        HideShield();
        return hadBubble;
    }

    /// <summary>One tick of a lasting contact.</summary>
    void StayDamage(int dmg)
    {
        if (IsInvulnerable)
            return;
        Hurt(dmg);
        GuardAgainstStay();
    }

    void GuardAgainstStay()
    {
        onStayDmg = true;
        alarms.Set(StaySeconds, EndStayGuard);
    }

    /// <summary>A hit that also strikes sparks.</summary>
    void OnReduceHP(float mount)
    {
        Hurt(mount);
        Pools.explosionE01Pool.Borrow().SetInfo(Position);
    }

    void Hurt(float mount)
    {
        LoseEnergy(mount);
        effectHPLost.SetActive(true);
        body?.Blink();
        Audio.Play("sfx/player-hit");
        SoundController.Vibrate();
    }

    void LoseEnergy(float mount)
    {
        energy -= mount;
        UpdateEnergy(mount);
    }
}

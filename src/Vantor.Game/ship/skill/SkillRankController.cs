namespace Vantor.Game.Ship;

public enum SkillKind
{
    RestoreHp,
    AttackSpeed,
    ExtraGold,
    HpSteal,
    Rockets,
    DestroyField,
    NoDamage,
}

/// <summary>The flown ship's rank skill, which it has from rank C: passive, automatic, or on a button.</summary>
public sealed partial class SkillRankController : SharedBehaviour<SkillRankController>
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<SkillRankController> EndDestroy = static skill => skill.destroySkill.SetActive(false);
    static readonly Action<SkillRankController> EndNoDamage = static skill => skill.shieldNoDmg.SetActive(false);
    static readonly Action<SkillRankController> EndBoost = static skill => skill.EndAttackSpeed();

    /// <summary>A skill is ready once less than this share of its cooldown is left.</summary>
    const float ReadyShare = 0.02f;
    const int TutorialFieldDamage = 25;

    /// <summary>Where rockets start, below the field.</summary>
    static readonly Rect RocketPad = new(new(-2.3f, -9), new(2.3f, -5));

    /// <summary>While it is shown the ship takes no damage.</summary>
    public readonly SceneObject shieldNoDmg = BuildNoDamageShield();

    /// <summary>While it is shown every enemy on screen keeps taking <see cref="dmgReceive"/>.</summary>
    public readonly SceneObject destroySkill = DestroyField.Build();

    public SkillKind typeSkill;

    /// <summary>The share that is added to each coin.</summary>
    public float extraGold;

    /// <summary>The HP that the ship gains for each kill.</summary>
    public float hpSteal;

    /// <summary>The damage of each tick of a destroy field.</summary>
    public int dmgReceive;

    readonly Alarms<SkillRankController> alarms = new();
    UpgradeRank row = new();
    float timeCountDown;

    /// <summary>The shot speed to go back to after a boost.</summary>
    float currentSpeedAttack;

    public bool IsCoolingDown => imgCd.ActiveSelf;

    static MyPlaneController Plane => MyPlaneController.Current;

    /// <summary>Takes up the flown ship's skill at a rank, from 0 for D (which has none) to 4 for S.</summary>
    public void SetDataSkill(int levelRank)
    {
        if (levelRank <= 0 || LoadJsonUpgrade.Current.CurrentPlane is not { } plane)
            return;
        row = plane.rank.RowAt(levelRank);
        typeSkill = ShipDefinitions.Of(Constants.currentPlane).Skill;
        extraGold = typeSkill == SkillKind.ExtraGold ? row.value : 0;
        hpSteal = typeSkill == SkillKind.HpSteal ? row.value : 0;
        dmgReceive = typeSkill == SkillKind.DestroyField ? (int)row.value : 0;
        ShowSkill();
        if (EffectOf(typeSkill) is { } effect)
            Art.Preload([effect]);

        if (typeSkill == SkillKind.AttackSpeed)
            StartRunSpeed();
        else if (typeSkill == SkillKind.RestoreHp)
            ActiveRestoreHp();
    }

    /// <summary>Heals the ship for a kill, if that is its skill.</summary>
    public void StealHp()
    {
        if (hpSteal != 0)
            Plane.Heal(hpSteal);
    }

    public void ActiveRocket()
    {
        if (!TryUse())
            return;
        for (var i = 0; i < (int)row.value; i++)
        {
            var rocketPos = RocketPad.Min + RocketPad.Size * new Vector2(Chance.Value, Chance.Value);
            if (Log.Verbose)
                Log.Info($"posSpawnRocket:{rocketPos}");
            ObjectPoolerManager.Launch(ShotPool.bulletSkillRocket, rocketPos);
        }
        Audio.Play("sfx/missile");
    }

    public void ActiveSkillDestroy()
    {
        if (!TryUse())
            return;
        destroySkill.SetActive(true);
        alarms.Set(row.time, EndDestroy);
    }

    public void ActiveNoDmg()
    {
        if (!TryUse())
            return;
        shieldNoDmg.SetActive(true);
        alarms.Set(row.time, EndNoDamage);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (Ships.Exists(Constants.currentPlane))
            SetDataSkill(Constants.GetLevelRankPlane(Constants.currentPlane - 1));
        // The tutorial's ally has no table of its own.
        if (Constants.IsTutorial)
            dmgReceive = TutorialFieldDamage;
    }

    protected override void OnFrame()
    {
        alarms.Ring(this);
        if (!IsCoolingDown)
            return;
        timeCountDown -= Time.Delta;
        ShowCooldown();
        if (imgCd.FillAmount >= ReadyShare)
            return;
        ShowCooling(false);
        if (typeSkill == SkillKind.AttackSpeed)
            ActiveAttackSpeed();
        else if (typeSkill == SkillKind.RestoreHp)
            ActiveRestoreHp();
    }

    /// <summary>Starts the cooldown.</summary>
    void StartRunSpeed()
    {
        timeCountDown = row.cooldown;
        ShowCooling(true);
        ShowCooldown();
    }

    bool TryUse()
    {
        if (IsCoolingDown)
            return false;
        StartRunSpeed();
        return true;
    }

    void ActiveRestoreHp()
    {
        Plane.Repair(row.value);
        StartRunSpeed();
    }

    void ActiveAttackSpeed()
    {
        currentSpeedAttack = Plane.speedAttack;
        Plane.speedAttack += Plane.speedAttack * row.value;
        boost.SetActive(true);
        alarms.Set(row.time, EndBoost);
        StartRunSpeed();
    }

    void EndAttackSpeed()
    {
        Plane.speedAttack = currentSpeedAttack;
        boost.SetActive(false);
    }
}

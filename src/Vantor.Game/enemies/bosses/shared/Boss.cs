namespace Vantor.Game.Enemies;

/// <summary>What sets one boss apart before its fight begins. Heights and sizes are in world units.</summary>
public sealed record BossProfile(int Number, string Name, string Tag)
{
    public required (int Least, int Most) Gold { get; init; }

    public required (float Start, float Fight) Height { get; init; }

    public required Vector2 HitBox { get; init; }

    /// <summary>The patterns that its death stops.</summary>
    public required int[] Patterns { get; init; }
}

/// <summary>
/// What the four bosses share: the entry behind a warning, the health and its bar, the hit rules and the death.
/// A boss waits switched off in the play scene and serves one fight.
/// </summary>
public abstract class Boss : BossPart
{
    const int FirstStatRow = 12;
    const float EntryStep = 0.014f;

    public readonly SceneObject warningBanner;

    /// <summary>What is left of it once beaten, which the scene holds.</summary>
    public readonly BossWreck wreck;

    protected readonly BoxTrigger boxCollis;
    protected readonly BossBar heathBar;

    /// <summary>The coins that it drops.</summary>
    protected int gold;

    readonly BossProfile profile;
    readonly BossRig rig;
    readonly Sprite[] art;
    readonly ShotPatternController patterns;

    /// <summary>Its body's pictures, which it preloads as it comes.</summary>
    public IReadOnlyList<Sprite> Pictures => art;

    protected Boss(BossProfile profile, BossRig rig, ShotPatternController patterns, HitRules? rules = null)
        : base(rules ?? BodyRules(), rig)
    {
        (this.profile, this.rig, this.patterns) = (profile, rig, patterns);
        boxCollis = new(FieldLayer.GamePlay, profile.HitBox.X, profile.HitBox.Y);
        heathBar = new(profile.Name);
        warningBanner = WarningControl.Build(profile.Name, $"bosses/portrait-{profile.Number}");
        wreck = BossWreck.Build(rig);
        art = Art.Under($"bosses/boss-{profile.Number}/");
        var shadow = new Picture("field/fx/glow") { Color = Color.Black.WithAlpha(0.5f), Size = profile.HitBox * 2.4f };
        new SceneObject($"Boss{profile.Number}") { Tag = profile.Tag }
            .Hidden()
            .At(0, profile.Height.Start)
            .Holding(shadow.At(0.35f, -0.7f).Sorted(Order.Shadows), rig, heathBar)
            .With(new LiveCount())
            .With(boxCollis)
            .With(this);
    }

    /// <summary>The health left, in percent.</summary>
    public float indexHealth => totalHealth > 0 ? Math.Max(0, heath) * 100f / totalHealth : 100;

    /// <summary>It has come down to its fighting height.</summary>
    public bool firstMove { get; private set; }

    protected static bool ShipFires
    {
        set => MyPlaneController.instance?.isFire = value;
    }

    /// <summary>Whether the entry silences the ship and sends its support crew away.</summary>
    protected virtual bool DisarmsShip => true;

    protected virtual bool IsBeaten => heath <= 0;

    protected static HitRules BodyRules() =>
        new()
        {
            LockSeconds = LockSeconds,
            Strikes =
            {
                [ListTag.TAG_DANTA] = new(BossDamage.Shot, Shot),
                [ListTag.TAG_DANTA2] = new(_ => Constants.dmgSupport.Value / 4, Shot),
                [ListTag.TAG_DAN5] = new(_ => Constants.dmgRocket.Value, HitEffects.Missile),
            },
            Burns =
            {
                [ListTag.TAG_DAN3] = new(100, HitEffects.Spark),
                [ListTag.TAG_BULLET9] = new(BossDamage.Beam, HitEffects.Spark),
                [ListTag.TAG_DANTA26] = new(30, HitEffects.Spark),
            },
        };

    /// <summary>Lets the ship fire and the ground move again, to the boss music.</summary>
    protected static void StartFight()
    {
        Constants.isFire = Constants.isMoveMap = ShipFires = true;
        SoundController.instance?.StopAllSound();
        SoundController.instance?.PlaySound(SoundController.BossMusic);
    }

    /// <summary>Once, when it reaches its fighting height.</summary>
    protected abstract void Arrive();

    /// <summary>Its own moves, in every frame that is not paused, from the start of its entry.</summary>
    protected abstract void Fight();

    /// <summary>Makes a pattern a child of a part of the boss, at a muzzle in the art's pixels.</summary>
    protected void Carry(int pattern, SceneObject carrier, float x = 0, float y = 0)
    {
        var carried = carrier.AddChild(patterns.patternObjects[pattern]);
        carried.LocalPosition = Joint.ToUnits(x, y);
        carried.Get<Emitter>()?.Fired += rig.ShowSalvo;
    }

    protected void StartPattern(int pattern) => patterns.Shot(pattern);

    protected void StopPattern(int pattern) => patterns.StopShot(pattern);

    /// <summary>Moves sideways by a step, and turns round once it is past a bound.</summary>
    protected void Sweep(ref float step, float bound)
    {
        const float FullStep = 0.02f;
        if (MathF.Abs(Owner.X) > bound)
            step = -MathF.CopySign(FullStep, Owner.X);
        Owner.X += step * Time.Steps;
    }

    protected override void OnWake()
    {
        Constants.countBoss++;
        Art.Preload(art);
    }

    protected override void OnStart()
    {
        var stats = EnemyStats.Row(FirstStatRow + profile.Number - 1);
        (heath, totalHealth, def) = (stats.health, stats.health, stats.defend);
        gold = Chance.Range(profile.Gold.Least, profile.Gold.Most + 1);
        warningBanner.SetActive(true);
        Constants.isMoveMap = false;
        MyPlaneController.instance?.fireRocket = false;
        if (!DisarmsShip)
            return;
        GamePlayEventListener.instance?.SupportCraft?.SetActive(false);
        ShipFires = false;
    }

    protected sealed override void Act()
    {
        if (!firstMove && (Owner.Y -= EntryStep * Time.Steps) <= profile.Height.Fight)
        {
            firstMove = true;
            Arrive();
        }
        Fight();
        if (IsBeaten)
            Die();
    }

    protected override void ShowHealth()
    {
        heathBar.Show(indexHealth);
        rig.ShowDamage(Share);
    }

    protected virtual void Die()
    {
        Spoils.Shake();
        Constants.totalHit.Value++;
        Spoils.Coins(gold, Position);
        Spoils.BossExplosion(Position);
        Constants.countBoss--;
        foreach (var pattern in profile.Patterns)
            StopPattern(pattern);
        // A beam can end the fight while the boss has the ship silenced and the ground stopped.
        Constants.isMoveMap = ShipFires = true;
        wreck.Leave();
        SetActive(false);
    }
}

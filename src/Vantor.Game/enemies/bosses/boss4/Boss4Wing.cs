namespace Vantor.Game.Enemies;

/// <summary>A turret on a wing of the fourth boss, armoured like the body. Its fall starts the next phase.</summary>
public sealed class Boss4Wing : BossWing
{
    const int Health = 300000;
    const int TutorialHealth = 3000;

    static readonly HitRules rules = new()
    {
        LockSeconds = LockSeconds,
        Strikes =
        {
            [ListTag.TAG_DANTA] = new(BossDamage.Shot, Shot),
            [ListTag.TAG_DANTA2] = new(0, Shot),
            [ListTag.TAG_DAN5] = new(50, HitEffects.Missile),
        },
        Burns =
        {
            [ListTag.TAG_DAN3] = new(50, HitEffects.Spark),
            // Ship 9 fires nothing but these beams: at a fixed 30 a tick a wing would hold it off for half an hour.
            [ListTag.TAG_BULLET9] = new(BossDamage.Beam, HitEffects.Spark),
            [ListTag.TAG_DANTA26] = new(30, HitEffects.Spark),
        },
    };

    readonly Boss body;
    readonly Turret turret;

    /// <summary>Stands in the place of the body's bar, which shows only in the last phase.</summary>
    readonly BossBar hpBar;

    Boss4Wing(Boss body, Turret turret, Vector2 size)
        : base(rules, turret.Look, markerSize: size.X * 1.3f) =>
        (this.body, this.turret, hpBar) = (body, turret, new(turret.Name, BarStyle.Gold));

    /// <summary>A hidden wing whose hit box lies over its turret.</summary>
    public static Boss4Wing Build(Boss body, Turret turret, Vector2 centre, Vector2 size) =>
        new SceneObject("Wing") { Tag = ListTag.TAG_BOSS4, LocalPosition = centre }
            .Hidden()
            // Room for its marker and its bar, which it takes on as it wakes and starts.
            .WithRoomFor(children: 2)
            .With(new BoxTrigger(FieldLayer.GamePlay, size.X, size.Y))
            .Add(new Boss4Wing(body, turret, size));

    protected override void OnStart()
    {
        heath = totalHealth = Constants.IsTutorial ? TutorialHealth : Health;
        def = body.def;
        Owner.AddChild(hpBar);
    }

    protected override void ShowHealth()
    {
        base.ShowHealth();
        hpBar.Show(Share * 100);
    }

    protected override void Act()
    {
        if (!Constants.isFire || heath > 0)
            return;
        Constants.boss4State++;
        turret.Wreck();
        Fall(Constants.IsTutorial ? 0 : Gold);
    }
}

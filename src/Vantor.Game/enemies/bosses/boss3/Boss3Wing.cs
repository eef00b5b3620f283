/*
 * Builds a small wing as a hidden object at the rig's dock and runs it once Boss3Control.BuildUp
 * switches it on. It then gains its bar, flies out to its post and starts its own shot pattern.
 * When its health is gone, Act counts the loss in Constants.boss3State, which is how the body
 * learns of it.
 */
namespace Vantor.Game.Enemies;

/// <summary>One of the two small wings that fly out beside the third boss and shield it. Every ship hurts it alike.</summary>
public sealed class Boss3Wing : BossWing
{
    /// <summary>Its hit points are tenths of a percent.</summary>
    const int Health = 1000;
    const float Radius = 0.42f;
    const float PostX = 1.9f;
    const float PostRise = 0.2f;
    const float FlightSeconds = 1;

    /// <summary>
    /// The amounts are fixed, not worked out from the ship: 5 out of 1000 is half a percent, so 200
    /// such hits use up a wing.
    /// </summary>
    static readonly HitRules rules = new()
    {
        LockSeconds = LockSeconds,
        Strikes =
        {
            [ListTag.TAG_DANTA] = new(5, Shot),
            [ListTag.TAG_DANTA2] = new(3, Shot),
            [ListTag.TAG_DAN5] = new(30, HitEffects.Missile),
        },
        Burns =
        {
            [ListTag.TAG_DAN3] = new(20, HitEffects.Spark),
            [ListTag.TAG_BULLET9] = new(20, HitEffects.Spark),
            [ListTag.TAG_DANTA26] = new(10, HitEffects.Spark),
        },
    };

    readonly HealthBar heathbar = new HealthBar { Width = 0.8f }
        .At(0, 0.78f)
        .Sorted(Order.Explosions);
    readonly int pattern;

    Boss3Wing(int pattern, SceneObject look)
        : base(rules, look, markerSize: 1.05f) => (this.pattern, heath, totalHealth) = (pattern, Health, Health);

    protected override bool StopsShots => Constants.isFire;

    /// <summary>A hidden wing at its dock.</summary>
    public static Boss3Wing Build(int pattern, int side)
    {
        var look = new Picture("bosses/boss-3/small-wing").Sorted(BossRig.Pieces).Bobbing(side * 0.05f, 2);
        var dock = Joint.ToUnits(side * OracleRig.Dock.X, OracleRig.Dock.Y);
        return new SceneObject("SmallWing") { Tag = ListTag.TAG_BOSS3, LocalPosition = dock }
            .Hidden()
            .Holding(look)
            .With(new CircleTrigger(FieldLayer.GamePlay, Radius))
            .Add(new Boss3Wing(pattern, look));
    }

    protected override void ShowHealth()
    {
        base.ShowHealth();
        heathbar.Show(Share);
    }

    protected override void OnStart()
    {
        Owner.AddChild(heathbar);
        // The sign of the present X picks the side: the left wing, docked at a negative X, goes to
        // -1.9.
        Tween.Move(Owner, new(MathF.CopySign(PostX, Position.X), Position.Y + PostRise), FlightSeconds, Ease.OutBack);
        ShotPatternController.Current.Shot(pattern);
    }

    protected override void Act()
    {
        if (heath > 0)
            return;
        // Must happen once for a wing, as a second count would reach 3 and start the leap with the
        // other wing still up.
        Constants.boss3State++;
        // The body's profile does not list this pattern, so the body's death would not stop it.
        ShotPatternController.Current.StopShot(pattern);
        Fall(Gold);
    }
}

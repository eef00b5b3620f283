namespace Vantor.Game.Enemies;

/// <summary>What captains and sub-bosses share: a path flight, a borrowed bullet pattern and a rich death.</summary>
public abstract class MiniBoss : Hostile
{
    protected const float Down = 180;
    const float LockSeconds = 0.15f;

    /// <summary>The share of a turn made in a frame: heavy craft come round slowly.</summary>
    const float Agility = 0.12f;

    /// <summary>One of <see cref="TypeMove"/>.</summary>
    public int typeMove;

    /// <summary>Units a second, on the grid.</summary>
    public float speed;
    public int score;

    /// <summary>The seconds that a path takes, and those before its flight starts.</summary>
    protected float timeRun,
        timeDelay;

    readonly Hull hull;
    readonly Action<float> turn;
    Tween? flight;
    float course;
    float facing = Down;
    bool isExplose;

    protected MiniBoss(HitRules rules, Hull hull)
        : base(rules, new Craft(hull.Sprite) { Spin = hull.Spin, HasEngine = hull.Spin == 0 })
    {
        var posFire = Craft.Airframe.AddChild(new SceneObject("Muzzle").At(0, -hull.Muzzle));
        (this.hull, Lease) = (hull, new(hull.Patterns, posFire));
        turn = to => course = to;
    }

    public PatternLease Lease { get; }

    protected static bool IsRunOver => Constants.won || Constants.lose;

    protected static float Difficulty => GamePlayEventListener.instance?.indexHard ?? 1;

    /// <summary>Where the nose points while no path is flown.</summary>
    protected virtual float RestingCourse => Down;

    /// <summary>The two kinds take the same damage, and differ only in how they show it.</summary>
    protected static HitRules RulesWith(HitEffects missile, HitEffects beam) =>
        new()
        {
            LockSeconds = LockSeconds,
            Strikes =
            {
                [ListTag.TAG_DANTA] = new(Damage.Shot, HitEffects.Shot),
                [ListTag.TAG_DANTA2] = new(_ => Constants.dmgSupport.Value / 4, HitEffects.Shot),
                [ListTag.TAG_DAN5] = new(_ => Constants.dmgRocket.Value, missile),
            },
            Burns =
            {
                [ListTag.TAG_DAN3] = new(100, beam),
                [ListTag.TAG_BULLET9] = new(Damage.Beam, beam),
                [ListTag.TAG_DANTA26] = new(30, beam),
            },
        };

    /// <summary>Puts the behaviour on a hidden object of its own.</summary>
    protected void Mount(string name, string tag) =>
        new SceneObject(name) { Tag = tag }
            .Hidden()
            .Holding(Craft)
            .With(new LiveCount())
            .With(new CircleTrigger(FieldLayer.GamePlay, hull.Radius))
            .With(this);

    protected void Fly(string pathName)
    {
        course = facing;
        flight = Tween.Along(Owner, PathGroup.Current.Find(pathName), timeRun, turn).Delay(timeDelay);
    }

    /// <summary>The part of a frame that a pause holds: the dark buster, the turning and the pattern's place.</summary>
    protected void Operate()
    {
        if (IsSkillFieldUp)
            ActiveDmgByDarkBuster();
        facing = Angles.Lerp(facing, flight is { IsRunning: true } ? course : RestingCourse, Agility);
        Craft.Face(facing);
        Lease.Follow();
    }

    /// <summary>Shows an explosion and returns true, once, when less than half of the hit points are left.</summary>
    protected bool ExplodeAtHalfHealth()
    {
        if (isExplose || currentHP >= health / 2)
            return false;
        Spoils.Explosion(Position);
        return isExplose = true;
    }

    protected void Die(int coins)
    {
        Spoils.StealHealth();
        Spoils.Shake();
        Constants.totalHit.Value++;
        Spoils.BigExplosion(Position);
        Spoils.Coins(coins, Position);
        Constants.AddScore(score);
        Spoils.ScoreText(score, Position);
        SetActive(false);
    }

    protected override void OnDisabled() => Lease.Release();

    /// <param name="Sprite">The picture, nose down.</param>
    /// <param name="Radius">Of the hit area.</param>
    /// <param name="Muzzle">How far ahead of the centre its pattern fires.</param>
    /// <param name="Patterns">The patterns that it may borrow, in the order tried.</param>
    /// <param name="Spin">Degrees a second, for a craft without a nose.</param>
    protected sealed record Hull(string Sprite, float Radius, float Muzzle, int[] Patterns, float Spin = 0);
}

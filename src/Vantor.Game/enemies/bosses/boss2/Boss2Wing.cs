/*
 * Build returns a mount that holds a round trigger and the gun's behaviour. Contacts go through
 * the inherited strike rules, which here cost 0 points and differ only in effects, while a routine
 * begun in OnStart fires the pattern after a delay.
 */
namespace Vantor.Game.Enemies;

/// <summary>A wing gun of the second boss. It swallows the ship's shots unhurt, and fires for as long as she lives.</summary>
public sealed class Boss2Wing : BossPart
{
    const float SecondsUntilFire = 5;
    const float Radius = 0.28f;

    static readonly Hit swallowed = new(0, HitEffects.Spark | HitEffects.Spend);
    /// <summary>
    /// With no Burns entries, lasting contacts find no rule and do nothing. TAG_BULLET9 lacks
    /// Spend, so that shot flies on.
    /// </summary>
    static readonly HitRules rules = new()
    {
        LockSeconds = LockSeconds,
        Strikes =
        {
            [ListTag.TAG_DANTA] = swallowed,
            [ListTag.TAG_DANTA2] = swallowed,
            [ListTag.TAG_DANTA26] = swallowed,
            [ListTag.TAG_BULLET9] = new(0, HitEffects.Spark),
            [ListTag.TAG_DAN5] = new(0, HitEffects.Blast | HitEffects.Spend),
        },
    };

    readonly int pattern;
    readonly Routine opening;

    Boss2Wing(int pattern, SceneObject mount)
        : base(rules, mount) => (this.pattern, opening) = (pattern, PrepareRoutine(Opening()));

    /// <summary>
    /// The side is -1 or 1 and mirrors the mount: x is -104 or 104. Boss2Control hands the mount to
    /// Carry under the same pattern number, so the two must agree.
    /// </summary>
    public static SceneObject Build(int pattern, int side)
    {
        var mount = new SceneObject("WingGun") { LocalPosition = Joint.ToUnits(side * 104, 50) };
        return mount.With(new CircleTrigger(FieldLayer.GamePlay, Radius)).With(new Boss2Wing(pattern, mount));
    }

    protected override void OnStart() => opening.Start();

    IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(SecondsUntilFire);
        ShotPatternController.Current.Shot(pattern);
    }
}

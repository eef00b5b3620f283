/*
 * Runs a falling stone as a target that pays when it breaks. Build makes a hidden stone of the
 * smallest size, and SetInfo then gives it its real size, score, spin and health. Act applies dark
 * buster damage while a field is up, then either breaks the stone for coins and score, or lets it
 * fall until it passes the floor, where it is switched off without paying.
 */
namespace Vantor.Game.Enemies;

/// <summary>A tumbling stone of one of three sizes. It has no armour, and breaks into coins.</summary>
public sealed class StoneController : Hostile
{
    /// <summary>The <see cref="SetInfo"/> index of the smallest stone.</summary>
    const int FirstIndex = 40;
    const int LargestType = 3;
    const int DarkBusterFactor = 2;
    const int FewestCoins = 3;
    const int MostCoins = 7;
    const float FastestSpin = 60;

    static readonly (Sprite Sprite, float HitRadius)[] Sizes =
    [
        ("field/hazards/stone-1", 0.22f),
        ("field/hazards/stone-2", 0.31f),
        ("field/hazards/stone-3", 0.44f),
    ];

    static readonly HitRules Rules = new()
    {
        LockSeconds = 0.3f,
        Strikes =
        {
            [ListTag.TAG_DANTA] = new(_ => Damage.Attack, HitEffects.Shot),
            [ListTag.TAG_DANTA2] = new(_ => Constants.dmgSupport.Value / 3, HitEffects.Piercing),
            [ListTag.TAG_DAN5] = new(_ => Constants.dmgRocket.Value, HitEffects.Missile),
        },
        Burns =
        {
            [ListTag.TAG_DAN3] = new(60, HitEffects.Beam),
            [ListTag.TAG_BULLET9] = new(_ => Damage.Attack, HitEffects.Beam),
            [ListTag.TAG_DANTA26] = new(50, HitEffects.Beam),
        },
    };

    public float speed;
    public int score;

    /// <summary>The size, 1 to 3.</summary>
    public int typeStone;

    readonly CircleTrigger hitArea = new(FieldLayer.GamePlay, Sizes[0].HitRadius);

    StoneController()
        : base(Rules, new Craft(Sizes[0].Sprite) { HasEngine = false, colorTakeDmg = new(1, 0, 0, 0.8f) }) { }

    public static StoneController Build()
    {
        var stone = new StoneController();
        var owner = new SceneObject("Stone") { Tag = ListTag.TAG_ENEMY }
            .Hidden()
            .Holding(stone.Craft);
        // With hands back the scene object but Add hands back the component, so Add has to close
        // the chain.
        return owner.With(new LiveCount()).With(stone.hitArea).Add(stone);
    }

    /// <param name="index">The stone's kind code minus 1.</param>
    /// <param name="difficul">The factor on its hit points and score.</param>
    public void SetInfo(int index, float difficul)
    {
        // Index 42 gives size 2, typeStone 3 and a radius of 0.44. Only 40 to 42 fit: anything
        // else throws at the Sizes lookup, if not before.
        var size = index - FirstIndex;
        var stats = EnemyStats.Row(EnemyStats.FirstStoneRow + size);
        typeStone = size + 1;
        score = (int)(stats.score * difficul * Spoils.ScoreFactor);
        (Craft.Sprite, hitArea.Radius) = Sizes[size];
        Craft.Spin = Chance.Range(-FastestSpin, FastestSpin);
        SetHealth(EnemyStats.Scale(stats.health, difficul));
    }

    protected override void Act()
    {
        if (Constants.isGamePaused)
            return;
        // Comes before the health test, so that damage dealt here can break the stone in the same
        // frame.
        if (IsAnyFieldUp)
            ActiveDmgByDarkBuster(DarkBusterFactor);

        if (currentHP <= 0 || GameManager.isDestroyAll)
            Break();
        else if (this.Fall(speed) < Field.Floor)
            SetActive(false);
    }

    void Break()
    {
        if (typeStone == LargestType)
            Spoils.Shake();
        Spoils.Explosion(Position);
        // The upper bound is exclusive, so the + 1 makes 7 coins possible.
        Spoils.Coins(Chance.Range(FewestCoins, MostCoins + 1), Position);
        Constants.AddScore(score);
        Constants.IncreaseHit();
        // The cast in SetInfo drops fractions, so a small score can end as 0, which shows no text.
        if (score > 0)
            Spoils.ScoreText(score, Position);
        SetActive(false);
    }
}

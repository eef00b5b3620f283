namespace Vantor.Game.Enemies;

/// <summary>What a destroyed actor leaves behind.</summary>
public static class Spoils
{
    const int NoPickup = -1;
    const float ScoreRise = 0.5f;

    /// <summary>
    /// The equally likely outcomes of a lucky drop, kept in the assembly's data: a static array would be made, with the
    /// class's statics, at the first lucky drop of a fight.
    /// </summary>
    static ReadOnlySpan<int> RandomPickups => [0, 1, 2, NoPickup, 3, 4, 5, 6];

    /// <summary>The VIP pass's factor on dropped coins.</summary>
    public static int GoldFactor => VipController.instance?.x2Gold ?? 1;

    /// <summary>The VIP pass's factor on scores.</summary>
    public static int ScoreFactor => VipController.instance?.x2Score ?? 1;

    public static void Spark(Vector2 at) => GameManager.Current.explosionE01Pool.Borrow().SetInfo(at);

    public static void Explosion(Vector2 at) => GameManager.Current.explosionFix1Pool.Borrow().SetInfo(at);

    public static void BigExplosion(Vector2 at) => GameManager.Current.explosionFix2Pool.Borrow().SetInfo(at);

    public static void BossExplosion(Vector2 at) => GameManager.Current.explosionBossPool.Borrow().SetInfo(at);

    public static void Shake() => CamiAni.instance?.StartShake();

    public static void Coins(int count, Vector2 at)
    {
        for (var i = 0; i < count; i++)
            GameManager.Current.goldPool.Borrow().SetInfo(at);
    }

    public static void Pickup(int kind, Vector2 at) => GameManager.Current.itemPool.Borrow().SetInfo(kind, at);

    /// <summary>One time in forty, draws a pickup.</summary>
    public static void DropItemRandom(Vector2 at)
    {
        const int Odds = 40;
        if (
            Chance.Range(0, Odds) == 0
            && RandomPickups[Chance.Range(0, RandomPickups.Length)] is var kind and not NoPickup
        )
            Pickup(kind, at);
    }

    /// <summary>Floats a score up from just above a point.</summary>
    public static void ScoreText(int score, Vector2 at) =>
        GameManager.Current.scoreAddedPool.Borrow().SetInfo(score, at + new Vector2(0, ScoreRise));

    /// <summary>Heals the ship by what its rank skill steals from a kill.</summary>
    public static void StealHealth() => SkillRankController.instance?.StealHp();
}

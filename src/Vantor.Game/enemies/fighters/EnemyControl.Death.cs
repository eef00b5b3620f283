/*
 * Handles an enemy's death by damage: Act calls Die once currentHP is 0 or less, and Die pays out
 * the rewards before switching the enemy off. Other removals skip all this.
 */
namespace Vantor.Game.Enemies;

public sealed partial class EnemyControl
{
    const int MostCoins = 2;
    const int LastLevelWithFixedDrops = 5;

    /// <summary>The kill streaks that earn a notice, in the order of the notices.</summary>
    static readonly int[] NoticedStreaks = [10, 20, 30, 40, 60];

    /// <summary>The pickup that its wave gave it, counted from 1, or 0 for none.</summary>
    public int idItemDrop;

    void Die()
    {
        Spoils.StealHealth();
        Explode();
        Spoils.Coins(Chance.Range(0, MostCoins + 1) * Spoils.GoldFactor, Position);
        if (!Constants.IsTutorial)
        {
            Spoils.DropItemRandom(Position);
            DropItem();
        }
        // Cleared only after DropItem has read it, since the enemy returns to a pool and would
        // carry the pickup into its next life.
        idItemDrop = 0;
        Constants.AddScore(score);
        Constants.IncreaseHit();
        ShowText();
        // Comes last because it runs OnDisabled, which stores the enemy for reuse and sets off a
        // mine's bullet pattern.
        SetActive(false);
    }

    void Explode()
    {
        if (idEnemy != MineKind)
        {
            Spoils.Explosion(Position);
            return;
        }
        Spoils.BigExplosion(Position);
        Spoils.Shake();
    }

    void DropItem()
    {
        if (idItemDrop > 0 && Constants.currentLevel.Value <= LastLevelWithFixedDrops)
            Spoils.Pickup(idItemDrop - 1, Position);
    }

    void ShowText()
    {
        if (score > 0)
            Spoils.ScoreText(score, Position);
        // Needs the streak already raised by Die. Only exact values match: 30 gives notice 2, 31
        // gives -1 and no notice.
        var notice = Array.IndexOf(NoticedStreaks, Constants.hit);
        if (notice >= 0)
            GameManager.Current.NotiPool.Borrow().SetInfo(GameManager.Current.NotiTextList[notice], Position);
    }
}

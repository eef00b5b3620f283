namespace Vantor.Game.Enemies;

/// <summary>The enemy stat table, and where each family of actors starts in it.</summary>
public static class EnemyStats
{
    public const int FirstStoneRow = 21;
    public const int FirstTrapRow = 24;

    public static LoadJson.Enemy Row(int index) => LoadJson.Current.enemyDetail.enemy.RowAt(index);

    /// <summary>Truncates in single precision, in which 2000 times 1.8 is 3600 and not 3599.</summary>
    public static int Scale(int stat, float factor) => (int)(stat * factor);
}

namespace Vantor.Game.Profile;

public sealed partial class LoadJson
{
    /// <summary>A level file in the old format, which gives each wave one kind, one path and a count.</summary>
    public sealed class Level
    {
        public bool isReaded { get; set; }
        public int energy { get; set; }
        public List<Wave> wave { get; set; } = [];
    }

    public sealed class Wave
    {
        public int waveNumber { get; set; }
        public int enemyType { get; set; }
        public int path { get; set; }
        public int quantity { get; set; }
    }

    /// <summary>The enemy stat table, addressed by row.</summary>
    public sealed class EnemyDetail
    {
        public bool isReaded { get; set; }
        public List<Enemy> enemy { get; set; } = [];
    }

    public sealed class Enemy
    {
        public string type { get; set; } = "";
        public int health { get; set; }
        public int score { get; set; }
        public int attack { get; set; }
        public int defend { get; set; }

        /// <summary>Seconds between two shots.</summary>
        public float fireRate { get; set; }
    }
}

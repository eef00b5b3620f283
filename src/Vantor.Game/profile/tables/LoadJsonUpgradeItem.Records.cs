namespace Vantor.Game.Profile;

// In each table, row i is item level i + 1 and its cost is the price of reaching that level.
public sealed partial class LoadJsonUpgradeItem
{
    public sealed class UpgradeMissile
    {
        public bool isReaded { get; set; }
        public List<Missile> upgrade { get; set; } = [];
    }

    public sealed class Missile
    {
        public string upgrade { get; set; } = "";
        public int cost { get; set; }
        public int attack { get; set; }
        public int speed { get; set; }

        /// <summary>Missiles in one launch.</summary>
        public int number { get; set; }
    }

    public sealed class UpgradeShield
    {
        public bool isReaded { get; set; }
        public List<Shield> upgrade { get; set; } = [];
    }

    public sealed class Shield
    {
        public string upgrade { get; set; } = "";
        public int cost { get; set; }

        /// <summary>The bubble's hit points.</summary>
        public int defend { get; set; }
        public int duration { get; set; }
    }

    public sealed class UpgradeSupport
    {
        public bool isReaded { get; set; }
        public List<Support> upgrade { get; set; } = [];
    }

    public sealed class Support
    {
        public string upgrade { get; set; } = "";
        public int cost { get; set; }
        public int attack { get; set; }
        public float speed { get; set; }
        public int duration { get; set; }
    }
}

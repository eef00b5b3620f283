namespace Vantor.Game.Profile;

/// <summary>One ship's table.</summary>
public sealed class PlaneInfo
{
    public bool isReaded { get; set; }

    /// <summary>The price, in the currency that <see cref="detail"/> names.</summary>
    public float cost { get; set; }
    public float cost_gems { get; set; }

    /// <summary>How it is unlocked: "gold", "crystal" or "iap".</summary>
    public string detail { get; set; } = "";
    public string name { get; set; } = "";
    public string des { get; set; } = "";

    /// <summary>Ranks D, C, B, A and S.</summary>
    public List<UpgradeRank> rank { get; set; } = [];

    /// <summary>The levels on which its cards drop.</summary>
    public List<int> stageFindCard { get; set; } = [];

    /// <summary>Row i is ship level i + 1.</summary>
    public List<Upgrade> upgrade { get; set; } = [];
}

/// <summary>One ship level, with the price of reaching it.</summary>
public sealed class Upgrade
{
    public string upgrade { get; set; } = "";
    public int attack { get; set; }
    public int defend { get; set; }

    /// <summary>Hit points.</summary>
    public int energy { get; set; }

    /// <summary>The attack-speed bonus.</summary>
    public float speed { get; set; }
    public int gold { get; set; }
    public int crystal { get; set; }
}

/// <summary>One rank of a ship and its skill.</summary>
public sealed class UpgradeRank
{
    public int numberTier { get; set; }

    /// <summary>Cards to reach this rank, or in the first row to unlock the ship.</summary>
    public int cardRequire { get; set; }
    public string content { get; set; } = "";

    /// <summary>The skill's strength, whose unit depends on the ship.</summary>
    public float value { get; set; }
    public float time { get; set; }
    public float cooldown { get; set; }
}

/*
 * Holds the achievement table that GameJson fills by matching JSON keys to these property names,
 * so renaming one loses its data; absent keys keep their defaults.
 */
namespace Vantor.Game.Profile;

/// <summary>The achievements, in id order.</summary>
public sealed class ArchievementList
{
    public bool isReaded { get; set; }
    public List<Archievement> archiement { get; set; } = [];
}

public sealed class Archievement
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>Crystals.</summary>
    public int reward { get; set; }
    public int require { get; set; }
    public int progress { get; set; }
}

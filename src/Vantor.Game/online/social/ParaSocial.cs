namespace Vantor.Game.Online;

// PENDING: the rest of the social features' parameters.
public static class ParaSocial
{
    /// <summary>Seconds of a timed ship upgrade, by ship level.</summary>
    public static readonly int[] TIME_UPGRADE = [0, 0, 180, 300, 300, 420, 420, 600];

    public static string id_fb = "";

    /// <summary>Seconds that the upgrade countdown has counted in this process.</summary>
    public static float timeCountUpgrade;

    /// <summary>Crystals to skip a timed ship upgrade, by ship level.</summary>
    public static readonly int[] COST_CRYSTAL_SKIP = [0, 0, 3, 5, 5, 8, 8, 10];

    public static string name_player = "Vantor Pilot";
}

namespace Vantor.Game.Profile;

/// <summary>The twelve ship tables and the daily mission tables, loaded once and kept for the whole process.</summary>
public sealed class LoadJsonUpgrade : SharedBehaviour<LoadJsonUpgrade>
{
    // Columns of the ships that loaded, in ship order
    public readonly List<string> detail = [];
    public readonly List<float> cost = [];
    public readonly List<float> cost_gems = [];
    public readonly List<string> namePlane = [];

    readonly PlaneInfo[] planes = [.. Enumerable.Range(0, Constants.ShipCount).Select(_ => new PlaneInfo())];

    /// <summary>Every ship's table; index i is ship i + 1.</summary>
    public IReadOnlyList<PlaneInfo> Planes => planes;

    /// <summary>The selected ship's table, or null when there is no such ship.</summary>
    public PlaneInfo? CurrentPlane => Plane(Constants.currentPlane);

    /// <summary>The table of a ship counted from 1, or null when there is no such ship.</summary>
    public PlaneInfo? Plane(int number) => Ships.Exists(number) ? planes[number - 1] : null;

    /// <summary>A ship's highest level.</summary>
    public int NumberUpgradePlane(int currentPlaneSelect) => Plane(currentPlaneSelect)?.upgrade.Count ?? 0;

    public int GetCardRequireByPlane(int levelRank) => CurrentPlane?.rank.RowAt(levelRank).cardRequire ?? 0;

    public List<UpgradeRank> GetRankContent() => CurrentPlane?.rank ?? [];

    public List<int> GetListStageFindCard() => [.. CurrentPlane?.stageFindCard ?? []];

    public int GetEnergyPlaneByLevel(int level) => CurrentPlane?.upgrade.RowAt(level - 1).energy ?? 0;

    public int GetAttackPlaneByLevel(int level) => GetAttackofPlaneByLevel(Constants.currentPlane, level);

    public int GetDefendPlaneByLevel(int level) => CurrentPlane?.upgrade.RowAt(level - 1).defend ?? 0;

    public int GetAttackofPlaneByLevel(int plane, int level) => Plane(plane)?.upgrade.RowAt(level - 1).attack ?? 0;

    protected override void OnWake() => ClaimPersistent();

    protected override void OnStart()
    {
        for (var number = 1; number <= Constants.ShipCount; number++)
            LoadDataUpgrade(number);
        LoadDailyMissionData();
        LoadDailyMissionRewardData();
    }

    static void LoadDailyMissionData() => GameJson.LoadInto(ref Constants.dailyMissionTempList, "Json/DailyMission");

    static void LoadDailyMissionRewardData() =>
        GameJson.LoadInto(ref Constants.dailyMissionRewardTempList, "Json/DailyMissionReward");

    void LoadDataUpgrade(int number)
    {
        if (GameJson.LoadTable<PlaneInfo>($"{LoadJson.pathJson}/Plane/Plane{number}") is not { } plane)
            return;
        planes[number - 1] = plane;
        detail.Add(plane.detail);
        cost.Add(plane.cost);
        cost_gems.Add(plane.cost_gems);
        namePlane.Add(plane.name);
    }
}

namespace Vantor.Game.Economy;

/// <summary>Draws or reloads the day's missions in the hangar, and keeps their progress and their badge up to date.</summary>
public sealed class DailyMissionController : SharedBehaviour<DailyMissionController>
{
    /// <summary>1 once the day's missions are drawn.</summary>
    public const string HasMissionsKey = "hasTodayMission";

    /// <summary>The day's missions; none between a new day's reset and the next visit to the hangar.</summary>
    public static DailyMissionInfo[] Today => Constants.todayMissions ?? [];

    static DailyMissionTemplate[] Table => Constants.dailyMissionTempList;

    public static int GetMissionNumber() =>
        Constants.GetLevelCompleted() switch
        {
            < 9 => 2,
            < 39 => 3,
            <= 53 => 4,
            _ => 5,
        };

    /// <summary>Draws missions of different types: fewer than asked when the table runs out of types.</summary>
    public static void GenerateNewMissions(int missionNum)
    {
        List<int> drawn = [];
        while (drawn.Count < missionNum && Candidates() is [_, ..] candidates)
            drawn.Add(Chance.Pick(candidates));
        Constants.todayMissions = [.. drawn.Select(index => new DailyMissionInfo(Table[index], index))];

        int[] Candidates() =>
            [.. Enumerable.Range(0, Table.Length).Where(index => !CheckMissionTypeDuplicate(Table[index], drawn))];
    }

    /// <param name="currentList">Rows of the mission table.</param>
    public static bool CheckMissionTypeDuplicate(DailyMissionTemplate mission, List<int> currentList) =>
        currentList.Exists(index => Table[index].type == mission.type);

    public static void LoadMissionFromPreferences() =>
        Constants.todayMissions = [
            .. from slot in Enumerable.Range(
                0,
                Preferences.GetIndex(DailyBookkeeping.MissionCountKey, Table.Length + 1)
            )
            let index = Preferences.GetIndex(DailyBookkeeping.MissionTemplateKey(slot), Table.Length)
            select new DailyMissionInfo(Table[index], index)
            {
                doneCount = Preferences.GetInt(DailyBookkeeping.MissionDoneKey(slot)),
            },
        ];

    public static int GetCompletedMissionToday() => Today.Count(mission => mission.isCompleted());

    public static void ShowNotification(int completedMissionNum) =>
        MenuEventListener.instance?.btnMissions.ShowCount(completedMissionNum);

    public void UpdateMissionProgress()
    {
        foreach (var mission in Today)
            mission.UpdateProgress();
    }

    public void UpdateNotification() => ShowNotification(GetCompletedMissionToday());

    protected override void OnWake()
    {
        instance = this;
        if (Constants.isMissionLoaded || Table.Length == 0)
            return;
        if (Preferences.GetInt(HasMissionsKey) != 0)
            LoadMissionFromPreferences();
        else
            DrawForToday();
        Constants.isMissionLoaded = true;
    }

    // Catches up on what runs and the map have counted, once a new day's check has had its turn.
    protected override void OnStart() => After(Wait.EndOfFrame, RunFlow.RefreshMissions);

    static void DrawForToday()
    {
        GenerateNewMissions(GetMissionNumber());
        Preferences.SetInt(HasMissionsKey, 1);
        DailyBookkeeping.Instance?.SaveMissionData();
        DailyBookkeeping.Instance?.SaveMissionToPreferences();
    }
}

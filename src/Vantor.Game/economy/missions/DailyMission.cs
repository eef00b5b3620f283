/*
 * Lists the day's missions in a fixed set of rows and offers a single reward for completing them.
 * Enabling the panel refreshes progress and then fills the rows; a claim marks the reward as
 * taken, grants it and opens a second popup over the panel. Closing that popup closes the panel
 * too. The claim button and the claim itself rely on the same test, IsRewardDue.
 */
namespace Vantor.Game.Economy;

/// <summary>The panel of the day's missions, which pays one reward once all are complete.</summary>
public sealed class DailyMission : SharedBehaviour<DailyMission>
{
    /// <summary>
    /// Matches the highest number that GetMissionNumber returns. A mission beyond it would get no
    /// row, yet would still have to be completed for the reward.
    /// </summary>
    const int MostMissions = 5;

    /// <summary>
    /// Made once and reused; rows beyond the day's missions are hidden.
    /// </summary>
    readonly DailyMissionItem[] missionItemList =
    [
        .. Enumerable.Range(0, MostMissions).Select(_ => new DailyMissionItem().Hidden()),
    ];
    readonly DailyMissionReward offered = new();
    readonly GameButton claimButton = Ui.Button("CLAIM", style: ButtonStyle.Main).Wide(220).Shining().Hidden();
    readonly Widget noMissions = Ui.Column(
            Ui.Spotlit(Ui.Icon("icons/missions", 96)).Padded(0, 16),
            Ui.Body("Today's missions are on their way.\nThey will be here after your next flight.")
        )
        .FillWidth();
    readonly RewardPopup received;

    /// <summary>
    /// Assigned here because a field initializer cannot refer to the instance method it passes.
    /// </summary>
    public DailyMission() => received = new("MissionReward", ClosePanelAfterReceived);

    /// <summary>The popup that shows what the claim has paid.</summary>
    public SceneObject missionReward => received.popup;

    static bool IsRewardDue =>
        Constants.getTodayMissionReward == 0
        && DailyMissionReward.Today is not null
        && DailyMissionController.Today.All(mission => mission.isCompleted());

    public Popup Build() =>
        Ui.Popup(
                "DailyMissions",
                "DAILY MISSIONS",
                () => Owner.SetActive(false),
                [.. missionItemList, noMissions, offered, claimButton.OnClick(ClaimReward)]
            )
            .Holding(missionReward)
            .With(this);

    public void ShowMissionToPanel()
    {
        var missions = DailyMissionController.Today;
        foreach (var (index, row) in missionItemList.Index())
        {
            if (index < missions.Length)
                row.SetInfo(missions[index]);
            else
                row.SetActive(false);
        }
        noMissions.SetActive(missions.Length == 0);
        ShowReward();
    }

    public void ClaimReward()
    {
        // Tested again at the click, so a claim made while the button is out of date pays nothing.
        if (!IsRewardDue || DailyMissionReward.Today is not { } template)
            return;
        // Marked and handed over for saving before the grant, so a repeated call finds the reward
        // already taken.
        Constants.getTodayMissionReward = 1;
        DailyBookkeeping.Instance?.SaveMissionData();
        Prize[] prizes = [Prize.Gold(template.gold), Prize.Crystals(template.crystal)];
        Prize.Grant(prizes);
        // Runs after the mark is set, which is what hides the claim button.
        ShowReward();
        received.Show("All of today's missions are complete!", prizes);
    }

    public void ClosePanelAfterReceived()
    {
        // The popup is put away by itself as well, so that it is not still open when the panel is
        // next shown.
        missionReward.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        // Comes first, so the rows and the claim button are filled from current progress.
        RunFlow.RefreshMissions();
        // The rows are filled when there is no menu or its isClick is false; otherwise they keep
        // their content until ShowMissionToPanel is called.
        if (MenuEventListener.instance is not { isClick: true })
            ShowMissionToPanel();
    }

    void ShowReward()
    {
        offered.Refresh();
        claimButton.SetActive(IsRewardDue);
    }
}

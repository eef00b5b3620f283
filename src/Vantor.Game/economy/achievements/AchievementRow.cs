/*
 * Shows one achievement's icon, name, progress and reward, with a button that hands the id to the
 * caller's action. The constructor builds the fixed parts, Refresh fills in progress and claim
 * state, and ShowClaimed redraws the claim state alone. The row saves nothing itself: progress
 * comes from Constants and the claim from Preferences, so a claim must be stored before
 * ShowClaimed is called.
 */
namespace Vantor.Game.Economy;

/// <summary>One achievement, with its claim button while its reward waits.</summary>
public sealed class AchievementRow : GoalRow
{
    /// <summary>
    /// Values saved under Constants.ClaimKey; any other, such as 0, leaves the progress text
    /// showing.
    /// </summary>
    public const int Claimable = 1;
    public const int Claimed = 2;

    static readonly Sprite[] icons =
    [
        "ships/ship-01-2",
        "icons/missile",
        "icons/crew",
        "icons/shield",
        "icons/medal-bronze",
        "icons/medal-silver",
        "icons/medal-gold",
        "ships/ship-02-1",
        "ships/ship-03-2",
        "ships/ship-04-3",
        "icons/attack",
        "icons/quest",
        "icons/cup",
        "icons/like",
        "icons/follow",
    ];

    public readonly GameButton claim;

    readonly int id;
    readonly Archievement data;

    /// <param name="id">The achievement's number, from 1.</param>
    public AchievementRow(int id, Archievement data, Action<int> click)
    {
        (this.id, this.data, Name) = (id, data, $"Achievement{id}");
        // Ids count from 1 and the array from 0; id 16 is past its fifteen entries and gets the
        // general icon.
        icon.Sized(54, 54).Sprite = icons.ElementAtOrDefault(id - 1) ?? "icons/achievements";
        task.Value = data.name;
        claim = Ui.Button("CLAIM", () => click(id), ButtonStyle.Main).Sized(96, 42).Shining().Hidden();
        status.Wide(96).AddChild(claim);
        var txtReward = Ui.Number($"Reward: {data.reward}", 14).Colored(Theme.Crystal);
        words.Spaced(3).AddChild(Ui.Row(txtReward, Ui.Icon("icons/crystal", 18)).Spaced(3));
    }

    public void Refresh()
    {
        ShowProgress(Constants.GetAchievementProcess(id - 1), data.require);
        ShowClaimState();
    }

    public void ShowClaimed()
    {
        ShowClaimState();
        complete.Punch(2.2f);
    }

    void ShowClaimState()
    {
        var isReached = Constants.GetAchievementProcess(id - 1) >= data.require;
        // Reaching the goal does not by itself offer the button: the saved value must also be
        // Claimable. Below the goal the saved value is ignored.
        var state = isReached ? Preferences.GetInt(Constants.ClaimKey(id)) : 0;
        Sprite = Ui.TileSkin(state == Claimable ? TileStyle.Gold : TileStyle.Plain);
        words.Alpha = state == Claimed ? 0.55f : 1;
        claim.SetActive(state == Claimable);
        ShowComplete(state == Claimed);
        txtProgress.SetActive(state is not (Claimable or Claimed));
    }
}

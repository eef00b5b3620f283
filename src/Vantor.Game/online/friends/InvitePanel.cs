/*
 * Shows a popup of friends to tick, with the reward for inviting them above the list. Show binds
 * the friends to a fixed set of reused rows and passes each tick on with the friend's id, while
 * the buttons hand their work to SocialController. The reward line is worked out again each time
 * the panel is enabled.
 */
namespace Vantor.Game.Online;

/// <summary>The list of friends who can be invited, under what inviting them pays.</summary>
public sealed class InvitePanel : Behaviour
{
    /// <summary>
    /// Also the number of friends that SocialController asks the network for, so the request and
    /// the rows agree.
    /// </summary>
    public const int Rows = 10;

    const float ListHeight = 424;

    public readonly Popup popup;
    public readonly ItemInviteRandom[] _listObjItemInvite =
    [
        .. Enumerable.Range(0, Rows).Select(_ => new ItemInviteRandom()),
    ];

    readonly ScrollView list;
    readonly Image rewardIcon = Ui.Icon(null, 32);
    readonly Text rewardText = Ui.Body("", 15);

    public InvitePanel()
    {
        list = Ui.Scroll(Ui.Column(_listObjItemInvite.Select(item => item.row)).FillWidth());
        popup = Ui.Popup(
                "InvitePopup",
                "INVITE FRIENDS",
                () => Social.InviteRandomClose(),
                Ui.Well(rewardIcon, rewardText).FillWidth(),
                Ui.Stack(list).FillWidth().High(ListHeight),
                Ui.Row(
                        Ui.Button("ALL", () => Social.AddAllInviteRandom(), ButtonStyle.Neutral).Wide(84),
                        Ui.Button("NONE", () => Social.RemoveAllInviteRandom(), ButtonStyle.Neutral).Wide(84),
                        Ui.Button("INVITE", () => Social.InviteRandom(), ButtonStyle.Main, "icons/invite").FillWidth()
                    )
                    .FillWidth()
            )
            .With(this);
    }

    static SocialController Social => SocialController.Current;

    /// <summary>Opens with a row for each friend. A tick reports the friend's id.</summary>
    public void Show(IEnumerable<UserLeaderBoard> friends, Action<string, bool> ticked)
    {
        // Rows are reused, so those of the last list are hidden first; only the ones that get a
        // friend below are shown again.
        foreach (var item in _listObjItemInvite)
            item.row.SetActive(false);
        popup.Open();
        // Zip stops at the shorter side: 3 friends fill 3 rows and leave 7 hidden, and friends
        // beyond the tenth are dropped.
        foreach (var (item, friend) in _listObjItemInvite.Zip(friends))
            item.Show(friend, status => ticked(friend.id, status));
        list.Offset = 0;
    }

    public void TickAll(bool ticked)
    {
        // Hidden rows have no friend to report. ActiveSelf looks at the row's own state, so rows
        // can still be unticked once the popup has closed.
        foreach (var item in _listObjItemInvite.Where(item => item.row.ActiveSelf))
            item.btToggle.IsOn = ticked;
    }

    protected override void OnEnabled()
    {
        // Null when the player's current tab has no reward or today's has been paid; the text then
        // offers the discount instead.
        var reward = InviteReward.Due;
        rewardIcon.Sprite = reward?.Prize.Icon ?? "icons/sale";
        rewardText.Value = reward switch
        {
            null => "Invite for 10% off your next shop item",
            { IsPerFriend: true } => $"{reward.Prize.Amount} {reward.Word} for each friend you invite",
            _ => $"{reward.Prize.Amount} {reward.Word} for today's invitation",
        };
    }
}

namespace Vantor.Game.Online;

// Inviting friends: through the network's own dialog, or from the game's list, which pays.
public sealed partial class SocialController
{
    /// <summary>The ids of the ticked friends. They stay until the next list arrives, for the reward to count.</summary>
    public readonly List<string> listInviteFriendsRandom = [];

    readonly InvitePanel invitePanel = new();

    public Popup panelInviteFriendsRandom => invitePanel.popup;

    /// <summary>Opens the network's own request dialog.</summary>
    public void btInviteFB() => Kit.InviteFriends("Play with me!");

    /// <summary>Asks for a random handful of friends, and shows them when they come.</summary>
    public void GetListInviteRandom()
    {
        OpenPanelLoading();
        Kit.GetListInviteFriendsRandom(InvitePanel.Rows);
    }

    public void AddToListInviteRandom(string id, bool status)
    {
        if (status)
            listInviteFriendsRandom.Add(id);
        else
            listInviteFriendsRandom.Remove(id);
    }

    public void AddAllInviteRandom() => invitePanel.TickAll(true);

    public void RemoveAllInviteRandom() => invitePanel.TickAll(false);

    /// <summary>Invites the ticked friends.</summary>
    public void InviteRandom()
    {
        if (listInviteFriendsRandom.Count == 0)
        {
            Toast("Please chose friend!");
            return;
        }
        Kit.InviteFriendsRandom("play with me", listInviteFriendsRandom);
        InviteRandomClose();
    }

    public void InviteRandomClose()
    {
        panelInviteFriendsRandom.Close();
        RemoveAllInviteRandom();
    }

    void ListenToInvites(FacebookManager network)
    {
        network.invite_done += CallBackInviteDone;
        network.invite_cancel += ReportFailure;
        network.invite_error += _ => ReportFailure();
        network.invite_random_return_list_friends_random += invite_random_return_list_friends_random;
        network.invite_random_done += invite_random_done;
        network.invite_random_cancel += invite_random_cancel;
        network.invite_random_error += invite_random_error;
    }

    void CallBackInviteDone()
    {
        RunFlow.RefreshMissions();
        ClosePanelLoading();
        Toast("Invite Successful!");
    }

    void invite_random_return_list_friends_random(List<UserLeaderBoard> friends)
    {
        ClosePanelLoading();
        listInviteFriendsRandom.Clear();
        invitePanel.Show(friends, AddToListInviteRandom);
    }

    void invite_random_done()
    {
        GrantDiscount();
        Kit.LogScreenGoogleAnalytics("Invite Friends");
        Constants.socialFriendInviteToday++;
        RunFlow.RefreshMissions();
        InviteReward.Due?.Pay(listInviteFriendsRandom.Count);
    }

    void invite_random_cancel()
    {
        Toast("Connect Error!");
        ClosePanelLoading();
    }

    void invite_random_error(string message)
    {
        panelInviteFriendsRandom.Close();
        ClosePanelLoading();
    }
}

/*
 * Shares to the player's feed, posts a screenshot, sends invites and looks up the page like.
 * WhenMayPublish starts each of these except InviteRandom, so a request may first pass through the
 * full login. Results of posts and invites go to Tell, which picks the listener to call; a
 * listener left null is passed over. For random invites, GetListInviteRandom leads through
 * RequestInviteList to FillInviteList, which hands listUserInviteRandom to its listener, and ids
 * from that list can then go to InviteRandom.
 */
namespace com.halden.sidekit;

public sealed partial class FacebookManager
{
    const string RequestFailed = "Error \n Please check your connection!";
    const int ManyFriends = 250;
    const int SampleOfMany = 20;

    /// <summary>
    /// The same list object is cleared and refilled for each new reply, so a listener that keeps it
    /// sees it change. Entries stand in the order their pictures arrive, not in reply order.
    /// </summary>
    public readonly List<UserLeaderBoard> listUserInviteRandom = [];

    /// <summary>
    /// The callbacks read these fields when the result arrives, not when the request starts, so a
    /// listener swapped in between gets the result.
    /// </summary>
    public OnFBListener? feedshare_done;
    public OnFBListener? feedshare_cancel;
    public OnFBErrorListener? feedshare_error;
    public OnFBListener? shareScreenshot_done;
    public OnFBErrorListener? shareScreenshot_error;
    public OnFBListener? invite_done;
    public OnFBListener? invite_cancel;
    public OnFBErrorListener? invite_error;
    public OnFBListener? invite_random_done;
    public OnFBListener? invite_random_cancel;
    public OnFBErrorListener? invite_random_error;
    public OnFBLeaderBoardListener? invite_random_return_list_friends_random;
    /// <summary>
    /// LikeFanPage calls one of these three: like_error for a failed reply, like_done for exactly
    /// one entry in "data", like_not_done for any other count.
    /// </summary>
    public OnFBListener? like_done;
    public OnFBListener? like_not_done;
    public OnFBListener? like_error;

    /// <summary>Counts the replies that refilled the invite list, so that late pictures of an older one are dropped.</summary>
    int inviteListNumber;

    public void FeedShareParameter() =>
        WhenMayPublish(() =>
        {
            var picture = Kit.feedShareImageUrl.Length > 0 ? Kit.feedShareImageUrl : null;
            var post = new FeedPost(
                Kit.configLoader.AndroidStorePage,
                Kit.nameGame,
                Kit.feedShareCaption,
                Kit.feedShareDes,
                picture
            );
            Network.ShareToFeed(post, result => Tell(result, feedshare_done, feedshare_cancel, feedshare_error));
        });

    public void ShareFacebookScreenshot() =>
        WhenMayPublish(() =>
            Network.Post(
                "me/photos",
                form =>
                    form.WithFile("image", Kit.binaryImageNearest, "screenshot.png", "image/png")
                        .WithField("name", Kit.shareFBCaption),
                result => Tell(result, shareScreenshot_done, null, shareScreenshot_error)
            )
        );

    public void InviteFriends() =>
        WhenMayPublish(() =>
            SendRequest(null, result => Tell(result, invite_done, invite_cancel, invite_error, RequestFailed))
        );

    public void InviteRandom(List<string>? listId)
    {
        // Catches null and empty alike, because null recipients mean an open invite to
        // SendRequest, as InviteFriends uses it. The list is copied, so later changes by the
        // caller do not reach the request.
        if (listId is not { Count: > 0 })
            invite_random_error?.Invoke("List invite null!");
        else
            SendRequest(
                [.. listId],
                result => Tell(result, invite_random_done, invite_random_cancel, invite_random_error, RequestFailed)
            );
    }

    /// <summary>Goes by the stored number of friends, which is still 0 at the end of the very first login.</summary>
    public void GetListInviteRandom() => WhenMayPublish(RequestInviteList);

    /// <summary>Checks whether the player likes the studio's page.</summary>
    public void LikeFanPage() =>
        WhenMayPublish(() =>
            Network.Get(
                $"/me/likes/{Kit.configLoader.studioPageId}",
                reply =>
                    (
                        !reply.IsSuccess ? like_error
                        : reply.Json["data"].Items.Count == 1 ? like_done
                        : like_not_done
                    )?.Invoke()
            )
        );

    static void SendRequest(List<string>? recipients, Action<GraphResult> onDone) =>
        Network.SendAppRequest(Kit.nameGame, Kit.messageInvite, recipients, onDone);

    static void Tell(
        GraphResult result,
        OnFBListener? done,
        OnFBListener? cancelled,
        OnFBErrorListener? failed,
        string? message = null
    )
    {
        // An error is tested before a cancel. The fixed message, where given, replaces the
        // network's own text; a null cancelled listener, as for screenshots, leaves a cancel
        // unreported.
        if (result.Error is { } error)
            failed?.Invoke(message ?? error);
        else
            (result.Cancelled ? cancelled : done)?.Invoke();
    }

    void RequestInviteList()
    {
        var friends = LoadNumOfFriends();
        // 40 stored friends ask for 40 entries and 249 for 249, but 250 or more ask for just 20.
        var limit = friends >= ManyFriends ? SampleOfMany : friends;
        if (friends <= 0)
            invite_random_error?.Invoke("Friends cannot found!");
        else
            Network.Get(
                $"me/invitable_friends?fields=id,name,picture.width(128).height(128)&limit={limit}",
                FillInviteList
            );
    }

    void FillInviteList(GraphResult reply)
    {
        if (!reply.IsSuccess)
        {
            invite_random_error?.Invoke("result.Error");
            return;
        }

        // Raised only after a successful reply, so a failed one leaves a fill that is still
        // waiting for pictures to finish.
        var number = ++inviteListNumber;
        var (all, limit) = (reply.Json["data"].Items, Kit.limitFriendInviteRandom);
        // Takes a run of neighbours from a random start: with 20 entries and a limit of 5, the
        // start is drawn with bounds 0 and 15. Nameless entries are dropped after the cut, so
        // fewer than the limit may remain.
        var chosen = all.Skip(Chance.Range(0, all.Count - limit))
            .Take(limit)
            .Where(friend => friend["name"].Exists)
            .ToList();
        listUserInviteRandom.Clear();
        // A failed download still calls Add, with null, since the listener hears only once the
        // list holds as many entries as were chosen.
        foreach (var friend in chosen)
            Http.Get(
                friend["picture"]["data"]["url"].Text,
                picture => Add(friend, picture.IsSuccess ? Texture.Decode(picture.Bytes) : null)
            );

        void Add(LooseJson friend, Texture? picture)
        {
            if (number != inviteListNumber)
                return;
            listUserInviteRandom.Add(
                new(friend["id"].Text, friend["name"].Text, 0, SpriteOf(picture) ?? avatarDefault)
            );
            if (listUserInviteRandom.Count == chosen.Count)
                invite_random_return_list_friends_random?.Invoke(listUserInviteRandom);
        }
    }
}

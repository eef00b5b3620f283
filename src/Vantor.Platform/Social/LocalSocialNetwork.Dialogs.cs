/*
 * Puts the social network's questions on cards: sharing a post, sending app requests and
 * consenting to permissions. All of them go through ShowDialog, which raises Covering with true
 * and then shows the card. Both ways out pass through Uncover, so Covering is raised with false
 * before anything else happens. Cancelling then answers the caller with the shared cancelled
 * result, while confirming runs the request that the dialog was opened for.
 */
using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

public sealed partial class LocalSocialNetwork
{
    const string ServiceName = "Social network · a stand-in on this computer";
    const float FriendListHeight = 330;

    /// <summary>
    /// A permission without a text here is shown under its own name.
    /// </summary>
    static readonly Dictionary<string, string> permissionTexts = new()
    {
        ["public_profile"] = "See your name and picture",
        ["email"] = "See your e-mail address",
        ["user_friends"] = "See which friends also play",
        ["user_likes"] = "See the pages that you like",
        ["publish_actions"] = "Post pictures and scores for you",
    };

    /// <summary>
    /// Only the link and the caption are sent; the link's name and the description just appear on
    /// the card.
    /// </summary>
    public void ShareToFeed(FeedPost post, Action<GraphResult> onDone) =>
        ShowDialog(
            "Share with your friends",
            [
                Entry(
                    Icon("brand/window-icon", 64),
                    Lines(Title(post.LinkName, 18), Body(post.Caption), Note(post.Description))
                ),
            ],
            "Post",
            onDone,
            () => Post("me/feed", form => form.WithField("link", post.Link).WithField("caption", post.Caption), onDone)
        );

    public void SendAppRequest(
        string title,
        string message,
        IReadOnlyList<string>? recipients,
        Action<GraphResult> onDone
    )
    {
        // Given recipients skip the friend list, and the dialog opens at once with their number.
        if (recipients is not null)
        {
            var whom = recipients.Count == 1 ? "To 1 friend" : $"To {recipients.Count} friends";
            Confirm(Note(whom), recipients);
            return;
        }
        Get(
            "me/invitable_friends",
            reply =>
            {
                // The entries and the dialog share this one list: taps change it while the card is
                // up, and "Send" reads what it holds by then.
                var chosen = new List<string>();
                // When the friends cannot be fetched, the caller gets the failed reply and no
                // dialog opens, so Covering is not raised.
                if (reply.IsSuccess)
                    Confirm(
                        List(FriendListHeight, reply.Json["data"].Items.Select(friend => FriendEntry(friend, chosen))),
                        chosen
                    );
                else
                    onDone(reply);
            }
        );

        void Confirm(Widget whom, IReadOnlyList<string> ids) =>
            ShowDialog(
                $"Invite friends to {title}",
                [Entry(Lines(Body(message))), whom],
                "Send",
                onDone,
                () => SendTo(ids)
            );

        void SendTo(IReadOnlyList<string> ids)
        {
            // Sending to nobody counts as cancelling, and no request goes out.
            if (ids.Count == 0)
                onDone(cancelled);
            else
                Post(
                    "me/apprequests",
                    form => form.WithField("to", string.Join(',', ids)).WithField("message", message),
                    onDone
                );
        }
    }

    static Button FriendEntry(LooseJson friend, List<string> chosen)
    {
        var (id, name) = (friend["id"].Text, friend["name"].Text);
        var tick = Icon("phone/check", 24).Tinted(SheetParts.Action).Hidden();
        var face = Entry(Lines(Body(name)), Rounded(Paper, 6).Sized(28, 28).Holding(tick));
        return Tappable(name, Flip, face).FillWidth();

        void Flip()
        {
            // Remove doubles as the test: it returns false when the id was not chosen, and then
            // the id is added. Two taps therefore cancel out.
            if (!chosen.Remove(id))
                chosen.Add(id);
            tick.SetActive(chosen.Contains(id));
        }
    }

    void AskConsent(IEnumerable<string> permissions, Action<GraphResult> onDone, Action granted) =>
        ShowDialog(
            "Vantor would like to",
            permissions.Select(name =>
                Entry(
                    Icon("phone/check", 22).Tinted(SheetParts.Action),
                    Lines(Body(permissionTexts.GetValueOrDefault(name, name)))
                )
            ),
            "Allow",
            onDone,
            granted
        );

    /// <summary>
    /// Exactly one of the two outcomes is reported. "Cancel", the close button and the back key
    /// dismiss the sheet, which leads to onDone with the cancelled result; the confirm button uses
    /// CloseThen, which bypasses that and leads to confirmed. A second tap finds the sheet closed
    /// and does nothing.
    /// </summary>
    void ShowDialog(
        string title,
        IEnumerable<Widget> content,
        string confirm,
        Action<GraphResult> onDone,
        Action confirmed
    )
    {
        Covering?.Invoke(true);
        Sheet.ShowCard(
            ServiceName,
            () => Uncover(() => onDone(cancelled)),
            sheet =>
                [
                    Lines(Title(title)),
                    .. content,
                    Row(
                        Button("Cancel", sheet.Dismiss, primary: false),
                        Button(confirm, () => sheet.CloseThen(() => Uncover(confirmed)))
                    ),
                ]
        );
    }

    /// <summary>
    /// The event comes first, so that if the next step opens another dialog, its true follows this
    /// false and is not undone by it.
    /// </summary>
    void Uncover(Action next)
    {
        Covering?.Invoke(false);
        next();
    }
}

/*
 * Lets the player type a short message and redraws it each frame with the store link attached,
 * beside the number of characters still free. SocialController owns the panel, opens it once a
 * login exists and reads the input field when posting, so the panel keeps no copy of the text.
 */
namespace Vantor.Game.Online;

/// <summary>Where the player writes a short message, and sees it as it will be posted.</summary>
public sealed class PostPanel : Behaviour
{
    public readonly Popup popup;
    public readonly TextInput textInputShareTwitter = Ui.Field("Message", "Write your message");
    public readonly Image avatar = Ui.Icon("people/avatar-default", 52);

    readonly Text account = Ui.Heading(size: 19).FillWidth().Aligned(Anchor.Left);
    readonly Text preview = Ui.Body("", 14).FillWidth().Aligned(Anchor.TopLeft);
    readonly Text room = Ui.Number(size: 13).Anchored(Anchor.Right);

    public PostPanel()
    {
        var logOut = Ui.Button("LOG OUT", LogOut, ButtonStyle.Neutral).Sized(96, 36).LabelSize(14);
        popup = Ui.Popup(
                "PostPopup",
                "NEW POST",
                () => Social.ClosePanelTwitterShareFedd(),
                Ui.Row(Ui.Well(avatar, Ui.Edge()).Padded(3), account, logOut).Spaced(12).FillWidth(),
                textInputShareTwitter,
                Ui.Well(preview).FillWidth().High(104).Padded(12, 10),
                room,
                Ui.Button("POST", () => Social.TweetByAPI(), ButtonStyle.Main, "icons/post").Wide(220)
            )
            .With(this);
        textInputShareTwitter.Submitted += () => Social.TweetByAPI();
    }

    static SocialController Social => SocialController.Current;

    /// <summary>
    /// Read on each enabling, because the player may have changed accounts since.
    /// </summary>
    protected override void OnEnabled() => account.Value = $"@{SDKManager.Current.GetTwitterUsername()}";

    protected override void OnFrame()
    {
        var post = Social.WithLink(textInputShareTwitter.Value);
        // TweetByAPI refuses by the same sum: 143 characters give -3, shown as "3 TOO MANY", while
        // exactly 140 shows "0 LEFT" and still passes.
        var left = SocialController.LongestPost - post.Length;
        // The link begins with a space, which would indent the preview while nothing is typed.
        preview.Value = post.TrimStart();
        room.Value = left < 0 ? $"{-left} TOO MANY" : $"{left} LEFT";
        room.Tint = left < 0 ? Theme.Alert : Theme.Muted;
    }

    void LogOut()
    {
        Social.TwitterLogout();
        popup.Close();
    }
}

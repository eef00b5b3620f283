namespace Vantor.Game.Online;

/// <summary>One place in the standings of a running match. It is refreshed on every kill, so it allocates nothing.</summary>
public sealed class ItemOnlineControl : ListRow<PlayerModel>
{
    const float AvatarSize = 28;

    // How much of a name a row has room for, in a match of up to four and in a larger one.
    const int RoomyPlayers = 4;
    const int RoomyLetters = 14;
    const int CrowdedLetters = 9;

    // Solid, so that nothing flying under the standings blurs them.
    static readonly Color plateColor = Theme.Ink;
    static readonly Color otherName = Color.Hex(0xC4D2F2);
    static readonly Color ownPlateColor = Color.Hex(0x1456C8);

    readonly Sprite[] spidx = ["icons/place-1", "icons/place-2", "icons/place-3"];
    readonly Image plate = Ui.Cover(new Image("skin/plate") { SliceScale = 0.5f });
    readonly AvatarFrame avatar = new(AvatarSize);
    readonly Text name = Ui.Styled("", Theme.Label with { Spacing = 0, Color = Theme.Bright }, 10).Aligned(Anchor.Left);
    readonly Text score = Ui.Number("", 14).FillWidth().Aligned(Anchor.Left);
    readonly Image imgidx = Ui.Icon(null, 22).Floating(Anchor.TopLeft, -4, -7);
    readonly Image imgdie = Ui.Icon("icons/glyphs/skull", 22).Tinted(Theme.Alert).Floating(Anchor.Left, 6, 0);

    public ItemOnlineControl(PlayerModel slot)
        : base(slot)
    {
        // A long name is cut off, since shrunk to fit it could not be read.
        var nameWindow = Ui.Stack(name.Floating(Anchor.Left)).FillWidth().High(13).Clipping();
        this.Flowing(Flow.Row, 4)
            .High(AvatarSize + 6)
            .Padded(3)
            .Holding(plate, avatar, Ui.Column(nameWindow, score).Spaced(0).FillWidth(), imgdie, imgidx);
    }

    public override void initData(int place)
    {
        var isMine = OnlineManager.getInstance().IsMine(data);
        imgidx.Sprite = place <= spidx.Length ? spidx[place - 1] : null;
        imgidx.SetActive(imgidx.Sprite is not null);
        plate.Color = isMine ? ownPlateColor : plateColor;
        ShowName(data.disname);
        name.Tint = isMine ? Color.White : otherName;
        score.SetNumber(data.score);
        imgdie.SetActive(data.isDie);
        avatar.Tint = data.isDie ? Theme.Faded : Color.White;
        avatar.Show(data.userid, data.spavata);
        if (data is { typeuser: PlayerModel.SocialAccount, spavata: null, isAvatarAsked: false })
            DownloadImage(data);
    }

    void ShowName(string whole)
    {
        var room = OnlineManager.getInstance().NumPlayer > RoomyPlayers ? CrowdedLetters : RoomyLetters;
        Span<char> shown = stackalloc char[Math.Min(whole.Length, room)];
        whole.AsSpan(0, shown.Length).CopyTo(shown);
        if (whole.Length > room)
            shown[^1] = '…';
        name.Set(shown);
    }

    /// <summary>Caches the picture on the slot that asked for it, whichever row shows that slot by then.</summary>
    static void DownloadImage(PlayerModel slot)
    {
        slot.isAvatarAsked = true;
        Http.Get(
            $"{SocialNetworkSettings.Current.GraphHost}{Uri.EscapeDataString(slot.userid)}/picture?type=small",
            reply =>
            {
                if (!reply.IsSuccess || Texture.Decode(reply.Bytes) is not { } picture)
                    return;
                slot.spavata = new Sprite(picture);
                PlayonlineControl.Instance?.updateList();
            }
        );
    }
}

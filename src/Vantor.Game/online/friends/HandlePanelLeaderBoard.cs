namespace Vantor.Game.Online;

/// <summary>The page of the friends board: its rows, and the climb of the player's own.</summary>
public sealed class HandlePanelLeaderBoard : SharedBehaviour<HandlePanelLeaderBoard>
{
    const float heightElement = 105;
    const float widthtElement = 460;
    const float SecondsBeforeClimb = 2;
    const float ClimbSeconds = 1;
    const float SettleSeconds = 0.25f;

    public readonly Overlay page;

    /// <summary>The rows in the order in which they were filled; a climb moves them without reordering this.</summary>
    public readonly ItemLeaderboardFb[] _listItem =
    [
        .. Enumerable.Range(0, ParaSocial.MAXI_ITEM).Select(_ => new ItemLeaderboardFb()),
    ];

    readonly Widget content = new();
    readonly ScrollView list;

    public HandlePanelLeaderBoard()
    {
        content.Holding(_listItem.Select(item => item.row.Sized(widthtElement, heightElement).Anchored(Anchor.Top)));
        list = Ui.Scroll(content).Wide(widthtElement + 12);
        list.FillsWidth = false;
        var refresh = Ui.Button("REFRESH", () => Social.GetLeaderBoardNormal(), icon: "icons/glyphs/refresh");
        var invite = Ui.Button("INVITE", () => Social.btInviteFB(), ButtonStyle.Main, "icons/invite");
        page = Ui.Page(
                "FriendsPage",
                "FRIENDS",
                () => Social.ClosePanelLeadboard(),
                null,
                list,
                Ui.Buttons(refresh, invite)
            )
            .With(this);
    }

    static SocialController Social => SocialController.Current;

    /// <summary>Fills the rows from the controller's list, and brings the player's own into view.</summary>
    public void ShowLeaderBoard()
    {
        Clear();
        var entries = Social.listUser.Take(ParaSocial.MAXI_ITEM).ToList();
        content.Sized(widthtElement, entries.Count * heightElement);
        foreach (var (rank, entry) in entries.Index())
        {
            _listItem[rank].SetInfo(entry);
            _listItem[rank].SetRank(rank);
        }
        list.Offset = list.OffsetRevealing(_listItem[ParaSocial.rankNow].row);
    }

    /// <summary>Moves the player's row up from <paramref name="last"/>, and each row that it passes down by one.</summary>
    public IEnumerator<Wait> SwapOrder(int first, int last)
    {
        yield return Wait.Seconds(SecondsBeforeClimb);
        for (var rank = first; rank < last; rank++)
            Move(_listItem[rank], rank + 1);
        var own = _listItem[last];
        own.row.BringToFront();
        Move(own, first).Then(own.Celebrate);
        Tween.Run(own.row, ClimbSeconds, _ => CentreOn(own.row.LocalPosition)).Then(() => Settle(own.row));
        Audio.Play("sfx/rank-up");
        ParaSocial.rankCurrPlayer = ParaSocial.rankNow;
    }

    protected override void OnWake() => instance = this;

    static Vector2 PlaceOf(int rank) => new(0, rank * heightElement);

    static Tween Move(ItemLeaderboardFb item, int rank)
    {
        item.SetImgRank(rank);
        return Tween.MoveLocal(item.row, PlaceOf(rank), ClimbSeconds, Ease.InOut);
    }

    /// <summary>Hides the rows, ends any climb and puts them back in their places.</summary>
    void Clear()
    {
        StopRoutines();
        foreach (var (rank, item) in _listItem.Index())
            item.row.Hidden().LocalPosition = PlaceOf(rank);
    }

    /// <summary>Eases from following the climb to whole rows, with the player's in view.</summary>
    void Settle(Widget row)
    {
        var (from, to) = (list.Offset, list.OffsetRevealing(row));
        Tween.Run(list, SettleSeconds, t => list.Offset = float.Lerp(from, to, t), Ease.Out);
    }

    void CentreOn(Vector2 place) =>
        list.Offset = Math.Clamp(place.Y + (heightElement - list.Size.Y) / 2, 0, list.MaxOffset);
}

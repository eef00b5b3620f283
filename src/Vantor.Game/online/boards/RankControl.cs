namespace Vantor.Game.Online;

/// <summary>The board that the lobby's three tabs open, filled by the game server.</summary>
public sealed class RankControl : RowList<RankControl, RankModel>
{
    const float FadeSeconds = 0.18f;

    readonly Image spinner = Ui.Spinner().Hidden();
    readonly Widget failure = Ui.Column(Ui.Icon("icons/warning", 64), Ui.Body("The board could not be loaded."));
    readonly Image panel = Ui.Panel().Fill().Padded(8, 14);
    readonly ScrollView list;

    /// <summary>The latest request. A reply to an earlier one is for another tab.</summary>
    HttpCall? awaited;

    public RankControl() => list = Ui.Scroll(container);

    /// <summary>The board that is shown.</summary>
    public Board typeRank { get; private set; }

    public Widget Build() => panel.Holding(Ui.Stack(list, spinner, failure).Fill()).Hidden().With(this);

    public void show(Board typer)
    {
        showTop(typer);
        SetActive(true);
        panel.At(0, 24).Alpha = 0;
        Tween.MoveLocal(panel, Vector2.Zero, FadeSeconds, Ease.Out);
        Tween.Fade(panel, 1, FadeSeconds);
    }

    public void showTop(Board typer) => typeRank = typer;

    public void hide()
    {
        awaited = null;
        SetActive(false);
    }

    /// <summary>Empties the board, and fills it when the server answers.</summary>
    public IEnumerator<Wait> getTop()
    {
        initWithData([]);
        list.Offset = 0;
        failure.SetActive(false);
        spinner.SetActive(true);
        var call = awaited = GameServer.Ranking(typeRank);
        yield return Wait.For(call.Done);

        if (call != awaited)
            yield break;
        spinner.SetActive(false);
        if (!call.Reply.IsSuccess)
            DialogSocial.instance?.ShowDialog("Fail, Please check your connection!");
        else if (GameJson.TryParse<ListRankModel>(call.Reply.Text, out var board))
            initWithData([.. board.arr?.OfType<RankModel>() ?? []]);
        failure.SetActive(rows.Count == 0);
    }

    protected override ListRow<RankModel> addItem(RankModel record, int place) =>
        container.AddChild(new RankItemControl(record, typeRank));
}

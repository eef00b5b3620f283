namespace Vantor.Game.Hangar;

/// <summary>The sideways strip of the studio's other games. A short one is centred, and a long one scrolls.</summary>
public sealed class ScrMail : SharedBehaviour<ScrMail>
{
    /// <summary>The width of one game.</summary>
    const float wItem = 120;
    const float RowHeight = 64;

    readonly Widget container = Ui.Row().Spaced(0);
    readonly List<ItemOtherGameControl> rows = [];

    public static ScrMail? Instance => instance;

    public IReadOnlyList<OtherGameModel> listOther { get; private set; } = [];

    public Widget Build() =>
        Ui.Column(
                Ui.Row(Ui.Label("ALSO FROM OUR STUDIO"), Ui.Rule()).FillWidth(),
                new ScrollView(container, horizontal: true).High(RowHeight)
            )
            .FillWidth()
            .With(this);

    /// <summary>Shows a list, in the rows that exist as far as they go. An empty one hides the strip.</summary>
    public void initWithData(IReadOnlyList<OtherGameModel> list)
    {
        listOther = [.. list];
        foreach (var (index, game) in listOther.Index())
            addItem(game, index + 1);
        foreach (var spare in rows.Skip(list.Count))
            spare.Owner.Parent?.Hidden().Destroy();
        rows.RemoveRange(list.Count, rows.Count - list.Count);
        SetActive(list.Count > 0);
    }

    /// <summary>Shows a game at a place counted from 1.</summary>
    public void addItem(OtherGameModel game, int idx)
    {
        if (idx > rows.Count)
        {
            rows.Add(new ItemOtherGameControl { data = game });
            container.AddChild(Ui.Stack(rows[^1].Build()).Sized(wItem, RowHeight));
        }
        rows[idx - 1].data = game;
        rows[idx - 1].initui();
    }

    public void updateList() => rows.ForEach(row => row.initui());

    protected override void OnWake() => instance = this;

    protected override void OnStart() => initWithData(FIRhelper.Instance?.listOtherGame ?? []);
}

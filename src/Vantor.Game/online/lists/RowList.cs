namespace Vantor.Game.Online;

/// <summary>A row that shows one record of a <see cref="RowList{TSelf, TRecord}"/>.</summary>
public abstract class ListRow<TRecord>(TRecord record) : Widget
{
    public TRecord data { get; set; } = record;

    /// <summary>Shows <see cref="data"/> in a place counted from 1.</summary>
    public abstract void initData(int place);
}

/// <summary>The core of the online mode's four lists: one row for each record, reused by position.</summary>
public abstract class RowList<TSelf, TRecord> : SharedBehaviour<TSelf>
    where TSelf : RowList<TSelf, TRecord>
{
    protected const float RowSpacing = 6;

    protected readonly Widget container = Ui.Column().Spaced(RowSpacing).FillWidth();
    protected readonly List<ListRow<TRecord>> rows = [];

    IReadOnlyList<TRecord> records = [];

    /// <summary>Shows a list, and keeps it for <see cref="updateList"/>.</summary>
    public void initWithData(IReadOnlyList<TRecord> list)
    {
        records = list;
        while (rows.Count > list.Count)
        {
            rows[^1].Hidden().Destroy();
            rows.RemoveAt(rows.Count - 1);
        }
        updateList();
    }

    /// <summary>Shows the list as it now stands. The rows keep their places.</summary>
    public void updateList()
    {
        for (var i = 0; i < records.Count; i++)
            updateItem(records[i], i + 1);
    }

    /// <summary>Makes the row for a place, counted from 1, and puts it into the container.</summary>
    protected abstract ListRow<TRecord> addItem(TRecord record, int place);

    protected override void OnWake() => instance = (TSelf)this;

    void updateItem(TRecord record, int place)
    {
        if (place > rows.Count)
            rows.Add(addItem(record, place));
        rows[place - 1].data = record;
        rows[place - 1].initData(place);
    }
}

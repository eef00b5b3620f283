namespace Vantor.Game.Online;

/// <summary>A row of a ranking: a medal or a number for the place, the avatar, and the name over a line of detail.</summary>
public abstract class RankedRow<TRecord>(TRecord record) : ListRow<TRecord>(record)
{
    public const int Medals = 3;

    protected readonly AvatarFrame avatar = new(46);
    protected readonly Text name = Ui.Number().FillWidth().Aligned(Anchor.Left);

    readonly Image tile = Ui.Cover(Ui.Tile());
    readonly Image ownEdge = Ui.Edge();
    readonly Image imgidx = Ui.Icon(null, 44);
    readonly Text txtidx = Ui.Heading("", 19);
    readonly Image bgidxtext = new Image("skin/disc") { Color = Theme.Inset }.Sized(36, 36);

    /// <summary>Composes the row, with what goes under the name and at the right end.</summary>
    protected void Compose(Widget detail, Widget figures)
    {
        var mark = Ui.Stack(imgidx, bgidxtext.Holding(txtidx)).Wide(44);
        var words = Ui.Column(name, detail.Anchored(Anchor.Left)).Spaced(3).FillWidth();
        this.Flowing(Flow.Row, Theme.Gap).FillWidth().High(62).Padded(8, 0, 14, 0);
        this.Holding(tile, ownEdge, mark, avatar, words, figures);
    }

    protected void ShowPlace(int place, bool isMine)
    {
        var hasMedal = place <= Medals;
        imgidx.SetActive(hasMedal);
        bgidxtext.SetActive(!hasMedal);
        if (hasMedal)
            imgidx.Sprite = $"icons/place-{place}";
        txtidx.SetNumber(place);
        tile.Sprite = Ui.TileSkin(place == 1 ? TileStyle.Gold : TileStyle.Plain);
        ownEdge.SetActive(isMine);
        name.Color = isMine ? Theme.Accent : Theme.Bright;
    }
}

/*
 * Shows one matchmaking slot with two faces that lie over each other, and switches between them.
 * WaitControl makes a card for each slot, and RowList calls initData again after each join, so a
 * card turns from searching to filled once its record has a userid. The card does not watch its
 * record: a change shows at the next initData.
 */
namespace Vantor.Game.Online;

/// <summary>The card of one slot in matchmaking: searching, or the pilot who has taken it with their ship.</summary>
public sealed class PlayerItemControl : ListRow<PlayerModel>
{
    /// <summary>
    /// Indexed by planeRank: 0 is D and 4 is S.
    /// </summary>
    const string RankLetters = "DCBAS";

    readonly AvatarFrame avatar = new(56);
    readonly Text name = Ui.Number().FillWidth().Aligned(Anchor.Left);
    readonly Text level = Ui.Number("", 15).Colored(Theme.Accent);
    readonly Text gold = Ui.Number("", 15).Colored(Theme.Gold);
    readonly Image plane = Ui.Icon(null, 68);
    readonly Text planename = Ui.Caption().Wide(104).Aligned(Anchor.Right);
    readonly Text planeLevel = Ui.Label().Colored(Theme.Accent);
    readonly Text planeRank = Ui.Label();
    readonly Image ownEdge = Ui.Edge();
    readonly Image searching = Ui.Well(
            Ui.Edge(Theme.Frame),
            Ui.Spinner(30),
            Ui.Label("SEARCHING...", 14).Breathing(0.7f)
        )
        .Spaced(12)
        .Fill();
    readonly Image filled = Ui.Tile().Flowing(Flow.Row, Theme.Gap).Padded(10, 0, 6, 0).Fill();

    public PlayerItemControl(PlayerModel slot)
        : base(slot)
    {
        var standing = Ui.Row(Ui.Amount("icons/experience", level), Ui.Amount("icons/coin", gold)).Spaced(10);
        filled.Holding(
            ownEdge,
            avatar,
            Ui.Column(name, standing).Spaced(5).Packed(Anchor.Left).FillWidth(),
            Ui.Column(planename, Ui.Row(planeLevel, planeRank)).Spaced(5).Packed(Anchor.Right),
            Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.5f), 84), plane)
        );
        this.FillWidth().High(77).Holding(searching, filled);
    }

    public override void initData(int place)
    {
        // The first place is the player's own, and counts as taken even when its userid is empty.
        var isTaken = place == 1 || data.userid.Length > 0;
        searching.SetActive(!isTaken);
        filled.SetActive(isTaken);
        if (!isTaken)
            return;

        // planeidx counts from 0 and ship numbers from 1, so planeidx 0 is ship 1.
        var ship = data.planeidx + 1;
        ownEdge.SetActive(place == 1);
        // May show the default picture first and swap it when the fetched one arrives.
        avatar.Show(data);
        name.Value = data.disname;
        level.SetNumber(data.level);
        gold.Value = Ui.Grouped(data.gold);
        plane.Sprite = ShipBody.SpriteOf(ship, data.planeLevel);
        planename.Value = Fleet.Table(ship).name;
        planeLevel.Value = $"LV{data.planeLevel}";
        // The remainder keeps higher ranks inside the letters, so rank 5 starts again at D.
        planeRank.Value = $"Rank {RankLetters[data.planeRank % RankLetters.Length]}";
    }
}

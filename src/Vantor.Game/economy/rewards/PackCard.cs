/*
 * Lays out an offer as a column: a lit stage under a ribbon, then the name and the description.
 * Stage picks one of two pictures: Heap when the pack has a picture of its own, or else Formation,
 * which reads the contents as ships. A pack without a picture must therefore hold between one and
 * eleven ships, and nothing else.
 */
namespace Vantor.Game.Economy;

/// <summary>A pack on show: its ships or its heap lit large, with its saving, its name and what it holds.</summary>
public sealed class PackCard : Widget
{
    public const float LargeStage = 310;
    public const float SmallStage = 250;

    /// <summary>The ships in each row of a formation, from the front, and their size.</summary>
    static readonly (int MostShips, int[] Rows, float Size)[] Formations =
    [
        (1, [1], 0.88f),
        (5, [2, 3], 0.43f),
        (11, [3, 4, 4], 0.29f),
    ];

    /// <param name="pack">The pack.</param>
    /// <param name="stageHeight">The height of its picture.</param>
    /// <param name="plainTag">What the ribbon says of a pack that saves nothing.</param>
    public PackCard(Pack pack, float stageHeight, string plainTag)
        : base(pack.namePackage)
    {
        // PackSaving gives null for a pack that the catalogue lacks or whose saving is too small
        // to tell, and plainTag then fills the ribbon.
        var tag = Ui.Ribbon(Ui.Heading(PackSaving.Of(pack) ?? plainTag, 17)).Turned(0).Padded(14, 7);
        var stage = Stage(pack, stageHeight).Holding(Ui.Stack(tag.Pulsing(0.03f)).Floating(Anchor.TopLeft, 10, 10));
        var txtInfo = Ui.Body(pack.infoPackage.ToUpperInvariant(), 14).FillWidth();
        this.Flowing(Flow.Column, 6).FillWidth().Holding(stage, Ui.GoldTitle(pack.namePackage, 32), txtInfo);
    }

    static Image Stage(Pack pack, float height)
    {
        // The first match wins, so a pack without a picture is blue whatever it holds. The crystal
        // light needs crystals as the sole content; a mix that includes them is gold.
        var light = pack switch
        {
            { Picture: null } => Theme.Blue,
            { Contents: [{ Kind: PrizeKind.Crystals }] } => Theme.Crystal,
            _ => Theme.Gold,
        };
        // The glow and the rays are wider than either stage is high, so they are clipped where
        // they are placed.
        var lights = Ui.Stack(
            Ui.Glow(light.WithAlpha(0.75f), 480),
            Ui.Rays(light.WithAlpha(0.55f), 560),
            Ui.Glow(Color.White.WithAlpha(0.3f), height * 0.8f)
        );
        return Ui.Well(Ui.Cover(Ui.Stack(lights.Fill().Clipping())).Padded(4), Ui.Edge(light))
            .Flowing(Flow.Column, 0)
            .FillWidth()
            .High(height)
            .Holding(pack.Picture is { } heap ? Heap(heap, pack.Contents, height) : Formation(pack.Contents))
            .Holding(Ui.Sparkles(320, height * 0.7f));
    }

    static Widget Heap(Sprite picture, IReadOnlyList<Prize> contents, float stageHeight)
    {
        var size = contents.Count == 1 ? 28 : 19;
        var amounts = contents.Select(prize =>
            Ui.Row(prize.Picture(size * 1.6f), Ui.Heading(prize.Figure, size)).Spaced(4)
        );
        // The picture leaves room for the amounts below it: on a stage of 310 it is about 211
        // high, or 248 when there are no contents to list.
        var heap = Ui.Icon(picture, stageHeight * (contents.Count > 0 ? 0.68f : 0.8f)).Bobbing(3);
        return Ui.Column(heap, Ui.Row(amounts).Spaced(14)).Spaced(0);
    }

    static Widget Formation(IReadOnlyList<Prize> ships)
    {
        // Formations run from small to large, so the first that fits is the tightest: four ships
        // take the rows of 2 and 3. Zip then leaves the fifth place empty.
        var (_, rows, size) = Formations.First(formation => ships.Count <= formation.MostShips);
        var craft = ships.Zip(
            Places(rows, size),
            (ship, place) =>
                Ui.Stack(ShipBody.Build(ship.ShipNumber, ship.Amount, size).Owner)
                    .At(place.X, place.Y)
                    .Bobbing(4, period: 2.4f + ship.ShipNumber * 0.1f)
        );
        // One badge speaks for the whole formation and takes its level from the first ship. A
        // ship's Amount is its level, so level 1 shows no badge.
        var level = Ui.Well(Ui.Heading(ships[0].Figure, 22)).Padded(12, 4).Floating(Anchor.TopRight, 0, 4);
        return Ui.Stack(craft).Fill().Holding(ships[0].Amount > 1 ? [level] : []);
    }

    static IEnumerable<Vector2> Places(int[] rows, float size)
    {
        const float HullPixels = 256;
        // Places lie 6% more than a hull apart. At size 0.43 that is about 117, so a front row of
        // two sits at x = -58 and 58, and the three behind at -117, 0 and 117.
        var apart = size * HullPixels * 1.06f;

        // A formation keeps clear of the ribbon above it.
        var drop = rows.Length > 1 ? 12 : 0;
        return rows.SelectMany(
            (count, row) =>
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        new Vector2(i - (count - 1) / 2f, row - (rows.Length - 1) / 2f) * apart + new Vector2(0, drop)
                    )
        );
    }
}

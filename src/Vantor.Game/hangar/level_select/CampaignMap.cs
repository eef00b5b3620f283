namespace Vantor.Game.Hangar;

/// <summary>The land of the campaign map: the zones stacked upward, their clouds, and the route. Places count from its centre.</summary>
public static class CampaignMap
{
    /// <summary>Land beyond the first and the last zone, so that their levels can scroll clear of the panels.</summary>
    public const float Apron = 220;

    const float CloudDrift = 0.12f;
    const float RouteStep = 4;
    const int StepsPerDot = 3;

    static readonly float height = Zone.All.Length * Screen.Height + 2 * Apron;

    /// <summary>The place of each level, the first at index 0.</summary>
    public static readonly Vector2[] levelPos =
    [
        .. Zone.All.SelectMany(zone =>
            zone.Stops.Select(stop => new Vector2(stop.X, stop.Y) - Screen.Size / 2 + new Vector2(0, Middle(zone)))
        ),
    ];

    /// <summary>The map with its route lit as far as a level.</summary>
    public static Widget Build(int reached)
    {
        var (first, last) = (Zone.All[0], Zone.All[^1]);
        return new Widget("Map")
            .High(height)
            .Holding(Reflection(first, Screen.Height), Reflection(last, -Screen.Height))
            .Holding(Zone.All.Select(zone => Land(zone).At(0, Middle(zone))))
            .Holding(Ui.Cover(Ui.Solid(Color.Hex(0x0A1838).WithAlpha(0.1f))))
            .Holding(Zone.All.Select(DriftingClouds))
            .Holding(Zone.All.Select(zone => CloudBank(zone, Middle(zone) + Screen.Height / 2)).Skip(1))
            .Holding(CloudBank(first, height / 2 - Apron / 2), CloudBank(last, Middle(last) - Screen.Height / 2))
            .Holding(Route(levelPos[reached - 1]));
    }

    /// <summary>The scroll offset that brings a level to some pixels below the top of the screen.</summary>
    public static float OffsetShowing(int level, float screenY) =>
        Math.Clamp(height / 2 + levelPos[level - 1].Y - screenY, 0, height - Screen.Height);

    /// <summary>The scroll offset at which a zone fills the screen.</summary>
    public static float OffsetOf(Zone zone) => Middle(zone) + (height - Screen.Height) / 2;

    /// <summary>The zone that takes up most of the screen at a scroll offset.</summary>
    public static Zone ZoneAt(float offset) =>
        Zone.All[
            Math.Clamp((int)MathF.Round((OffsetOf(Zone.All[0]) - offset) / Screen.Height), 0, Zone.All.Length - 1)
        ];

    static float Middle(Zone zone) => height / 2 - Apron - (zone.Number - 0.5f) * Screen.Height;

    static Image Land(Zone zone) => new Image(zone.Land).Sized(Screen.Width, Screen.Height);

    // A zone turned upside down continues its own edge without a seam.
    static Image Reflection(Zone zone, float shift) => Land(zone).Mirrored().Turned(180).At(0, Middle(zone) + shift);

    static TiledPicture DriftingClouds(Zone zone)
    {
        var size = Screen.Size / Screen.PixelsPerUnit;
        var clouds = new TiledPicture("backdrops/meadow/clouds", size.X, size.Y) { Color = zone.Mist };
        return clouds.At(0, Middle(zone)).EachFrame(() => clouds.Scroll -= new Vector2(0, CloudDrift * Time.Step));
    }

    static Image CloudBank(Zone zone, float y)
    {
        var bank = new Image("zones/cloud-bank") { Color = zone.Mist }
            .At(0, y)
            .Bobbing(5, 6 + zone.Number % 3);
        return zone.Number % 2 == 0 ? bank.Mirrored() : bank;
    }

    static Line[] Route(Vector2 here)
    {
        var path = new NodePath("Route", [levelPos[0] + new Vector2(-130, 50), .. levelPos]);
        var steps = (int)(path.Length / RouteStep);
        var points = Enumerable.Range(0, steps + 1).Select(step => path.PointAt((float)step / steps)).ToArray();
        var split = points.Index().MinBy(point => Vector2.DistanceSquared(point.Item, here)).Index;
        var travelled = points[..(split + 1)];
        return
        [
            Stroke("map/route-bed", points),
            Stroke("map/route-dot", points[split..].Where((_, index) => index % StepsPerDot == 0)),
            Stroke("map/route-glow", travelled).Breathing(0.6f, 2.4f),
            Stroke("map/route-lit", travelled),
        ];
    }

    static Line Stroke(Sprite sprite, IEnumerable<Vector2> pixels)
    {
        var line = new Line(sprite, sprite.Size.X / Screen.PixelsPerUnit);
        line.Points.AddRange(pixels.Select(point => new Vector2(point.X, -point.Y) / Screen.PixelsPerUnit));
        return line;
    }
}

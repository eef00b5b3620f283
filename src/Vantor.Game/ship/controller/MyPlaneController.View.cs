namespace Vantor.Game.Ship;

public sealed partial class MyPlaneController
{
    const float EntryHeight = -5.2f;

    public required Text textHealth;
    public required Text txtTotalEnergy;
    public required Image healthBarImage;
    public required Image shieldBarImage;
    public required SceneObject saveMePanel;

    /// <summary>The inner top corner of the power-up buttons when they stand on the left.</summary>
    public required SceneObject buttonIndicatorLeft;

    /// <summary>The inner top corner of the power-up buttons when they stand on the right.</summary>
    public required SceneObject buttonIndicatorRight;

    /// <summary>The shield bubble.</summary>
    public readonly SceneObject shield = ArmorController.Build();

    /// <summary>The wing ship of each ship, in ship order.</summary>
    public readonly SceneObject[] supportPlane =
    [
        .. Enumerable.Range(1, Constants.ShipCount).Select(SubPlane1Control.Build),
    ];

    /// <summary>The beam of the laser power-up.</summary>
    public readonly Beam laser = BuildLaser();

    /// <summary>Ship 9's beams, two of which any ship can borrow.</summary>
    public readonly Beam[] laser9 = BuildAngelBeams();

    /// <summary>The red edges of a hit.</summary>
    public readonly SceneObject effectHPLost = Overlay("overlays/hit-flash", new(0.4f, fadeSeconds: 0.34f));

    /// <summary>The cracked glass of a ship at half its HP.</summary>
    public readonly SceneObject crackView = Overlay("overlays/cracked-glass", new(2.2f, fadeSeconds: 0.8f));

    readonly List<ShipBodyAnimation> planeSkeleton = [];
    readonly Guns guns = Guns.Build();
    readonly DestroyAllWave destroyAll = DestroyAllWave.Build();
    readonly Particles repairs = new("field/fx/heal-plus", 8)
    {
        Area = new(0.8f, 0.5f),
        Spread = 0,
        Speed = (0.7f, 1.4f),
        Life = (0.5f, 0.8f),
        Size = (0.6f, 1),
        FadeIn = 0.15f,
    };

    /// <summary>The ship, and beside it the things that go on when it is gone.</summary>
    public SceneObject Build()
    {
        var ship = new SceneObject("Player").At(0, EntryHeight).Sorted(Order.Player);
        for (var number = 1; number <= Constants.ShipCount; number++)
            planeSkeleton.Add(ShipBodyAnimation.Build(number, ship));
        ship.With(this)
            .Holding(supportPlane)
            .Holding(guns.Owner)
            .Holding(planeSkeleton.Select(each => each.Owner))
            .Holding(laser9.Select(beam => beam.Owner))
            .Holding(laser.Owner, shield, repairs);
        return new SceneObject("Ship").Holding(
            ship,
            destroyAll.Owner,
            new Canvas("DamageOverlays", Order.Hud - 1).Holding(crackView, effectHPLost)
        );
    }

    static Image Overlay(Sprite sprite, FadeAway fade) =>
        new Image(sprite) { Color = Color.White.WithAlpha(0.8f) }
            .Hidden()
            .With(fade);

    static Beam BuildLaser()
    {
        var beam = Beam.Build("beam-laser", ListTag.TAG_DAN3, new(0, 0.5f));
        beam.Owner.AddChild(LaserControll.Between(beam.strip, beam.tip)).SetSiblingIndex(0);
        return beam;
    }

    // A plain loop: a query over the points, which are values, would have its methods compiled as a fight loads.
    static Beam[] BuildAngelBeams()
    {
        var points = ShipDefinitions.BeamPoints;
        var beams = new Beam[points.Length];
        for (var i = 0; i < points.Length; i++)
            beams[i] = BuildAngelBeam(points[i]);
        return beams;
    }

    static Beam BuildAngelBeam(Muzzle muzzle)
    {
        var beam = Beam.Build("beam-angel", ListTag.TAG_BULLET9, muzzle);
        beam.Owner.Add(new Bullet9Laser());
        return beam;
    }
}

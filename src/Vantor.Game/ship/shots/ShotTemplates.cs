using static Vantor.Game.Ship.ShotPool;

namespace Vantor.Game.Ship;

/// <summary>What each of the player's shots looks like, how it flies and which tag it hits with.</summary>
public static class ShotTemplates
{
    const float SightRadius = 2.2f;

    // Most of a sprite's edge is glow and trail.
    static readonly Vector2 SolidShare = new(0.8f, 0.7f);

    public static SceneObject Build(ShotPool pool) =>
        pool switch
        {
            bullet1_1 => Plain("shot-01", new Dan1Controller(0.5f)),
            bullet1_2 => Plain("shot-01-side", new Dan1Controller(0)),
            bullet2 => Plain("shot-02", new Dan1Controller(0)),
            bullet3 => Plain("shot-03", new Bullet3Control(), size: 1.35f),
            bullet4 => Plain("shot-04", new Dan4Controller()),
            bullet5 => Plain("shot-05", new Bullet3Control()),
            bullet6 => Plain("shot-06", new Bullet6()),
            bullet7_1 => Plain("shot-07", new Dan4Controller()),
            bullet7_2 => Plain("shot-07-heavy", new Dan4Controller()),
            bullet8 => Plain("shot-08", new Dan4Controller(), size: 0.7f),
            bullet10_1 => Plain("shot-10", new Dan1Controller(0)),
            bullet10_2 => Plain("shot-10-heavy", new Dan1Controller(0)),

            bulletSP1 => Wing("wing-shot-01"),
            bulletSP2 => Wing("wing-shot-02"),
            bulletSP3_1 => Wing("wing-shot-03"),
            bulletSP3_2 => Wing("wing-shot-03-side"),
            bulletSP4 => Wing("wing-shot-04"),
            bulletSP5 => Wing("wing-shot-05"),
            bulletSP7 => Wing("wing-shot-07"),
            bulletSP8 => Wing("wing-shot-08"),
            bulletSP9 => Wing("wing-shot-09"),
            bulletSP10_1 => Wing("wing-shot-10"),
            bulletSP10_2 => Wing("wing-shot-10-side"),

            bullet11_1 => Shell("phoenix-1", body => new PhoenixBulletControl(body, level: 1)),
            bullet11_2 => Shell("phoenix-2", body => new PhoenixBulletControl(body, level: 2)),
            bullet11_3 => Shell("phoenix-3", body => new PhoenixBulletControl(body, level: 3)),
            bullet11Child => PhoenixChild(),
            bullet12_1 => Shell("buster-1", body => new DarkBusterBulletControl(body, level: 1)),
            bullet12_2 => Shell("buster-2", body => new DarkBusterBulletControl(body, level: 2)),
            bullet12_3 => Shell("buster-3", body => new DarkBusterBulletControl(body, level: 3)),
            bullet12Child => Plain("buster-child", new Dan4Controller()),

            rocket => Missile("missile", body => new RocketControlItem(body)),
            bulletSkillRocket => Missile("skill-rocket", body => new DestroyRocket(body)),
            Dan6 => HeavyShot(),
            _ => throw new ArgumentOutOfRangeException(nameof(pool)),
        };

    /// <summary>The picture of a pool's shots, after which they are named.</summary>
    public static Sprite SpriteOf(ShotPool pool) => $"field/shots/{Build(pool).Name}";

    static SceneObject HeavyShot() =>
        Shot("heavy", ListTag.TAG_DAN6, body => new DuoiDan6Control(body), new Dan1Controller(0))
            .Holding(
                Fx.Trail("glow", Theme.Blue.WithAlpha(0.6f), 1.1f),
                Fx.Glow(Theme.Blue.WithAlpha(0.5f), 1.5f).At(0, 0.16f)
            );

    internal static SceneObject Plain(string sprite, Behaviour look, float size = 1) =>
        Shot(sprite, ListTag.TAG_DANTA, body => new BulletController(body, size), look);

    internal static SceneObject Wing(string sprite) =>
        Shot(sprite, ListTag.TAG_DANTA2, body => new BulletController(body), new Dan4Controller());

    internal static SceneObject Shell(string sprite, Func<Body, Behaviour> flight) =>
        Shot(sprite, ListTag.TAG_DANTA, flight, new Dan4Controller());

    static SceneObject PhoenixChild()
    {
        var detector = new SceneObject(nameof(EnemyDetector))
            .With(new CircleTrigger(FieldLayer.PlayerShots, SightRadius))
            .Add(new EnemyDetector());
        var tail = new Picture("field/fx/streak")
        {
            Additive = true,
            Color = Theme.Accent.WithAlpha(0.5f),
            Size = new(0.18f, 0.9f),
        };
        return Shell("phoenix-child", body => new PhoenixSecondBullet(body, detector))
            .Holding(detector.Owner, tail.At(0, -0.42f));
    }

    static SceneObject Missile(string sprite, Func<Body, Behaviour> flight)
    {
        var missile = Shot(sprite, ListTag.TAG_DAN5, flight, null);
        missile.AddChild(Fx.Trail("smoke-1", Color.White.WithAlpha(0.36f), 0.42f, additive: false)).SetSiblingIndex(0);
        return missile;
    }

    // The look sits on the picture, so that it never changes what the shot can hit.
    static SceneObject Shot(string name, string tag, Func<Body, Behaviour> flight, Behaviour? look)
    {
        Sprite sprite = $"field/shots/{name}";
        var (picture, body) = (new Picture(sprite), new Body());
        var solid = sprite.Size * SolidShare / Screen.PixelsPerUnit;
        return new SceneObject(name) { Tag = tag }
            .Sorted(Order.Shots)
            .Holding(look is null ? picture : picture.With(look))
            .With(body)
            .With(new BoxTrigger(FieldLayer.PlayerShots, solid.X, solid.Y))
            .With(flight(body));
    }
}

using static Vantor.Game.Ship.ShotPool;

namespace Vantor.Game.Ship;

/// <summary>
/// What each of the player's shots looks like, how it flies and which tag it hits with. A ship's own shots are in its
/// definition, made with the kinds here; the missiles and the heavy shot belong to no ship.
/// </summary>
public static class ShotTemplates
{
    // Most of a sprite's edge is glow and trail.
    static readonly Vector2 SolidShare = new(0.8f, 0.7f);

    public static SceneObject Build(ShotPool pool) =>
        ShipDefinitions.BuildShot(pool)
        ?? pool switch
        {
            rocket => Missile("missile", body => new RocketControlItem(body)),
            bulletSkillRocket => Missile("skill-rocket", body => new DestroyRocket(body)),
            Dan6 => HeavyShot(),
            _ => throw new ArgumentOutOfRangeException(nameof(pool)),
        };

    /// <summary>Where the shots' pictures are: most on the field's pages, and some on pages of their own.</summary>
    public const string Folder = "field/shots/";

    /// <summary>The picture of a pool's shots, after which they are named.</summary>
    public static Sprite SpriteOf(ShotPool pool) => PictureOf(Build(pool));

    /// <summary>The picture of a shot that a template made.</summary>
    public static Sprite PictureOf(SceneObject shot) => Folder + shot.Name;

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

    static SceneObject Missile(string sprite, Func<Body, Behaviour> flight)
    {
        var missile = Shot(sprite, ListTag.TAG_DAN5, flight, null);
        missile.AddChild(Fx.Trail("smoke-1", Color.White.WithAlpha(0.36f), 0.42f, additive: false)).SetSiblingIndex(0);
        return missile;
    }

    // The look sits on the picture, so that it never changes what the shot can hit.
    static SceneObject Shot(string name, string tag, Func<Body, Behaviour> flight, Behaviour? look)
    {
        Sprite sprite = Folder + name;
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

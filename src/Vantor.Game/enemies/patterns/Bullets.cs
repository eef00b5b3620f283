namespace Vantor.Game.Enemies;

/// <summary>The bullets that patterns are made of. Hit areas are a little smaller than the pictures.</summary>
static class Bullets
{
    public static readonly BulletKind Bead = Light("orb-small", 0.05f);
    public static readonly BulletKind Orb = Light("orb", 0.07f);
    public static readonly BulletKind Globe = Light("orb-large", 0.13f);
    public static readonly BulletKind Cinder = Light("ember-small", 0.05f);
    public static readonly BulletKind Ember = Light("ember", 0.07f);
    public static readonly BulletKind Hoop = Light("ring", 0.1f);
    public static readonly BulletKind Spike = Light("spike", 0.06f);
    public static readonly BulletKind Shard = Light("shard", 0.06f);
    public static readonly BulletKind Star = Light("star", 0.08f) with { Spin = 300 };

    // These two hurt much more, so they come in small numbers.
    public static readonly BulletKind Needle = Heavy("needle", 0.07f, 0.3f);
    public static readonly BulletKind Crescent = Heavy("crescent", 0.24f, 0.1f);

    static BulletKind Light(string sprite, float radius) =>
        new($"field/bullets/{sprite}", ListTag.TAG_DANDICH) { Radius = radius };

    static BulletKind Heavy(string sprite, float width, float length) =>
        new($"field/bullets/{sprite}", ListTag.TAG_DANDICH2) { Box = new(width, length) };
}

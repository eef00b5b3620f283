namespace Vantor.Engine;

/// <summary>What a bullet looks like, and what the other side of a contact sees. Its sprite points up.</summary>
public sealed record BulletKind(Sprite Sprite, string Tag)
{
    /// <summary>The radius of a round hit area.</summary>
    public float Radius { get; init; }

    /// <summary>A box that takes the place of the round hit area.</summary>
    public Vector2? Box { get; init; }

    /// <summary>Degrees a second. Without it the bullet points where it flies.</summary>
    public float Spin { get; init; }
}

namespace Vantor.Game.Enemies;

/// <summary>The play field's measures, in world units.</summary>
public static class Field
{
    /// <summary>The top of what the player sees.</summary>
    public const float Top = 4;

    /// <summary>Below this a falling actor is out of sight and removed.</summary>
    public const float Floor = -5;

    const float CellSize = 0.8f;
    static readonly Vector2 FirstCell = new(-2.8f, 12.4f);

    /// <summary>A cell of the grid above the field, from which formations fall.</summary>
    public static Vector2 GridPoint(int column, int row) => FirstCell + new Vector2(column, -row) * CellSize;

    /// <summary>Moves an actor down for one frame and returns its new height.</summary>
    public static float Fall(this Behaviour actor, float speed) => actor.Owner.Y -= speed * Time.Delta;
}

namespace Vantor.Game.Enemies;

/// <summary>The rectangle in which the ship may move, in world units.</summary>
public sealed record Boundary(float xMin, float xMax, float yMin, float yMax);

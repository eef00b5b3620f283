namespace Vantor.Game.Enemies;

/// <summary>The values of an actor's <c>typeMove</c>.</summary>
public static class TypeMove
{
    /// <summary>Falls straight down from its cell of the grid.</summary>
    public const int Grid = 0;

    /// <summary>Flies a named path.</summary>
    public const int Path = 1;
}

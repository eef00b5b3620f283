namespace Vantor.Game.Enemies;

/// <summary>How a trap's nodes are joined.</summary>
public enum TypeTrap
{
    /// <summary>Two nodes and one beam.</summary>
    TYPE1 = 1,

    /// <summary>A chain of three nodes.</summary>
    TYPE2 = 2,

    /// <summary>A ring of four nodes.</summary>
    TYPE3 = 3,
}

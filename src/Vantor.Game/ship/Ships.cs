namespace Vantor.Game.Ship;

/// <summary>The ships that have rules of their own.</summary>
public static class Ships
{
    public const int Starter = 1;

    /// <summary>Its wing ship fires beams.</summary>
    public const int ThunderStorm = 6;

    /// <summary>Its shots grow with its level.</summary>
    public const int Starfall = 8;

    /// <summary>Fires beams.</summary>
    public const int Angel = 9;
    public const int Phoenix = 11;
    public const int DarkBuster = 12;

    public const int MaxLevel = 8;

    public static bool Exists(int ship) => ship >= 1 && ship <= Constants.ShipCount;
}

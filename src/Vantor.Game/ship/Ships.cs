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

    static readonly uint[] shotColors =
    [
        0x5CD6FF,
        0x9FD8FF,
        0x7DFFE6,
        0xA6F06A,
        0xA98CFF,
        0xFFE76A,
        0x8CFFC0,
        0xB8D4FF,
        0xFFF3C8,
        0x8FE8FF,
        0x6FDCFF,
        0x8CFFD0,
    ];

    public static bool Exists(int ship) => ship is >= 1 and <= Constants.ShipCount;

    /// <summary>The light of a ship's guns.</summary>
    public static Color ShotColor(int ship) => Color.Hex(shotColors[ship - 1]);
}

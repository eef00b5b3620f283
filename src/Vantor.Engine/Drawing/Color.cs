using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Grey(float level) => new(level, level, level);

    // The channels as one vector, worked on at once: the same sums as channel by channel, at a fraction of the cost
    // for what is drawn each frame, and never stored in parts that would be read back whole.
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.MultiplyAddEstimate(from.AsVector(), new Vector4(1 - t), to.AsVector() * t));

    public static Color operator *(Color a, Color b) => FromVector(a.AsVector() * b.AsVector());

    public Color WithAlpha(float alpha) => FromVector(AsVector().WithElement(3, alpha));

    internal Vector4 AsVector() => Unsafe.BitCast<Color, Vector4>(this);

    static Color FromVector(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);
}

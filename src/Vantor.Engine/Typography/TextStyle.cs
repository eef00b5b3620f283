namespace Vantor.Engine;

/// <summary>How a text looks. Lengths other than the size are shares of the size, so a style scales as a whole.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Makes a gradient from <see cref="Color"/> at the top of the capitals to this at the baseline.</summary>
    public Color? BottomColor { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a second copy of the outline drops below the first.</summary>
    public float Shadow { get; init; }

    public float Spacing { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Gives every digit the same width, so that a counter does not jitter.</summary>
    public bool FixedDigits { get; init; }
}

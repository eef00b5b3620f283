namespace Vantor.Game.Ship;

/// <summary>How words look and where they may stand over the play field.</summary>
static class FieldText
{
    const float HalfScreen = Screen.Width / Screen.PixelsPerUnit / 2;
    const float BelowScoreRow = 3;

    /// <summary>The room that words take above where they appear: half their height and the rise of a score.</summary>
    const float Headroom = 0.6f;

    public static TextStyle Gold(float size) => Theme.GoldTitle with { Size = size, Outline = 0.13f };

    public static TextStyle Style(float size, Color color) =>
        Gold(size) with
        {
            Color = Color.White,
            BottomColor = color,
        };

    /// <summary>Where words stand for a point of the field: inside the screen, and below what the display shows at its top.</summary>
    public static Vector2 KeepOnScreen(Vector2 centre, float halfWidth) =>
        new(Math.Clamp(centre.X, halfWidth - HalfScreen, HalfScreen - halfWidth), MathF.Min(centre.Y, Ceiling));

    /// <summary>In an online match the standings reach further down than the score row.</summary>
    static float Ceiling =>
        MathF.Min(BelowScoreRow, (PlayonlineControl.Instance?.BelowStandings ?? float.PositiveInfinity) - Headroom);
}

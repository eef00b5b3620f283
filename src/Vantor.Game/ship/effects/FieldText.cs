namespace Vantor.Game.Ship;

/// <summary>How words look and where they may stand over the play field.</summary>
static class FieldText
{
    const float HalfScreen = Screen.Width / Screen.PixelsPerUnit / 2;
    const float BelowScoreRow = 3;

    public static TextStyle Gold(float size) => Theme.GoldTitle with { Size = size, Outline = 0.13f };

    public static TextStyle Style(float size, Color color) =>
        Gold(size) with
        {
            Color = Color.White,
            BottomColor = color,
        };

    public static Vector2 KeepOnScreen(Vector2 centre, float halfWidth) =>
        new(Math.Clamp(centre.X, halfWidth - HalfScreen, HalfScreen - halfWidth), MathF.Min(centre.Y, BelowScoreRow));
}

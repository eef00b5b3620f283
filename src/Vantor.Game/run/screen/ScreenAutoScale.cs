namespace Vantor.Game.Run;

/// <summary>The design size, against which <see cref="Adaptation"/> and <see cref="AdaptationPosition"/> measure a screen.</summary>
public static class ScreenAutoScale
{
    public const float DEFAULT_WIDTH = Screen.Width;
    public const float DEFAULT_HEIGHT = Screen.Height;
}

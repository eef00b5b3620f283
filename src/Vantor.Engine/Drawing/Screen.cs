namespace Vantor.Engine;

/// <summary>The design screen: pixels from the top left corner, whatever the window's real size.</summary>
public static partial class Screen
{
    public const float Width = 480;
    public const float Height = 800;

    /// <summary>Makes the camera's half-height 4 world units.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>From world units to the screen, with the camera at rest.</summary>
    public static readonly Matrix3x2 FromWorld = new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2, Height / 2);

    /// <summary>Real pixels per design pixel; the host keeps it current.</summary>
    public static float Density { get; set; } = 1;
}

/// <summary>The view on the world. Canvases ignore it, and a scene load puts it back at the origin.</summary>
public static class Camera
{
    public static Vector2 Position { get; set; }

    /// <summary>Moves the picture only, so that a shake never disturbs steering.</summary>
    public static Vector2 Shake { get; set; }

    /// <summary>Magnifies the picture about its centre; like the shake, it leaves steering alone.</summary>
    public static float Zoom { get; set; } = 1;

    /// <summary>Like <see cref="Shake"/>, but the device's own, so that the game's shake does not overwrite it.</summary>
    public static Vector2 Rumble { get; set; }

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point - Position, Screen.FromWorld);

    public static Vector2 ScreenToWorld(Vector2 point) =>
        (point - Screen.Size / 2) * new Vector2(1, -1) / Screen.PixelsPerUnit + Position;
}

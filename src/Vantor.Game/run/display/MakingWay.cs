namespace Vantor.Game.Run;

/// <summary>
/// Fades the parts at the foot of the run's display while the ship flies under them, so that it is never lost from
/// sight, and brings them back as it leaves. They go on taking presses while faded.
/// </summary>
public sealed class MakingWay(params Widget[] parts) : Behaviour
{
    /// <summary>The ship's body with its flames, in pixels about its centre.</summary>
    static readonly Vector2 ShipSize = new(84, 96);

    const float FadeSeconds = 0.15f;

    protected override void OnFrame()
    {
        var ship = MyPlaneController.instance is { IsActive: true } plane
            ? Rect.Around(Camera.WorldToScreen(plane.Position), ShipSize)
            : (Rect?)null;
        // Real time, as the ship can be steered under a part while the game stands still.
        var step = Time.Step / FadeSeconds;
        foreach (var part in parts)
        {
            var isInTheWay = ship is { } body && part.IsActive && part.ScreenBounds.Overlaps(body);
            part.Alpha = Maths.MoveTowards(part.Alpha, isInTheWay ? Theme.MakingWay : 1, step * (1 - Theme.MakingWay));
        }
    }
}

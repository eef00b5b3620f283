namespace Vantor.Game.Run;

/// <summary>Fits the widgets that stand in the world, outside any canvas, to the screen's aspect ratio.</summary>
public sealed class Adaptation : Behaviour
{
    const float DesignAspect = ScreenAutoScale.DEFAULT_WIDTH / ScreenAutoScale.DEFAULT_HEIGHT;
    const float DesignUnitsPerPixel = 1 / Screen.PixelsPerUnit;

    /// <summary>A widget at this scale, a whole world unit to the pixel, is left alone.</summary>
    const float Unfitted = Screen.PixelsPerUnit;

    /// <summary>Rounds the world units of a pixel to two decimals.</summary>
    public bool isRound;

    /// <summary>The world units of one pixel on a screen.</summary>
    public float UnitsPerPixel(Vector2 screen)
    {
        var exact = screen.X / screen.Y / DesignAspect * DesignUnitsPerPixel;
        return isRound ? (float)Math.Round(exact, 2) : exact;
    }

    protected override void OnWake()
    {
        // The engine already draws a widget in the world at the design's measure, so only the ratio to that is set.
        var scale = UnitsPerPixel(Screen.Size) / DesignUnitsPerPixel;
        foreach (var each in Scenes.Persistent.Tree().Concat(Scenes.Current.Tree()))
        {
            if (
                each
                is Widget { IsActive: true, Parent: not Widget, LocalScale: { X: not Unfitted, Y: not Unfitted } }
                    and not Canvas
            )
                each.Scale = scale;
        }
    }
}

using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Game.Tests.Host;

/// <summary>Draws every frame through the real renderer on the offscreen GLES 2 driver, for as long as it lives.</summary>
sealed unsafe class DrawnFrames : IDisposable
{
    // Small: what counts is which pictures the renderer holds, and the driver's filling of pixels is slow.
    readonly OffscreenRenderer screen = new("opengles2", 48, 80);
    readonly ListRenderer lists;

    public DrawnFrames()
    {
        lists = new ListRenderer(screen.Renderer);
        World.FrameEnded += lists.DrawScenes;
    }

    /// <summary>Whether the renderer holds any page of the sprite now.</summary>
    public bool Holds(Sprite sprite) => sprite.Pages.Any(lists.Textures.Holds);

    public void Dispose()
    {
        World.FrameEnded -= lists.DrawScenes;
        screen.Dispose();
    }
}

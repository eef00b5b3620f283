/*
 * Draws the same sprites in two ways and compares the time per frame. Populate fills the stage;
 * each pass of the loop then turns the sprites and draws them through GameWindow, records the
 * scene into a DrawList and hands those vertices to a ListRenderer on the same SDL renderer. Both
 * totals are divided by the measured frames, and their ratio shows the engine's overhead.
 */
using System.Diagnostics;
using SDL;
using Vantor.Desktop;
using static SDL.SDL3;

namespace Vantor.Workbench;

/// <summary>
/// What the engine adds to drawing: a thousand turning sprites through it, against the same quads handed straight to
/// SDL. It draws in software unless SDL_VIDEO_DRIVER names a driver.
/// </summary>
sealed unsafe class DrawBenchmark : IBenchmark
{
    const int SpriteCount = 1000;
    const float SpritePixels = 32;
    const int WarmUpFrames = 100;
    const int MeasuredFrames = 300;

    public IEnumerable<Figure> Measure(DriverOptions options)
    {
        using var game = new Driver(options with { Stage = Populate });
        // SDL chooses its video driver when video starts, so the hint has to come before the
        // window is made.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        using var window = new GameWindow();
        // Otherwise presenting would wait for the display, and both times would measure its
        // refresh.
        SDL_SetRenderVSync(window.Renderer, 0);
        var (straight, quads) = (new ListRenderer(window.Renderer), new DrawList());

        // The two take turns, so that whatever else the machine does falls on both alike.
        var (engineTime, straightTime) = (TimeSpan.Zero, TimeSpan.Zero);
        // Frames -100 to -1 warm up; the totals are cleared at 0, so exactly 300 frames count.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0)
                (engineTime, straightTime) = (TimeSpan.Zero, TimeSpan.Zero);
            var start = Stopwatch.GetTimestamp();
            foreach (var sprite in Scenes.Current.Children)
                sprite.LocalRotation += 1;
            window.Draw();
            engineTime += Stopwatch.GetElapsedTime(start);

            // Recording and looking up the texture come before the clock starts, so the straight
            // time holds only clearing, drawing and presenting.
            quads.Record();
            // One texture serves all the quads, which relies on Populate giving every sprite the
            // same picture.
            var texture = straight.Textures.Get(quads.Batches[0].Texture);
            start = Stopwatch.GetTimestamp();
            SDL_RenderClear(window.Renderer);
            straight.DrawQuads(texture, quads.Vertices);
            SDL_RenderPresent(window.Renderer);
            straightTime += Stopwatch.GetElapsedTime(start);
        }
        return
        [
            new("draw.engine", engineTime.TotalMilliseconds / MeasuredFrames, "ms"),
            new("draw.straight", straightTime.TotalMilliseconds / MeasuredFrames, "ms"),
            new("draw.ratio", engineTime / straightTime, "x"),
        ];
    }

    static void Populate(Scene scene)
    {
        var size = new Vector2(SpritePixels / Screen.PixelsPerUnit);
        for (var i = 0; i < SpriteCount; i++)
        {
            var place = Camera.ScreenToWorld(new Vector2(Chance.Value, Chance.Value) * Screen.Size);
            scene.AddChild(
                new Picture("field/enemies/enemy-01") { Size = size, LocalPosition = place }.Turned(
                    Chance.Range(0f, 360f)
                )
            );
        }
    }
}

/*
 * Owns SDL's video subsystem, a hidden window and its renderer, made in that order and released in
 * reverse.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Game.Tests.Host;

/// <summary>A hidden window on the offscreen video driver and a renderer for it, which draws without a display.</summary>
sealed unsafe class OffscreenRenderer : IDisposable
{
    readonly SDL_Window* window;

    public OffscreenRenderer(string driver, int width, int height)
    {
        // Set before the subsystem starts, as that is when SDL chooses its video driver.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("offscreen", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Renderer = SDL_CreateRenderer(window, driver);
        if (Renderer is not null)
            return;
        // Read before Dispose, whose SDL calls could replace the message. The constructor cleans
        // up itself, since a caller gets no object to dispose when it throws.
        var error = SDL_GetError();
        Dispose();
        Assert.Fail(error);
    }

    public SDL_Renderer* Renderer { get; }

    public void Dispose()
    {
        if (Renderer is not null)
            SDL_DestroyRenderer(Renderer);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

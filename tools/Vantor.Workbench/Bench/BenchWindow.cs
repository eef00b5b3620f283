using SDL;
using Vantor.Desktop;
using static SDL.SDL3;

namespace Vantor.Workbench;

/// <summary>The game's real window and sound output, at the design size and not held back by the display's refresh.</summary>
sealed unsafe class BenchWindow : IDisposable
{
    readonly GameWindow window = new();
    readonly SoundOutput? sound;

    public BenchWindow()
    {
        SDL_SetWindowSize(SDL_GetRenderWindow(window.Renderer), (int)Screen.Width, (int)Screen.Height);
        SDL_SetRenderVSync(window.Renderer, 0);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        sound = SoundOutput.Open();
    }

    public void Show()
    {
        SDL_PumpEvents();
        sound?.Update();
        window.Draw();
    }

    public void Dispose()
    {
        sound?.Dispose();
        window.Dispose();
    }
}

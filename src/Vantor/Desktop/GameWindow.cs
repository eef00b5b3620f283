using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The window, in which the screen is fitted, centred and drawn at the real pixel density.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Vantor";
    const string IconSprite = "brand/window-icon";
    const string DesktopGl = "opengl";
    const string EmbeddedGl = "opengles2";

    // The window opens as tall as it can while leaving room for its frame and for the desktop's bars.
    const float ShareOfDesktop = 0.88f;
    const float SmallestScale = 0.5f;

    readonly SDL_Window* window;
    readonly ListRenderer lists;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        OpenDisplay();
        var size = Screen.Size * OpeningScale();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        Renderer = window is null ? null : SDL_CreateRenderer(window, RendererOrder());
        if (Renderer is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        X11WindowWatch.Watch(window);
        Log.Info($"video: {SDL_GetCurrentVideoDriver()}, {SDL_GetRendererName(Renderer)}");

        SDL_SetWindowMinimumSize(window, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        SDL_SetRenderVSync(Renderer, 1);
        SDL_SetRenderLogicalPresentation(
            Renderer,
            (int)Screen.Width,
            (int)Screen.Height,
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
        );
        SetIcon();
        SDL_ShowWindow(window);
        lists = new ListRenderer(Renderer);
    }

    public SDL_Renderer* Renderer { get; }

    /// <summary>Whether the keyboard, or the system's on-screen one, produces text.</summary>
    public bool AcceptsText
    {
        set
        {
            if (field == value)
                return;
            field = value;
            _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Draw()
    {
        SDL_FRect fitted;
        if (SDL_GetRenderLogicalPresentationRect(Renderer, &fitted) && fitted.h > 0)
            Screen.Density = fitted.h / Screen.Height;
        SDL_SetRenderDrawColor(Renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(Renderer);
        lists.DrawScenes();
        SDL_RenderPresent(Renderer);
    }

    public void Dispose()
    {
        // With its window gone, tearing down the GL context makes the software driver free a buffer twice. The
        // process is ending, so the system takes back both.
        if (X11WindowWatch.WindowLost)
            return;
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, Platform.AppSettings.Current.Version, Platform.AppSettings.Current.BundleId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window back is also meant for the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Fingers arrive as touches of their own, so a mouse made up from them would count each twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        // With no display SDL falls back on drivers that show nothing, which is only of use when asked for.
        var wasAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && !wasAskedFor)
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>
    /// SDL's own order, with GLES 2 tried before desktop GL: the desktop renderer compiles every shader it has when it
    /// starts, for formats that the game never draws, and a software driver keeps some 20 MB of them. GLES 2 compiles
    /// its 21 shaders when it starts too (a software driver keeps them in some 6 MB of small blocks, held by SDL until
    /// the renderer goes), but links a pair only when it is first drawn with. A driver named in the environment is
    /// left to SDL.
    /// </summary>
    static string? RendererOrder() =>
        string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER))
            ? EmbeddedGlFirst([
                .. Enumerable.Range(0, SDL_GetNumRenderDrivers()).Select(SDL_GetRenderDriver).OfType<string>(),
            ])
            : null;

    /// <summary>The drivers, GLES 2 moved just ahead of desktop GL, as SDL reads a list; null when there is nothing to move.</summary>
    internal static string? EmbeddedGlFirst(List<string> drivers)
    {
        var (desktop, embedded) = (drivers.IndexOf(DesktopGl), drivers.IndexOf(EmbeddedGl));
        if (desktop < 0 || embedded < desktop)
            return null;
        drivers.RemoveAt(embedded);
        drivers.Insert(desktop, EmbeddedGl);
        return string.Join(',', drivers);
    }

    static float OpeningScale()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return 1;
        var fit = new Vector2(desktop.w, desktop.h) * ShareOfDesktop / Screen.Size;
        return MathF.Max(SmallestScale, MathF.Min(fit.X, fit.Y));
    }

    void SetIcon()
    {
        var icon = Art.Get(IconSprite);
        using var pixels = icon.CopyPixels();
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}

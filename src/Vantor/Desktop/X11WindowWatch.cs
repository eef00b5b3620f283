using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>
/// On X11 another program can destroy the game's window, and the next drawing into it is an error on which Xlib ends
/// the process, saves undone. Errors about that window become a request to quit; all others go on as before.
/// </summary>
static unsafe partial class X11WindowWatch
{
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    static nuint watched;
    static delegate* unmanaged<nint, ErrorEvent*, int> previous;

    /// <summary>Whether another program has destroyed the window.</summary>
    public static bool WindowLost { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out _))
            return;
        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (id == 0)
            return;
        watched = (nuint)id;
        previous = SetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ResourceId == watched && error->Code is BadWindow or BadDrawable)
        {
            if (!World.QuitRequested)
                Log.Info("quit: the window was destroyed from outside");
            WindowLost = true;
            World.RequestQuit();
            return 0;
        }
        return previous is null ? 0 : previous(display, error);
    }

    /// <summary>The head of Xlib's <c>XErrorEvent</c>, as far as is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte Code;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> SetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler
    );
}

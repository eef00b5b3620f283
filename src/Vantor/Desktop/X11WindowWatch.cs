using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>
/// On X11 another program can destroy the game's window, and the next drawing into it is an error on which Xlib ends
/// the process, saves undone. Errors about that window end the game at once, with its saves done: the software driver
/// that meets one in the middle of a frame goes on with that frame and crashes. All other errors go on as before.
/// </summary>
static unsafe partial class X11WindowWatch
{
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    static nuint watched;
    static delegate* unmanaged<nint, ErrorEvent*, int> previous;

    /// <summary>Whether another program has destroyed the window.</summary>
    public static bool WindowLost { get; private set; }

    /// <summary>Makes the saves when the window is lost, just before the process ends without tearing anything down.</summary>
    public static Action? Lost { get; set; }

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
            if (WindowLost)
                return 0;
            if (!World.QuitRequested)
                Log.Info("quit: the window was destroyed from outside");
            WindowLost = true;
            World.RequestQuit();
            if (Lost is not { } saveAll)
                return 0;

            // The error can come in the middle of handing a frame to the driver, which would go on with it into a
            // drawable that is gone. So nothing returns to the driver: the saves are made here, and the process
            // ends with the window and the sound left to the system.
            saveAll();
            Exit(0);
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

    // Ends the process at once, without the runtime's or the libraries' handlers for its end, which reach the driver.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> SetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler
    );
}

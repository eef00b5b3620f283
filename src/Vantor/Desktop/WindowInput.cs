/*
 * Turns SDL events into calls on the engine's Input, with Feed as the way in for one event at a
 * time. The mouse and the fingers share one path through Press, Move and Release, told apart by
 * id. The held table links these: it pairs each Began with at most one Ended, and lets ReleaseAll
 * end touches for which no event has come. Update carries the one answer back, whether the engine
 * wants text.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Hands the window's pointer and key events to the engine, in screen pixels.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    // SDL never gives a finger this id.
    const long Mouse = 0;

    static readonly Vector2 Nowhere = new(-1);

    /// <summary>
    /// The last known position of each pressed id; a hovering mouse is not in it.
    /// </summary>
    readonly Dictionary<long, Vector2> held = [];

    public void Feed(SDL_Event happened)
    {
        // This must come before the copies below, which would otherwise keep unconverted
        // positions. The event is a union, so only the copy that matches its type means anything.
        SDL_ConvertEventToRenderCoordinates(window.Renderer, &happened);
        var (button, motion, finger) = (happened.button, happened.motion, happened.tfinger);
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, new(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, new(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, new(motion.x, motion.y));
                break;
            // A drag that leaves the window keeps its last position; Move would otherwise store
            // Nowhere as the place where ReleaseAll ends it.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !held.ContainsKey(Mouse):
                Move(Mouse, Nowhere);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press((long)finger.fingerID, new(finger.x, finger.y));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Move((long)finger.fingerID, new(finger.x, finger.y));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Release((long)finger.fingerID, new(finger.x, finger.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(happened.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.FeedText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                PressKey(happened.key);
                break;
        }
    }

    public void Update() => window.AcceptsText = Input.WantsText;

    /// <summary>Lifts every finger, as their releases will go to whatever has taken the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (id, position) in held)
            Input.FeedTouch(id, TouchPhase.Ended, position);
        held.Clear();
    }

    void Press(long id, Vector2 position)
    {
        if (held.TryAdd(id, position))
            Input.FeedTouch(id, TouchPhase.Began, position);
    }

    void Move(long id, Vector2 position)
    {
        // An id that is not held must not be added here, or the TryAdd in Press would fail and the
        // next press be lost.
        if (held.ContainsKey(id))
            held[id] = position;
        Input.FeedTouch(id, TouchPhase.Moved, position);
    }

    void Release(long id, Vector2 position)
    {
        // After ReleaseAll the real release finds nothing to remove, so no second Ended is sent.
        if (held.Remove(id))
            Input.FeedTouch(id, TouchPhase.Ended, position);
    }

    /// <summary>
    /// Space and digit key codes equal their characters, so the cast suffices: SDLK_7 is 55, which
    /// is '7'.
    /// </summary>
    static void PressKey(in SDL_KeyboardEvent press)
    {
        switch (press.key)
        {
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat:
                Input.FeedBack();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.FeedText("\b");
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.FeedText("\n");
                break;
            // While a text box is selected, these come as text events.
            case SDL_Keycode.SDLK_SPACE
            or (>= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9) when !press.repeat && !Input.WantsText:
                Input.FeedText($"{(char)press.key}");
                break;
            case SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Input.FeedText(SDL_GetClipboardText()?.Trim() ?? "");
                break;
        }
    }
}

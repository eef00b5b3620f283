/*
 * Runs the game until the world or a signal asks to quit. Each round handles the waiting events,
 * takes the steps that are due, updates sound and input, and then either draws or sleeps. Losing
 * focus pauses the world, and focus or a press resumes it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Events in, fixed steps, a picture out; asleep whenever nothing is due.</summary>
sealed unsafe class GameLoop(GameHost host, GameWindow window, SoundOutput? sound, QuitSignals signals)
{
    /// <summary>
    /// A signal only sets a flag and does not end the wait, so this bounds how long a paused game
    /// takes to notice it.
    /// </summary>
    const int PausedPollMilliseconds = 100;

    readonly StepPacer pacer = new(TimeProvider.System);
    readonly WindowInput input = new(window);
    bool needsDrawing;

    public void Run()
    {
        while (!World.QuitRequested && !signals.Received)
        {
            for (SDL_Event next; SDL_PollEvent(&next); )
                Handle(next);

            // The pacer is asked even while paused, which uses up the elapsed time so that it
            // isn't owed on return. The pause is checked before each step because a step may
            // itself change it.
            for (var due = pacer.TakeDueSteps(); due > 0 && !World.IsAppPaused; due--)
            {
                host.Step();
                needsDrawing = true;
            }
            sound?.Update();
            input.Update();

            if (needsDrawing)
            {
                window.Draw();
                host.Shown();
            }
            else if (World.IsAppPaused)
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
            else
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            needsDrawing = false;
        }
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                World.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // Comes before the pause, since a paused loop feeds no events and would miss the
                // release of a held key.
                input.ReleaseAll();
                SetPaused(true);
                break;
            // A press counts too, since some desktops hand over the pointer without the keyboard.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsDrawing = true;
                break;
        }
        // Checked after the switch, so the press that resumes the game also reaches it as input.
        if (!World.IsAppPaused)
            input.Feed(happened);
    }

    void SetPaused(bool paused)
    {
        // Every press asks to resume, so a request that changes nothing must stop here.
        if (paused == World.IsAppPaused)
            return;
        sound?.SetInBackground(paused);
        host.SetPaused(paused);
    }
}

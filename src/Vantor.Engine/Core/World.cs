namespace Vantor.Engine;

/// <summary>The frame loop as a host sees it: step it, tell it about pauses, and quit it.</summary>
public static class World
{
    static bool covered;
    static bool absent;

    /// <summary>Set once the game has asked to quit; the host then calls <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static bool IsAppPaused { get; private set; }

    /// <summary>Raised last in every step, when all of the frame's changes have been made.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised in a lull of the game's own, such as the end of a fight, when a short stall would go unseen.</summary>
    public static event Action? Lulled;

    /// <summary>Tells the host that nothing is moving that a short stall would spoil: a moment to give back memory.</summary>
    public static void Lull() => Guard(Lulled);

    /// <summary>Runs one frame of <see cref="Time.Step"/> seconds.</summary>
    public static void Step()
    {
        Time.Advance();
        MainThread.Deliver();
        Lifecycle.RunStarts();
        Input.Advance();
        Lifecycle.RunStarts();
        if (Time.Delta > 0)
        {
            Lifecycle.RunPhysicsSteps();
            Physics.Step();
            Lifecycle.RunStarts();
        }
        Lifecycle.RunFrames();
        Scheduler.Advance();
        Tween.AdvanceAll();
        Lifecycle.RunStarts();
        Scheduler.EndFrame();
        Lifecycle.RunDestroys();
        Scenes.FinishLoad();
        FrameEnded?.Invoke();
    }

    /// <summary>Tells every live behaviour that the window has lost or regained the player's attention.</summary>
    public static void SetAppPaused(bool paused)
    {
        IsAppPaused = paused;
        TellOfAbsence();
    }

    /// <summary>Another app lies over the game. Behaviours hear of it as a pause, but frames go on to draw it.</summary>
    public static void SetCovered(bool isCovered)
    {
        covered = isCovered;
        TellOfAbsence();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Runs every <c>OnAppQuit</c>, then disables and destroys everything.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Lifecycle.Broadcast(Callback.AppQuit);
        Scenes.UnloadAll();
    }

    /// <summary>Runs game code so that an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void TellOfAbsence()
    {
        if (absent == (IsAppPaused || covered))
            return;
        absent = !absent;
        Lifecycle.Broadcast(absent ? Callback.AppPause : Callback.AppResume);
    }
}

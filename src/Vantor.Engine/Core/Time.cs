namespace Vantor.Engine;

/// <summary>Frame time. The date and the time of day are <see cref="Clock"/>'s.</summary>
public static class Time
{
    /// <summary>The length of every frame in real seconds.</summary>
    public const float Step = 1f / 60f;

    /// <summary>Lets sixty steps count as a whole second despite rounding.</summary>
    internal const float Tolerance = Step / 20;

    // Summed as a double, or a long sitting would stop the float from advancing.
    static double elapsed;

    /// <summary>0 stops game time, 1 runs it. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>This frame's length in game seconds.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>
    /// This frame's length in steps of game time: 1 while time runs, 0 while it stands still. A move that the game
    /// counts in frames goes by this many of its steps.
    /// </summary>
    public static float Steps => Delta / Step;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)elapsed;

    /// <summary>Seconds of frames since the start, whatever the scale.</summary>
    public static float Unscaled => (float)(Frame * (double)Step);

    /// <summary>Seconds on the clock since the start, including frames that were dropped.</summary>
    public static float RealSinceStart => (float)Clock.SinceStart.TotalSeconds;

    public static long Frame { get; private set; }

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        elapsed += Delta;
    }
}

namespace Vantor.Engine;

/// <summary>A timer in game seconds that allocates nothing, for what happens too often to start a routine.</summary>
public struct Countdown
{
    float endsAt;

    public bool IsRunning { get; private set; }

    public readonly float Remaining => IsRunning ? MathF.Max(0, endsAt - Time.Now) : 0;

    public void Start(float seconds) => (endsAt, IsRunning) = (Time.Now + seconds, true);

    public void Stop() => IsRunning = false;

    /// <summary>True once, at the first call after the time has run out. Call it every frame.</summary>
    public bool Elapsed()
    {
        if (!IsRunning || Remaining > Time.Tolerance)
            return false;
        IsRunning = false;
        return true;
    }
}

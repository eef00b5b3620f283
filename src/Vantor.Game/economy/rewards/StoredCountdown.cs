namespace Vantor.Game.Economy;

/// <summary>
/// A countdown that runs on while the game is closed. It stores the seconds left and the device's time of day, so whole
/// days of an absence do not count.
/// </summary>
public sealed class StoredCountdown(string secondsKey, string timeOfDayKey)
{
    const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;

    public int SecondsLeft => Math.Max(0, Saturating.Add(Preferences.GetInt(secondsKey), -Elapsed));

    public TimeSpan Left => TimeSpan.FromSeconds(SecondsLeft);

    public bool IsOver => SecondsLeft == 0;

    // In a wide integer, so that a time of day stored out of range still gives one within the day.
    int Elapsed =>
        (int)(((long)Clock.SecondOfDay - Preferences.GetInt(timeOfDayKey)) % SecondsPerDay + SecondsPerDay)
        % SecondsPerDay;

    /// <summary>Starts anew. The first second is already under way, so two hours read 01:59:59.</summary>
    public void Start(int seconds) => Store(seconds - 1);

    /// <summary>Stores the time left as of now, from when the next absence is measured.</summary>
    public void Stamp() => Store(SecondsLeft);

    void Store(int seconds)
    {
        Preferences.SetInt(secondsKey, seconds);
        Preferences.SetInt(timeOfDayKey, Clock.SecondOfDay);
    }
}

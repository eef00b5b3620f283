namespace Vantor.Game.Online;

/// <summary>The platform's leaderboards, achievements and saved game.</summary>
public sealed class PlayGameServiceManager : Singleton<PlayGameServiceManager>
{
    /// <summary>A sign-in has been started in this process.</summary>
    public bool isAuthenticate { get; set; }

    public void Authenticate(Action<bool> callback) => Phone.GameServices.SignIn(callback);

    // PENDING
    public void SaveHighScore(int newHighscore) { }

    // PENDING
    public void UpdateAchievement(int id, float progressPercent, Action<bool>? callback) { }

    // PENDING
    public void AchievementProgressCallback(bool result) { }
}

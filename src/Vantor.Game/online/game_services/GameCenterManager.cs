/*
 * Passes sign-in, achievement progress and scores on to Phone.GameServices, turning the game's
 * achievement numbers and its current mode into the ids used there. It keeps no changing state of
 * its own, and reads the mode from Constants.isEnless at each score report.
 */
namespace Vantor.Game.Online;

/// <summary>The other phone platform's front to the game services, which also reports achievements.</summary>
public sealed class GameCenterManager : Singleton<GameCenterManager>
{
    const string CampaignBoard = "com.corvane.hightscore";
    const string EndlessBoard = "com.corvane.endless.hightscore";

    /// <summary>The platform's ids of the achievements 1 to 15.</summary>
    static readonly string[] Achievements =
    [
        "upgrade1st_2",
        "missle1st_2",
        "vantorcrew1st_2",
        "shield1st_2",
        "upgrade2nd_2",
        "upgrade3rd_2",
        "upgrade4th_2",
        "shipunlock1st_2",
        "shipunlock2nd_2",
        "shipunlock3rd_2",
        "enemy100_2",
        "enemy500_2",
        "enemy1000_2",
        "facebooklike_2",
        "twitterfollow_2",
    ];

    public void Authenticate(Action<bool> callback) => Phone.GameServices.SignIn(callback);

    public void UpdateAchievement(int id, float progressPercent, Action<bool>? callback)
    {
        Log.Info("call UpdateAchievement : ");
        // Ids count from 1 and the table from 0, so 1 gives "upgrade1st_2" and 15 gives
        // "twitterfollow_2". A number outside the table, such as 0 or 16, falls back to an empty
        // id instead of throwing.
        Phone.GameServices.ReportProgress(Achievements.ElementAtOrDefault(id - 1) ?? "", progressPercent, callback);
    }

    public void AchievementProgressCallback(bool result) => Log.Info($"update achievement Poregress : {result}");

    public void SaveHighScore(int newHighscore) =>
        Phone.GameServices.ReportScore(Constants.isEnless.Value != 0 ? EndlessBoard : CampaignBoard, newHighscore);
}

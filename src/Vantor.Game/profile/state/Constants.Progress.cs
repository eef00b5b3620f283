namespace Vantor.Game.Profile;

// What a run earns: score and kills while it lasts; best scores, stars and achievements once it is over.
public static partial class Constants
{
    const string GamesAppPackage = "com.google.android.play.games";

    /// <summary>A campaign player is not asked to sign in before completing this many levels.</summary>
    const int LevelsBeforeSignIn = 10;

    /// <summary>The star total that <see cref="GetStar"/> last worked out.</summary>
    public static readonly SecuredInt countStar = new(0);

    /// <summary>A score as the run display shows it: 001 000 015.</summary>
    public const string ScoreFormat = "000 000 000";

    public static string FormatScore(int score) => score.ToString(ScoreFormat);

    // Made once, so that counting towards an achievement in play allocates nothing.
    static readonly string[] ClaimKeys = [.. Enumerable.Range(0, AchievementCount + 1).Select(id => $"claim{id}")];

    /// <summary>The key of an achievement's state: 0 open, 1 done, 2 claimed.</summary>
    public static string ClaimKey(int id) => (uint)id < ClaimKeys.Length ? ClaimKeys[id] : $"claim{id}";

    public static void AddScore(int score)
    {
        lastscore.Value = Saturating.Add(lastscore, score);
        UITextControl.instance?.ShowScore(lastscore);
        if (isplayonline.Value == 1)
            PlayonlineControl.ReportScore(lastscore);
    }

    public static void IncreaseHit()
    {
        hit++;
        totalHit.Value++;
        UITextControl.instance?.ShowHit(hit);
    }

    /// <summary>Keeps the run's score if it is the level's best, and submits the sum of all bests if that has risen.</summary>
    public static void SaveHighScore()
    {
        Log.Info("online SaveHighScore1");
        var levelIndex = currentLevel.Value - 1;
        if (lastscore.Value > GetHighScore(levelIndex))
            SetHighScore(levelIndex, lastscore);

        var total = Enumerable.Range(0, LevelCount).SaturatingSum(GetHighScore);
        Log.Info($"online SaveHighScore1={total}");
        Log.Info($"online SaveHighScore1={GetTotalHighScore()}");
        if (total <= GetTotalHighScore())
            return;

        Log.Info("online SaveHighScore2");
        SetTotalHighScore(total);
        if (PlayGameServiceManager.Instance is { } services)
            SubmitHighScore(services, total);
    }

    public static void SaveLevelComplete(int star)
    {
        var level = currentLevel.Value;
        SetLevelCompleted(Math.Max(GetLevelCompleted(), level));
        SetLevelStar(level - 1, Math.Max(GetLevelStar(level - 1), star));
    }

    /// <summary>The stars of the completed levels.</summary>
    public static int GetStar() =>
        countStar.Value = Enumerable.Range(0, Math.Clamp(GetLevelCompleted(), 0, LevelCount)).Sum(GetLevelStar);

    /// <summary>Completes a one-step achievement, once.</summary>
    public static void SaveAchievement1(int id)
    {
        if (AdvanceAchievement(id, 1, 1) is { } percent && PlayGameServiceManager.Instance is { } services)
            services.UpdateAchievement(id, percent, services.AchievementProgressCallback);
    }

    /// <summary>Adds <paramref name="index"/> to an achievement that counts up to <paramref name="require"/>.</summary>
    public static void SaveAchievement2(int id, int index, int require)
    {
        if (AdvanceAchievement(id, index, require) is { } percent)
            PlayGameServiceManager.Instance?.UpdateAchievement(id, percent, null);
    }

    /// <returns>The percentage reached, or null when the achievement was already done.</returns>
    static float? AdvanceAchievement(int id, int amount, int require)
    {
        if (Preferences.GetInt(ClaimKey(id)) != 0)
            return null;
        var progress = Math.Min(Saturating.Add(GetAchievementProcess(id - 1), amount), require);
        SetAchievementProcess(id - 1, progress);
        if (progress == require)
            Preferences.SetInt(ClaimKey(id), 1);
        return progress * 100f / require;
    }

    static void SubmitHighScore(PlayGameServiceManager services, int total)
    {
        if (Phone.GameServices is { IsSignedIn: true })
        {
            Log.Info("online SaveHighScore3");
            services.SaveHighScore(total);
            return;
        }

        Log.Info("online SaveHighScor4");
        var isInvested = GetLevelCompleted() >= LevelsBeforeSignIn || isEnless.Value == 1;
        if (!isInvested || !Phone.Os.IsInstalled(GamesAppPackage) || services.isAuthenticate)
        {
            Log.Info("online SaveHighScore8");
            return;
        }

        Log.Info("online SaveHighScore5");
        services.isAuthenticate = true;
        services.Authenticate(signedIn =>
        {
            Log.Info(signedIn ? "online SaveHighScore6" : "online SaveHighScore7");
            if (signedIn)
                services.SaveHighScore(total);
        });
    }
}

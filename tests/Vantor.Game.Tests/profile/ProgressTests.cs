/*
 * Checks the rules by which play changes stored progress: best scores, stars, power-up stocks and
 * achievements. The constructor opens the profile on a stage before each test, and the tests then
 * drive the static Constants directly, setting currentLevel before a call that depends on it.
 */
namespace Vantor.Game.Tests.Profile;

public sealed class ProgressTests : GameTest
{
    public ProgressTests() => Stage(_ => StoredProfile.Open()).Wait(0.1f);

    /// <summary>
    /// The last two groups are padded to three digits, while the first can grow to four.
    /// </summary>
    [Theory]
    [InlineData(0, "000 000 000")]
    [InlineData(1_000_015, "001 000 015")]
    [InlineData(1_234_567_890, "1234 567 890")]
    public void AScoreShowsInThreeGroups(int score, string text) => Assert.Equal(text, Constants.FormatScore(score));

    [Fact]
    public void BestScoresAndStarsOnlyRise()
    {
        // Level 2 keeps 500 points and 3 stars against the later 400 and 2; level 3 rises to 300
        // and 2. That gives 800 points and 5 stars.
        foreach (var (level, score, stars) in new[] { (2, 500, 3), (3, 200, 1), (2, 400, 2), (3, 300, 2) })
        {
            Constants.currentLevel.Value = level;
            Constants.ResetAll();
            Constants.AddScore(score);
            Constants.SaveHighScore();
            Constants.SaveLevelComplete(stars);
        }
        // Index 9 is level 10, beyond the 3 completed levels, so its stars do not count; otherwise
        // the sum would be 8.
        Constants.SetLevelStar(9, 3);

        Assert.Equal((800, 3, 5), (Constants.GetTotalHighScore(), Constants.GetLevelCompleted(), Constants.GetStar()));
    }

    /// <summary>
    /// With no rockets left in play, level 1 keeps the stored 3, while level 2 stores the 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void TheTutorialsPowerUpsAreFree(int level, int storedRockets)
    {
        Constants.currentLevel.Value = level;
        Constants.totalRocketClick.Value = 0;
        Constants.SaveItem();
        Assert.Equal(storedRockets, Constants.GetRocket());
    }

    [Fact]
    public void AnAchievementCompletesOnceAndStaysClaimed()
    {
        (int, int) AddKills()
        {
            Constants.SaveAchievement2(11, 40, 100);
            return (Constants.GetAchievementProcess(10), Preferences.GetInt("claim11"));
        }
        // The third call would reach 120 but is capped at the goal of 100, and only then is
        // claim11 set to 1.
        Assert.Equal([(40, 0), (80, 0), (100, 1)], new[] { AddKills(), AddKills(), AddKills() });

        Constants.SaveAchievement1(2);
        Assert.Equal((1, 1), (Constants.GetAchievementProcess(1), Preferences.GetInt("claim2")));
        // With the claim at 2, completing the achievement again must not set it back to 1.
        Preferences.SetInt("claim2", 2);
        Constants.SaveAchievement1(2);
        Assert.Equal(2, Preferences.GetInt("claim2"));
    }
}

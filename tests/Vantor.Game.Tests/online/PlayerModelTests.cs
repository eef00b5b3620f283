/*
 * Checks PlayerModel.addXp from a stored amount of experience, reading level and remainder back
 * through a second model, so only what reached Preferences counts.
 */
namespace Vantor.Game.Tests.Online;

public sealed class PlayerModelTests
{
    /// <summary>
    /// Adding 100 to 0 spends 20 on one level and leaves 80.
    /// </summary>
    [Theory]
    [InlineData(0, 19, true, 1, 19)]
    [InlineData(0, 20, true, 2, 0)]
    [InlineData(0, 100, true, 2, 80)]
    [InlineData(80, 0, true, 1, 80)]
    [InlineData(5, -6, false, 1, 5)]
    public void ExperienceGainsOneLevelAtMostAndNeverFallsBelowZero(
        int held,
        int added,
        bool taken,
        int level,
        int left
    )
    {
        Preferences.SetInt("mem_user_xp", held);

        Assert.Equal(taken, new PlayerModel().addXp(added));

        var stored = new PlayerModel();
        stored.getMemUser();
        Assert.Equal((level, left), (stored.level, stored.getxp()));
    }
}

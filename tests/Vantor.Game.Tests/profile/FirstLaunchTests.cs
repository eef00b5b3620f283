/*
 * Follows the starting grant and the move from the old profile generation to the current one,
 * through a launched game. One test launches twice on the same data to show that the grant comes
 * once; the other fills the old store before the scene starts, lets GetData run and compares the
 * current store with what was planted.
 */
namespace Vantor.Game.Tests.Profile;

public sealed class FirstLaunchTests : GameTest
{
    [Fact]
    public void ANewPlayerIsWelcomedOnce()
    {
        Game.UntilScene("Menu");
        var stored = StoredProfile.Current;
        Assert.Equal((223, 194), (stored.Count, StoredProfile.Old.Count));
        string[] tags =
        [
            "TotalCoin",
            "TotalCrystal",
            "TotalEnergy",
            "lockPlane1",
            "lockPlane2",
            "lockPlane3",
            "levelPlane1",
        ];
        // Of these, 20 crystals, the unlocked second plane and level 2 of the first plane come
        // from the grant.
        Assert.Equal(["0", "20", "50", "1", "1", "0", "2"], tags.Select(tag => stored[tag]));
        Assert.False(GetData.IsLaterLaunch);
        // 3 crystals lie below the granted 20, so a second grant after the restart would be
        // noticed.
        Constants.StoreBalances(gold: 40, crystal: 3, energy: 50);

        Restart(() =>
        {
            Game.UntilScene("Menu");
            Assert.Equal((40, 3), (Constants.GetGold(), Constants.GetCrystal()));
            Assert.True(GetData.IsLaterLaunch);
        });
    }

    /// <summary>
    /// The grant acts as a minimum: 30 crystals and level 5 stay, while 5 and 1 rise to 20 and 2.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 30, 5)]
    [InlineData(5, 1, 20, 2)]
    public void AnOldProfileMigratesAndTheGrantOnlyRaises(int crystals, int level, int newCrystals, int newLevel)
    {
        (string Tag, string Text)[] carried =
        [
            ("TotalCoin", "500"),
            ("TotalEnergy", "77"),
            ("TotalRocket", "4"),
            ("TotalShield", "5"),
            ("TotalSupport", "6"),
            ("TotalHighScore", "900"),
            ("LevelComplete", "12"),
            ("LevelMissile", "2"),
            ("LevelSupport", "3"),
            ("LevelShield", "4"),
            ("lockPlane12", "1"),
            ("levelPlane12", "7"),
            ("HighScoreLV60", "900"),
            ("LevelStar60", "3"),
        ];
        Options = Options with
        {
            Prepare = _ =>
            {
                // Prepare has to fill the old store before GetData is placed, since that is what
                // migrates it.
                var old = StoredProfile.Old;
                foreach (var (tag, text) in carried)
                    old[tag] = text;
                old["TotalCrystal"] = $"{crystals}";
                old["levelPlane1"] = $"{level}";
                old["isRemoveAds"] = old["VipVantor"] = old["achievement1"] = "1";
            },
        };
        Stage(scene => scene.Place(new GetData())).Wait(0.1f);

        Assert.All(carried, entry => Assert.Equal(entry.Text, StoredProfile.Current[entry.Tag]));
        Assert.Equal((newCrystals, newLevel), (Constants.GetCrystal(), Constants.GetLevelPlane(0)));
        // The old flag does not keep its tag: it turns into a plain integer preference, while the
        // VIP and achievement entries are not carried over.
        Assert.Equal(1, Preferences.GetInt("RemoveAds"));
        Assert.Equal((0, 0), (Constants.GetVip(), Constants.GetAchievementProcess(0)));
    }
}

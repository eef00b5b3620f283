/*
 * Compares the game with its own file on disk: the game runs and quits, then ProfileFile reads the
 * rows, or ProfileFile writes rows first and the game has to load them. This catches changes to
 * keys, sealing or number formats that a round trip through the game's own code would miss. The
 * culture test launches the game once for each culture in separate load contexts and expects
 * identical dumps.
 */
using System.Globalization;
using Vantor.Game.Tests.Harness;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Profile;

/// <summary>The profile as it lies on disk, read and written without the game's code.</summary>
public sealed class ProfileFileTests : GameTest
{
    /// <summary>The entries that the old generation lacks: five flags, and the ranks and cards of twelve ships.</summary>
    const int LaterEntries = 5 + 2 * 12;

    /// <summary>
    /// A new reader for each use; it holds only the path, so every call sees the file as it is at
    /// that moment.
    /// </summary>
    ProfileFile Stored => new(DataFolder);

    [Fact]
    public void AFirstLaunchLeavesBothGenerationsReadableAndASecondGrantsNothing()
    {
        Game.UntilScene("Menu");
        Quit();
        var current = Stored.Entries(ProfileFile.Current);
        var old = Stored.Entries(ProfileFile.Old);
        Assert.Equal((223, 194), (current.Count, old.Count));
        // Entries gives null for a value that the seal cannot open, so this means that each value
        // was sealed like its key.
        Assert.DoesNotContain(null, current.Values.Concat(old.Values));
        // 5 + 24 = 29, which is also 223 - 194, so the old generation has no tag that the current
        // one lacks.
        Assert.Equal(LaterEntries, current.Keys.Except(old.Keys).Count());
        string[] tags = ["TotalCoin", "TotalCrystal", "TotalEnergy", "lockPlane1", "lockPlane2", "levelPlane1"];
        Assert.Equal(["0", "20", "50", "1", "1", "2"], tags.Select(tag => current[tag]));
        // The grant goes to the current generation alone: the old one keeps 0 crystals, a locked
        // second plane and level 1.
        Assert.Equal(["0", "0", "50", "1", "0", "1"], tags.Select(tag => old[tag]));
        var rows = Stored.Rows();
        Assert.True(rows["quitTime"] is double quit && quit > 0);
        Assert.Equal((1L, 0L), (rows["Check Get Data"], rows["lan_dau_tien"]));

        // These values undo the grant on disk, so a second launch that granted again would raise
        // them.
        Stored.WriteEntries(ProfileFile.Current, [("TotalCrystal", "5"), ("lockPlane2", "0"), ("levelPlane1", "1")]);
        Restart(() => Game.UntilScene("Menu"));
        current = Stored.Entries(ProfileFile.Current);
        Assert.Equal(
            ["5", "0", "1"],
            new[] { "TotalCrystal", "lockPlane2", "levelPlane1" }.Select(tag => current[tag])
        );
        // The row goes from 0 after the first launch to -1 after the second.
        Assert.Equal(-1L, Stored.Rows()["lan_dau_tien"]);
    }

    /// <summary>
    /// A profile without a lan_dau_tien row gets the grant in either generation: 5 crystals rise to
    /// 20, and 30 stay. That is why TotalCrystal is kept out of progress, whose texts must come
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 20)]
    [InlineData(true, 5, 20)]
    [InlineData(true, 30, 30)]
    public void AProfileWrittenElsewhereLoadsOrMigrates(bool isCurrent, int crystals, int crystalsAfter)
    {
        (string Tag, string Text)[] progress =
        [
            ("TotalCoin", "500"),
            ("TotalEnergy", "77"),
            ("TotalRocket", "4"),
            ("TotalShield", "5"),
            ("TotalSupport", "6"),
            ("TotalHighScore", "900"),
            ("HighScoreLV60", "900"),
            ("LevelStar60", "3"),
            ("LevelComplete", "12"),
            ("LevelMissile", "2"),
            ("LevelSupport", "3"),
            ("LevelShield", "4"),
            ("lockPlane12", "1"),
            ("levelPlane1", "5"),
            ("levelPlane12", "7"),
        ];
        (string, string)[] laterOnly =
        [
            ("cardCollectPlane3", "40"),
            ("levelTierPlane3", "2"),
            ("music_volume", "0.25"),
        ];
        (string, string)[] leftBehind = [("isRemoveAds", "1"), ("VipVantor", "1"), ("achievement1", "1")];
        // CountSpin goes into both generations, but only a current profile keeps its 7; after a
        // migration it reads as its default, -1.
        Stored.WriteEntries(
            isCurrent ? ProfileFile.Current : ProfileFile.Old,
            [.. progress, ("TotalCrystal", $"{crystals}"), ("CountSpin", "7"), .. isCurrent ? laterOnly : leftBehind]
        );
        // A first launch leaves this row at 1, so with it the file looks like one whose migration
        // is already done.
        if (isCurrent)
            Stored.Write([("Check Get Data", 1L)]);

        Game.UntilScene("Menu");
        Assert.Equal(
            (500, crystalsAfter, 77, 4, 900, 12),
            (
                Constants.GetGold(),
                Constants.GetCrystal(),
                Constants.GetEnergy(),
                Constants.GetRocket(),
                Constants.GetTotalHighScore(),
                Constants.GetLevelCompleted()
            )
        );
        // The getters count from 0 and the tags from 1: GetLevelStar(59) reads LevelStar60 and
        // GetLockPlane(11) reads lockPlane12.
        Assert.Equal(
            (3, 4, 1, 5),
            (
                Constants.GetLevelStar(59),
                Constants.GetLevelShield(),
                Constants.GetLockPlane(11),
                Constants.GetLevelPlane(0)
            )
        );
        if (isCurrent)
        {
            var music = ProfileManager.settingProfile.musicVolume.data.Value;
            // The names differ here: GetLevelRankPlane(2) reads the tag levelTierPlane3.
            Assert.Equal(
                (40, 2, 0.25f, 7),
                (Constants.GetCardCollectPlane(2), Constants.GetLevelRankPlane(2), music, Constants.GetCountSpin())
            );
        }
        else
        {
            Assert.Equal(
                (0, 0, -1),
                (Constants.GetVip(), Constants.GetAchievementProcess(0), Constants.GetCountSpin())
            );
            Assert.Equal(1, Preferences.GetInt("RemoveAds"));
        }

        // Reading after the exit shows that old progress has been written under the current seal,
        // not merely loaded into memory.
        Quit();
        var stored = Stored.Entries(ProfileFile.Current);
        Assert.All(progress, entry => Assert.Equal(entry.Text, stored[entry.Tag]));
    }
}

public sealed class ProfileCultureTests
{
    [Fact]
    public void TheFileIsTheSameUnderEveryCulture()
    {
        string[] cultures = ["en-US", "fr-FR", "tr-TR", "vi-VN"];
        var files = cultures.Select(FirstLaunchUnder).ToList();
        Assert.All(files.Skip(1), file => Assert.Equal(files[0], file));
    }

    /// <summary>A first launch on a fresh folder, in a fresh copy of the game, and the file that it leaves.</summary>
    static string FirstLaunchUnder(string culture)
    {
        var launch = () =>
        {
            var folder = Directory.CreateTempSubdirectory("vantor-").FullName;
            var usual = CultureInfo.CurrentCulture;
            try
            {
                // The culture must be set before the driver is created, so that the defaults are
                // written under it too. The finally block puts the thread's culture back for later
                // tests.
                CultureInfo.CurrentCulture = new(culture);
                // The braces dispose of the driver before Dump reads the file.
                using (var game = new Driver(new() { DataFolder = folder, Profile = StartingProfile.Toured }))
                {
                    game.UntilScene("Menu");
                    var profile = ProfileManager.settingProfile;
                    // A fraction, a large negative number and a very small one bring out decimal
                    // separators, signs and exponents.
                    profile.musicVolume.Set(0.125f);
                    profile.buttonTransparency.Set(-12345678f);
                    profile.timeCountNowEncryptionSocial.Set(0.0001f);
                    Constants.SetCountSpin(-5);
                    game.Away(TimeSpan.FromMinutes(5));
                }
                return new ProfileFile(folder).Dump();
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
                Directory.Delete(folder, recursive: true);
            }
        };
        // The carried delegate can be cast because Func<string> is the same type in both contexts.
        // It returns plain text, so no object of the copied game has to cross back.
        return ((Func<string>)new ValueCarrier(new GameLoadContext()).Carry(launch)!)();
    }
}

using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>How far the player on a new data folder has come.</summary>
public enum StartingProfile
{
    /// <summary>The first launch, with its tour.</summary>
    Fresh,

    /// <summary>A fresh profile's progress and balances, but no tour, daily bonus or rating prompt gets in the way.</summary>
    Toured,

    /// <summary>Toured, with 20 levels won, the ships that go with them, and something to spend.</summary>
    Midgame,

    /// <summary>Toured, with every level won and plenty to spend.</summary>
    Finished,
}

static class StartingProfiles
{
    const int MidgameLevels = 20;

    static readonly string[] quieteners =
    [
        "TutorialFirst",
        "TutorialOpenBox",
        "TutorialLevel3",
        "TutorialLevel4",
        "Rated",
    ];

    /// <summary>Writes the profile, unless the game has already been played on this data folder.</summary>
    public static void Plant(this StartingProfile profile)
    {
        if (profile == StartingProfile.Fresh || Preferences.HasKey(GetData.LaunchKey))
            return;
        foreach (var key in quieteners)
            Preferences.SetInt(key, 1);
        if (profile == StartingProfile.Midgame)
            PlantProgress(MidgameLevels, stars: 2, gold: 20_000, crystals: 150);
        else if (profile == StartingProfile.Finished)
            PlantProgress(Constants.LevelCount, stars: 3, gold: 500_000, crystals: 2_000);
    }

    static void PlantProgress(int levels, int stars, int gold, int crystals)
    {
        GetData.OpenStore();
        // Or the first start would copy an empty old-generation profile over this one.
        Preferences.SetInt(Constants.CHECK_START_GET_DATA, 1);
        Constants.SetGold(gold);
        Constants.SetCrystal(crystals);
        Constants.SetLevelCompleted(levels);
        for (var level = 1; level <= levels; level++)
        {
            Constants.SetLevelStar(level - 1, stars);
            Loadout.UsualAt(level).Store();
        }
    }
}

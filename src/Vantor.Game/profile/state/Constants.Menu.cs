using System.Globalization;

namespace Vantor.Game.Profile;

// What the menus, the shop and the social features remember between scenes.
public static partial class Constants
{
    public static RewardedAdsType TypeTabTop;

    /// <summary>The timed double-coin boost is running.</summary>
    public static bool isX2Coin;

    /// <summary>Seconds left of the boost.</summary>
    public static float currentTimeX2Coin;

    /// <summary>
    /// Set by whoever restores <see cref="currentTimeX2Coin"/> at start-up. Until then it is 0 only for want of loading,
    /// and must not be stored.
    /// </summary>
    public static bool isTimeX2CoinRestored;

    /// <summary>A share or an invite has earned 10% off the next shop purchase.</summary>
    public static bool isReduce10Percent;

    public static int countRateGame;
    public static int countNotifiAchievement;
    public static int goToMainMenuSceneTime;

    /// <summary>The selected ship's showcase animation is due.</summary>
    public static bool isShowAnim = true;

    /// <summary>The hangar should open on the ship upgrade panel.</summary>
    public static bool isShowUpgrade;

    /// <summary>The player left to follow the studio; confirm it when they return.</summary>
    public static bool isCheckFollow;

    /// <summary>The screenshot being shared came from the hangar's capture button.</summary>
    public static bool isShareFromCaptureScreenShot;

    /// <summary>Stores what is left of the boost and when, so that the next start can take off the time away.</summary>
    public static void SaveTimeX2Coin()
    {
        if (!isTimeX2CoinRestored)
            return;
        SetTimeX2Coin(currentTimeX2Coin);
        Preferences.SetString(TIME_SAVE_X2_COIN, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
    }
}

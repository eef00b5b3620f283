using static Vantor.Game.Online.ParaSocial;

namespace Vantor.Game.Online;

// The countdowns that run in every scene, on game time.
public sealed partial class SocialController
{
    const float ReofferSeconds = 1;

    /// <summary>The hangar is on screen, and wants the gift's countdown.</summary>
    public bool checkActiveSceneGift = true;

    public GiveGift? giveGift;

    /// <summary>Seconds of the upgrade wait, worked out when it is first counted.</summary>
    int? startTime;

    /// <summary>Offers the online gift with this index.</summary>
    public delegate void GiveGift(int giftNumberOfTime);

    public static float SecondsToGift => TIME_GIFT[giftNumberOfTime] - timeCountNow;

    /// <summary>Offers again, to a hangar that has just opened, a gift that came due without it.</summary>
    public IEnumerator<Wait> SendGiftStart()
    {
        yield return Wait.Seconds(ReofferSeconds);
        if (sendGift && !hasReceiveGift)
            giveGift?.Invoke(giftNumberOfTime);
    }

    /// <summary>One frame of a timed ship upgrade.</summary>
    public void CountDownUpgrade()
    {
        var ship = Constants.GetPlaneUpgrading();
        if (!Ships.Exists(ship))
            return;
        if (startTime is null)
        {
            startTime = UpgradeSeconds(ship);
            Log.Info($"StartTime:{startTime}");
        }
        CountUpgrade(ship, startTime.Value);
    }

    public void CountUpgrade(int index, int startUpgrade)
    {
        timeCountUpgrade += Time.Delta;
        UIUpgradeControl.instance?.txtTimeUpgrade.Value = Ui.Minutes(startUpgrade - timeCountUpgrade);
        if (timeCountUpgrade >= UpgradeSeconds(index))
            UpgradeComplete(index);
    }

    /// <summary>Ends the wait of the ship with this number, and gives it its level.</summary>
    public void UpgradeComplete(int indexU)
    {
        timeCountUpgrade = 0;
        if (UIUpgradeControl.instance is { groupWaitUpgrade.IsActive: true } screen)
            screen.UpgradeSuccessful();
        else
            UpgradeUnseen(indexU);
        Constants.SetPlaneUpgrading(0);
    }

    /// <summary>What was left of the wait when the game was last closed, or else all of it.</summary>
    static int UpgradeSeconds(int ship) =>
        Preferences.GetInt(Constants.TIME_UPGRADE) is var left and not 0
            ? left
            : TIME_UPGRADE[Math.Min(Fleet.Level(ship), TIME_UPGRADE.Length - 1)];

    static void UpgradeUnseen(int ship)
    {
        Constants.SetLevelPlane(ship - 1, Fleet.Level(ship) + 1);
        UIUpgradeControl.instance?.groupWaitUpgrade.SetActive(false);
        UIUpgradeControl.instance?.ClickCloseSkip();
        MenuEventListener.instance?.CheckActive();
        Toast($"'{Constants.GetNamePlaneUpgrade()}' upgrade complete!");
        if (MyPlaneController.instance is { } flown)
            flown.level = Fleet.Level(Fleet.Selected);
    }

    static void StartTimers()
    {
        // The hangar has not read it yet, and the default of 0 would count toward a spin.
        Constants.countSpin = Constants.GetCountSpin();
        RestoreTimeX2Coin();
        Constants.isTimeX2CoinRestored = true;
    }

    /// <summary>The double-coin boost also runs while the game is closed.</summary>
    static void RestoreTimeX2Coin()
    {
        Constants.currentTimeX2Coin = Constants.GetTimeX2Coin();
        if (
            Constants.currentTimeX2Coin <= 0
            || !long.TryParse(Preferences.GetString(Constants.TIME_SAVE_X2_COIN), out var savedAt)
        )
            return;
        Constants.currentTimeX2Coin -= (float)((Clock.Now.Ticks - (double)savedAt) / TimeSpan.TicksPerSecond);
        if (Constants.currentTimeX2Coin < 0)
            EndX2Coin();
        else
            Constants.isX2Coin = true;
    }

    static void CheckTimeX2Coin()
    {
        if (Constants.currentTimeX2Coin > 0)
            Constants.currentTimeX2Coin -= Time.Delta;
        else
            EndX2Coin();
    }

    static void EndX2Coin()
    {
        (Constants.currentTimeX2Coin, Constants.isX2Coin) = (0, false);
        Constants.SetTimeX2Coin(0);
    }

    /// <summary>Counts toward a spin of the lucky wheel for as long as the player has none.</summary>
    static void SendSpin()
    {
        var hangar = MenuEventListener.instance;
        if (Constants.countSpin != Constants.FreeSpin && timeCountNowSpin > TIME_SPIN)
        {
            timeCountNowSpin = 0;
            Constants.SetCountSpin(Constants.countSpin = Saturating.Add(Constants.countSpin, 1));
            hangar?.UpdateTextSpin();
            SpinWheel.instance?.UpdateText();
        }
        var isCounting = Constants.countSpin == 0;
        if (isCounting)
            timeCountNowSpin += Time.Delta;
        hangar?.txtTimeSpin.Value = isCounting ? Ui.Minutes(TIME_SPIN - timeCountNowSpin) : "";
    }

    void SendGift()
    {
        if (processCountTime && SecondsToGift < 0)
        {
            (timeCountNow, processCountTime, sendGift) = (0, false, true);
            giveGift?.Invoke(giftNumberOfTime);
        }
        else if (processCountTime)
            timeCountNow += Time.Delta;

        if (hasReceiveGift)
        {
            (hasReceiveGift, sendGift, processCountTime) = (false, false, true);
            giftNumberOfTime = (giftNumberOfTime + 1) % TIME_GIFT.Length;

            // Stored now, or a crash would offer the paid gift again.
            DataSocial.instance?.SaveDataSocial();
        }
        if (checkActiveSceneGift)
            MenuEventListener.instance?.txtTimeGift.Value = processCountTime ? Ui.Minutes(SecondsToGift) : "";
    }
}

namespace Vantor.Game.Economy;

/// <summary>The seven-day VIP pass: when it was bought, how long it has left, and its end.</summary>
public sealed class VipController : SharedBehaviour<VipController>
{
    /// <summary>Paid on purchase, and by the daily login while the pass lasts.</summary>
    public const int DailyCrystals = 200;
    public const int TermDays = 7;

    /// <summary>The term in seconds, which is seven days despite the name.</summary>
    const int thirtyDays = TermDays * 24 * 3600;
    const int StepSeconds = 60;
    const string PurchaseTimeKey = "vipTime";

    /// <summary>Multiplies the coins that enemies drop.</summary>
    public int x2Gold = 1;

    /// <summary>Multiplies the score that enemies give.</summary>
    public int x2Score = 1;

    /// <summary>The seconds left in the term.</summary>
    public int timeVipCurrent;

    Routine? countdown;

    public static bool HasPass => Constants.GetVip() == 1;

    /// <summary>The time left as the timers show it; empty without a pass.</summary>
    public string TimeLeft
    {
        get
        {
            var left = TimeSpan.FromSeconds(timeVipCurrent);
            return HasPass ? $"{left.Days}d : {left.Hours}h : {Math.Max(1, left.Minutes)}m" : "";
        }
    }

    /// <summary>Starts a full term, also over one that is running.</summary>
    public void BuyVip()
    {
        // A time of 0 would start the term afresh on every launch.
        var now = DateTimeUtil.GetNistTimeInMilliseconds();
        Preferences.SetFloat(PurchaseTimeKey, now > 0 ? now : DateTimeUtil.DeviceTimeInMilliseconds());
        Constants.SetVip(1);
        Prize.Grant(Prize.Crystals(DailyCrystals));
        timeVipCurrent = thirtyDays;
        CountTimeVip();
    }

    /// <summary>Refreshes the hangar's timer, and ends a pass whose time is up.</summary>
    public void SetTextTime()
    {
        if (timeVipCurrent <= 0)
        {
            Constants.SetVip(0);
            UIItemControl.instance?.CheckBuyVip();
        }
        MenuEventListener.instance?.timeCountVip.Value = TimeLeft;
    }

    /// <summary>Refreshes the timer now, and from then on once a minute.</summary>
    public void CountTimeVip()
    {
        SetTextTime();
        countdown ??= Every(StepSeconds, StepSeconds, Step);
    }

    protected override void OnWake() => ClaimPersistent();

    protected override void OnStart()
    {
        if (!HasPass)
            return;
        var now = DateTimeUtil.GetCurrentTime();
        var start = DateTimeUtil.NistTimeToDatetime(Preferences.GetFloat(PurchaseTimeKey));
        timeVipCurrent = (int)Math.Clamp(thirtyDays - (long)(now - start).TotalSeconds, 0, thirtyDays);
        Log.Info($"VIP pass: {timeVipCurrent} s left");

        // The day of purchase counts as a whole day, so that the pass pays exactly seven times.
        if ((now.Date - start.Date).Days >= TermDays)
            Constants.SetVip(0);
        CountTimeVip();
    }

    void Step()
    {
        timeVipCurrent -= StepSeconds;
        SetTextTime();
    }
}

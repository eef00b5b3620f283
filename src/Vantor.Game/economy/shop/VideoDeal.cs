namespace Vantor.Game.Economy;

/// <summary>A small prize for watching a video. All of them draw on one daily quota.</summary>
public sealed record VideoDeal(Prize Prize, Sprite Picture, string? AnalyticsTitle)
{
    /// <summary>The id of the video row in the gold and crystal lists.</summary>
    public const int RowId = 4;

    public static readonly VideoDeal FreeTab = new(Prize.Crystals(2), "products/crystal-1", null);
    public static readonly VideoDeal Crystals = new(
        Prize.Crystals(5),
        "products/crystal-1",
        StringManager.GA_Show_ads_crystal
    );
    public static readonly VideoDeal Gold = new(Prize.Gold(400), "products/gold-1", StringManager.GA_Show_ads_gold);

    public static int LeftToday => FIRhelper.Instance?.checkCountShowGiftRcvCrystal() ?? 0;

    public void Watch()
    {
        if (AnalyticsTitle is not null)
            SDKManager.instance?.LogScreenGoogleAnalytics(AnalyticsTitle);
        if (LeftToday <= 0)
            DialogNoticeControl.show("Free", "You have run out of times watch video");
        else
            Play(_ => Pay());
    }

    /// <summary>Plays a rewarded video, or says that there is none.</summary>
    public static void Play(AdManager.onReward onWatched)
    {
        if (AdManager.Instance?.showCircleReward(onWatched) != true)
            DialogSocial.instance?.ShowDialog("FAILED TO LOAD VIDEO ! COME BACK LATER");
    }

    void Pay()
    {
        FIRhelper.Instance?.subCountShowGiftRcvCrystal();
        Prize.Grant(Prize);
        Audio.Play("sfx/reward");
    }
}

namespace Vantor.Game.Hangar;

/// <summary>Refreshes the ship's display whenever the hangar comes back into view, and decides on the banner ad.</summary>
public sealed class ShowCanvas : Behaviour
{
    public const int BannerId = 1;

    const int BannerFromLevel = 2;

    public required MenuEventListener hangar;

    protected override void OnEnabled()
    {
        UIListItem.instance?.reduce10Percent.SetActive(false);
        hangar.spinWheel.SetActive(true);
        hangar.CheckLockPlane(Fleet.Selected);
        hangar.CheckItemContent();
        IndexPlane.instance?.SetInfoIndex();

        // The studio's own games take the banner's turn.
        if (FIRhelper.Instance?.listOtherGame.Count > 0 || Constants.GetLevelCompleted() < BannerFromLevel)
            HideBanner();
        else
            ShowBanner();
    }

    protected override void OnDisabled() => HideBanner();

    void ShowBanner()
    {
        SdkManager.Instance.AdsManager?.ShowBanner(BannerId);
        // A banner that is still loading needs its room as well.
        hangar.MakeRoomForBanner(AdManager.Instance is { isAdsPurchased: false });
    }

    void HideBanner()
    {
        SdkManager.Instance.AdsManager?.HideBanner(BannerId);
        hangar.MakeRoomForBanner(false);
    }
}

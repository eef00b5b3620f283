namespace Tessel.Sdk.Services.Ads;

/// <summary>What the two house-ad popups share. They tell what happens through the ad service's listeners.</summary>
public abstract class PopupController(AdManager adsManager, ImageLoader imageLoader)
{
    string shownGroupId = "";

    /// <summary>The layer that is active while the popup shows.</summary>
    public abstract Overlay View { get; }

    protected AdManager Listeners => adsManager;

    /// <summary>Starts listening for pictures.</summary>
    public void Init()
    {
        imageLoader.onImageLoaded += LoadImageDone;
        imageLoader.onImageFailedToLoad += LoadImageFail;
    }

    public abstract bool IsAdLoaded(int id);

    /// <summary>Asks again for the pictures that are missing.</summary>
    public abstract void TryLoadAd(int id);

    /// <summary>Does nothing unless the id is loaded.</summary>
    public abstract void ShowAd(int id);

    public bool IsAdShowing() => View.ActiveSelf;

    /// <summary>False when the popup was not showing.</summary>
    public bool CloseAds()
    {
        if (!IsAdShowing())
            return false;
        adsManager.onClosed?.Invoke();
        AdHelper.SendLogCloseAd(shownGroupId);
        ResetAds();
        return true;
    }

    /// <summary>A game that has paid before reports a reward of 0.</summary>
    public void ClickAds(PopupData game)
    {
        var reward = AdHelper.ClaimClick(game);
        adsManager.onLeavingApplication?.Invoke();
        adsManager.onGetReward?.Invoke(reward ?? 0);
        ResetAds();
        AdHelper.OpenGame(game.BundleId, game.StoreUrl);
    }

    public void ResetAds() => View.Close();

    protected static void CountImpression(PopupData game)
    {
        AdHelper.AddToListAdImpressions(game.BundleId, game.ImgUrl);
        AdHelper.SendLogShowAd(game.GetId, null);
    }

    protected abstract void LoadImageDone(string bundleId, Sprite picture);

    protected abstract void LoadImageFail(string bundleId);

    protected void RequestPicture(PopupData game) =>
        imageLoader.GetImage(game.BundleId, game.ImgUrl, AdEnums.ImageType.POPUP);

    protected void ReportMissingPicture() => adsManager.onFailedToLoad?.Invoke("Cannot load image");

    /// <summary>Opening stops game time, so a view that cannot be filled must report a close.</summary>
    protected void Open(string groupId, Action fill)
    {
        shownGroupId = groupId;
        try
        {
            adsManager.onOpening?.Invoke();
            fill();
            View.Open();
        }
        catch (Exception error)
        {
            Log.Error($"A house ad did not open: {error}");
            adsManager.onClosed?.Invoke();
            ResetAds();
        }
    }
}

namespace Tessel.Sdk.Services.Ads;

// PENDING
public sealed class AdManager : SharedBehaviour<AdManager>
{
    public delegate void onReward(int value);

    public static AdManager? Instance => instance;

    public bool showCircleInterstitial(bool ischeck) => false;

    public bool showCircleReward(onReward? cb) => false;
}

namespace Tessel.Sdk.Services.Ads;

// PENDING: the mediation itself.
public sealed class AdManager : SharedBehaviour<AdManager>
{
    public bool isAdsPurchased;

    public delegate void onReward(int value);

    public static AdManager? Instance => instance;

    public List<int> listStepShow { get; } = [];

    public static SceneObject Build() => new SceneObject(nameof(AdManager)).With(new AdManager());

    public bool showCircleInterstitial(bool ischeck) => false;

    public bool showCircleReward(onReward? cbreward) => false;

    public bool isLoadedReward() => false;

    public bool ShowBanner(int bannerId) => false;

    public bool HideBanner(int bannerId) => true;

    protected override void OnWake() => ClaimPersistent();
}

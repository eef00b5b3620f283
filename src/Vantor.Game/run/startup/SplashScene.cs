using Tessel.Sdk.Services.Authentication;
using Tessel.Sdk.Services.Tracking;

namespace Vantor.Game.Run;

/// <summary>The scene "SplashScreen", in which every persistent manager comes to life.</summary>
public static class SplashScene
{
    public const string Name = "SplashScreen";

    public static void Build(Scene scene)
    {
        PlaceManagers(scene);
        scene.AddChild(new SplashScreen().Build());
    }

    // They wake, and then start, in this order.
    static void PlaceManagers(Scene scene)
    {
        // The studio's kit comes first: the ad mediation must exist before the remote settings wake.
        scene.Place(new TesselSdk());
        scene.Place(new AuthenticationManager());
        scene.Place(new PlayerDataManager());
        scene.Place(new TrackingManager());
        scene.Place(new AuthenticationScript());

        // Ads.
        scene.AddChild(AdManager.Build());

        // The social kit.
        scene.Spawn(SDKManager.Build);

        // Remote settings, game services and push.
        scene.Place(new FIRhelper());
        scene.Place(new PlayGameServiceManager());
        scene.Place(new CloudSaver());
        scene.Place(new PushNotifyManager());

        // The profile and its tables.
        scene.Place(new GetData());
        scene.Place(new DataManager());
        scene.Place(new DailyBookkeeping());
        scene.Place(new LoadJson());
        scene.Place(new LoadJsonUpgrade());
        scene.Place(new LoadJsonUpgradeItem());
        scene.Place(new LoadJsonQuest());
        scene.Place(new LoadJsonAchievement());

        // Sound, language, the fader, dialogs and tutorials.
        scene.Place(new SoundController());
        scene.Place(new StringLanguage());
        scene.Place(new LoadJsonLanguage());
        scene.Place(new SceneFading());
        scene.Place(new DialogSocial());
        scene.Place(new DialogNoticeControl());
        scene.AddChild(new UITutorialController().Build());
        scene.Place(new TutorialController());

        // The store, offers and the VIP pass.
        scene.Place(new InAppPurchaseController());
        scene.Place(new PopupOfferController());
        scene.Place(new VipController());
        scene.Place(new PopupManager());

        // Social features.
        scene.Place(new DataSocial());
        scene.Place(new SocialController());
    }
}

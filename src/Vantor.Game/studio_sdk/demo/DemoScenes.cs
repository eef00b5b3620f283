using Tessel.Sdk.Services.Ads.Test;
using Tessel.Sdk.Services.Authentication;
using Tessel.Sdk.Services.Tracking;

namespace Tessel.Sdk.Demo;

/// <summary>The scenes in which a developer drives the kit by hand. No button leads to them: use <c>--scene</c>.</summary>
public static class DemoScenes
{
    public static void Register()
    {
        Scenes.Register("AdsDemo", BuildAdsDemo);
        Scenes.Register("AuthenticationDemo", scene => scene.AddChild(new AuthenticationTest().Build()));
        Scenes.Register("PlayerDataDemo", scene => scene.AddChild(new PlayerDataManagerTest().Build()));
        Scenes.Register("TrackingDemo", scene => scene.AddChild(new Test().Build()));
    }

    static void BuildAdsDemo(Scene scene)
    {
        scene.AddChild(new BubbleAdManager().Build());
        scene.AddChild(new MoreGameManager().Build());
        scene.Place(new HouseAdsDemo());
        scene.AddChild(new DemoScript().Build());
    }
}

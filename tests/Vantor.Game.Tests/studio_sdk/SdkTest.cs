using Tessel.Sdk.Services.Authentication;
using Tessel.Sdk.Services.Tracking;
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.StudioSdk;

/// <summary>The base of a test that runs the studio's kit by itself, against the real local services.</summary>
public abstract class SdkTest : GameTest
{
    protected const string ShortTimeout = """{ "http": { "timeoutSeconds": 2 } }""";

    protected SdkTest() =>
        Options = Options with { Stage = PlaceKit, Prepare = game => game.Services.Faults.RecordRequests = true };

    protected static AuthenticationManager Account => AuthenticationManager.Current;

    protected Faults Server => Game.Services.Faults;

    protected static void PlaceKit(Scene scene)
    {
        scene.Place(new TesselSdk());
        scene.Place(new AuthenticationManager());
        scene.Place(new PlayerDataManager());
        scene.Place(new TrackingManager());
    }

    /// <summary>Puts a real token into the cache, which the game itself never does.</summary>
    protected static void SignIn(Driver game, string providerKey = "pilot")
    {
        Account.authenByTokenHelper.AuthenticateAccount(AuthenticationProvider.GOOGLE, providerKey, isRefresh: false);
        game.Step();
        Assert.True(Account.tokenController.IsTokenValid());
    }
}

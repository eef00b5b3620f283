using com.halden.sidekit;

namespace Vantor.Game.Tests.SocialSdk;

/// <summary>The base of a test that runs the social kit by itself, against the real local services.</summary>
public abstract class KitTest : GameTest
{
    protected KitTest() => Options = Options with { Stage = PlaceKit };

    protected static SDKManager Kit => SDKManager.Current;

    /// <summary>What the kit's listeners have been told, in order.</summary>
    protected List<string> Told { get; } = [];

    protected void AssertTold(params string[] expected)
    {
        Game.Step(10);
        Assert.Equal(expected, Told);
        Told.Clear();
    }

    protected List<string> Stored(FormattableString query) =>
        Game.Services.Database.Query(query, row => row.GetString(0));

    static void PlaceKit(Scene scene)
    {
        scene.Place(new GetData());
        scene.Spawn(SDKManager.Build);
    }
}

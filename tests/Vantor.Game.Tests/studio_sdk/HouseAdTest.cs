using System.Text.Json;

namespace Vantor.Game.Tests.StudioSdk;

/// <summary>The base of a test of the house ads, which are staged beside the kit and talk to the real services.</summary>
public abstract class HouseAdTest : SdkTest
{
    protected const string Icon = "http://vantor.localhost/pictures/adverts/driftwell/icon.png";

    protected HouseAdTest() => Options = Options with { Stage = PlaceHouseAds };

    protected static LocalOs Os => (LocalOs)Phone.Os;

    /// <summary>What the listeners were told, in order.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>A list reply whose entries number their members from "1".</summary>
    protected static string ListReply(int code, params IEnumerable<object[]> entries)
    {
        var list = entries.Select(entry =>
            entry.Index().ToDictionary(member => member.Index + 1, member => member.Item)
        );
        return $$$"""{"code":{{{code}}},"data":{"1":"group","2":{{{JsonSerializer.Serialize(list)}}}}}""";
    }

    protected Action Note(string text) => () => Events.Add(text);

    protected void NoteFailure(int code, string message) => Events.Add($"{code} {message}");

    protected void NoteReward(int gold) => Events.Add($"reward {gold}");

    protected int Requests(string part)
    {
        Game.Step(3);
        return Server.Requests.Count(request => request.Contains(part));
    }

    static void PlaceHouseAds(Scene scene)
    {
        scene.Place(new TesselSdk());
        scene.AddChild(AdManager.Build());
        scene.AddChild(new BubbleAdManager().Build());
        scene.AddChild(new MoreGameManager().Build());
    }
}

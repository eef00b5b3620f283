using Vantor.Platform;
using Vantor.Services;

namespace Vantor.Workbench;

/// <summary>Every service out of order, from before the first scene.</summary>
public static class Outage
{
    // Simulated minutes pass in real seconds, so the usual time-out would never come.
    const string RealBriefWait = """{ "http": { "briefWaitMilliseconds": 50, "timeoutSeconds": 2.0 } }""";
    const int FramesPerRubbish = 97;

    /// <summary>Besides JSON that breaks off: well-formed replies that hold nothing of use.</summary>
    static readonly string[] Rubbish =
    [
        "",
        "null",
        "[null]",
        "{}",
        "<html>time=\"-9\"</html>",
        """{"code":0,"data":null}""",
        """{"code":0,"data":[null,{"id":null},7]}""",
        """{"code":0,"status":1,"data":{"1":[null],"id":{},"token":[]},"id":"../x","name":null}""",
    ];

    /// <summary>The game waits for replies only as it would in the window. A null fault is a healthy run to compare with.</summary>
    public static DriverOptions With(this DriverOptions options, Fault? fault) =>
        options with
        {
            Settings = RealBriefWait,
            Prepare = game => Begin(game, fault),
        };

    static void VaryRubbish(Faults faults)
    {
        if (Time.Frame % FramesPerRubbish != 0 || Time.Frame == 0)
            return;
        if (Rubbish.ElementAtOrDefault((int)(Time.Frame / FramesPerRubbish % (Rubbish.Length + 1))) is { } body)
            faults.Answer("/", body);
        else
            faults.Set(Fault.Rubbish);
    }

    static void Begin(Driver game, Fault? fault)
    {
        game.SettlesRequests = false;
        if (fault is null)
            return;
        game.Services.Faults.Set(fault.Value);
        if (fault == Fault.Rubbish)
            game.Stepping += () => VaryRubbish(game.Services.Faults);
        // The stand-ins that need no server have one way to fail.
        ((LocalStore)Phone.Store).Fails = true;
        ((LocalGameServices)Phone.GameServices).Fails = true;
        ((LocalCloudDatabase)Phone.CloudDatabase).Error = "Disconnected";
        ((LocalPushClient)Phone.Push).Fails = true;
        foreach (
            var network in (object[])[Phone.Ads.Display, Phone.Ads.Placement, Phone.Ads.Video, Phone.Ads.Incentive]
        )
            ((LocalAdNetwork)network).Fails = true;
    }
}

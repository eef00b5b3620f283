using Vantor.Platform;
using Vantor.Services;

namespace Vantor.Workbench;

/// <summary>Every service out of order, from before the first scene.</summary>
public static class Outage
{
    const string RealBriefWait = """{ "http": { "briefWaitMilliseconds": 50 } }""";

    /// <summary>The game waits for replies only as it would in the window. A null fault is a healthy run to compare with.</summary>
    public static DriverOptions With(this DriverOptions options, Fault? fault) =>
        options with
        {
            Settings = RealBriefWait,
            Prepare = game => Begin(game, fault),
        };

    static void Begin(Driver game, Fault? fault)
    {
        game.SettlesRequests = false;
        if (fault is null)
            return;
        game.Services.Faults.Set(fault.Value);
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

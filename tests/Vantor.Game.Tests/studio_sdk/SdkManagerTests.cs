/*
 * Tests SdkManager in its two roles: as a registry that holds one service per slot, and as the
 * static factory of requests, which depends on the key and address chosen by Init.
 */
using Tessel.Sdk.Services.Tracking;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class SdkManagerTests : GameTest
{
    /// <summary>
    /// The string does not fit the tracking slot and leaves it free for first. While first holds
    /// it, second can neither take the slot nor empty it by unregistering.
    /// </summary>
    [Fact]
    public void TheFirstFittingServiceKeepsItsSlotUntilItUnregisters()
    {
        Stage(_ => { });
        var (registry, first, second) = (new SdkManager(), new TrackingManager(), new TrackingManager());

        registry.RegisterService(ServiceType.TRACKING, "no tracker");
        registry.RegisterService(ServiceType.TRACKING, first);
        registry.RegisterService(ServiceType.TRACKING, second);
        registry.UnregisterService(ServiceType.TRACKING, second);
        Assert.Same(first, registry.TrackingManager);

        registry.UnregisterService(ServiceType.TRACKING, first);
        Assert.Null(registry.TrackingManager);
    }

    [Fact]
    public void RequestsNeedAKeyWhichAnEmptyOneNeverReplaces()
    {
        Start(new() { Stage = _ => { }, Settings = """{ "studioSdk": { "sandboxUrl": "not an address" } }""" });
        int? status = null;
        bool Prepare(out SdkRequest? request) =>
            SdkManager.PrepareRequest("auth/token", HttpMethod.Get, reply => status = reply.Status, out request);

        SdkManager.Init("", sandbox: false);
        Assert.False(Prepare(out _));
        // A real key is now stored, but the sandbox address is invalid, so preparing still fails.
        // The next Init passes an empty key, keeps the stored one and switches to the real
        // address.
        SdkManager.Init(SdkSettings.Current.ClientKeyReal, sandbox: true);
        Assert.False(Prepare(out _));

        SdkManager.Init("", sandbox: false);
        Assert.True(Prepare(out var request));
        request!.Send();
        Game.Step();
        Assert.Equal(200, status);
    }
}

/*
 * Checks that a web request neither blocks the game nor throws into it, whatever the server does.
 * Replies reach callbacks on a frame, waits end at their configured limits, and bad requests end
 * as replies marked as not arrived.
 */
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Platform;

public sealed class HttpTests : GameTest
{
    const string Probe = "http://vantor.localhost/probe";

    [Fact]
    public void AReplyComesOnALaterFrameEvenWithTimeStoppedAndTheSceneGone()
    {
        Stage(_ => { });
        HttpReply? reply = null;
        Time.Scale = 0;
        Scenes.Load(Driver.StageScene);

        Assert.True(Http.Get(Probe, received => reply = received).WaitBriefly()?.IsSuccess);
        // The brief wait hands its reply to the caller at once, but the callback has to wait for
        // the next frame.
        Assert.Null(reply);
        Game.Step();
        Assert.Contains("WebPage", reply?.Text);
    }

    [Fact]
    public void AHangingServerHoldsUpNeitherFramesNorABriefWaitNorQuitting()
    {
        Start(
            new()
            {
                Stage = _ => { },
                Settings =
                    """{ "http": { "briefWaitMilliseconds": 50, "timeoutSeconds": 600, "quitWaitMilliseconds": 50 } }""",
            }
        );
        // The hanging request would not settle. Its own timeout of 600 seconds also lies far
        // beyond the test, so only the two 50 millisecond limits can end the waits.
        Game.SettlesRequests = false;
        Game.Services.Faults.Set(Fault.Hang);

        var call = Http.Get(Probe);
        Assert.Null(call.WaitBriefly());
        Game.Step(10);
        Http.WaitAtQuit();
        Assert.False(call.Done.IsCompleted);
    }

    [Fact]
    public void BadRequestsEndInRepliesThatDidNotArrive()
    {
        Stage(_ => { });
        Game.Services.Faults.Set(Fault.Hang, "/hang");
        // Covers an empty address, a scheme other than http, a closed port, header values with a
        // line break or a non-ASCII letter, and a timeout.
        HttpRequest[] requests =
        [
            HttpRequest.Get(""),
            HttpRequest.Get("file:///etc/passwd"),
            HttpRequest.Get("http://127.0.0.1:1/"),
            HttpRequest.Get(Probe).WithHeader("X-Auth-Token", "a\r\nInjected: 1"),
            HttpRequest.Get(Probe).WithHeader("X-Auth-Token", "é"),
            HttpRequest.Get("http://vantor.localhost/hang").WithTimeout(TimeSpan.FromMilliseconds(50)),
        ];

        var calls = requests.Select(request => Http.Send(request)).ToList();
        Game.Step();

        Assert.All(calls, call => Assert.True(call.Reply is { Arrived: false, Error.Length: > 0 }));
    }
}

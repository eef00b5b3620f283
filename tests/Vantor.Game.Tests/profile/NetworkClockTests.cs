/*
 * Checks the time taken from a network service, with its replies scripted through Faults:
 * rounding, conversion to local time, unusable replies and a service that hangs. The reply carries
 * microseconds, while DateTimeUtil hands out milliseconds as a float, which explains the odd
 * expected numbers and wide tolerances.
 */
using Vantor.Services;

namespace Vantor.Game.Tests.Profile;

public sealed class NetworkClockTests : GameTest
{
    const string TimePage = "/actualtime.cgi";

    [Fact]
    public void TheServicesTimeIsRoundedToAFloatAndShownInTheLocalZone()
    {
        Options = Options with { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null) };
        Stage(_ => { }).Services.Faults.Answer(TimePage, """<stamp datetime="5" time="1700000000000000"/>""");

        // Floats of this size lie 2^17 = 131,072 apart, so 1,700,000,000,000 ms rounds to the
        // nearest multiple, 38,912 ms higher.
        Assert.Equal(1_700_000_038_912f, DateTimeUtil.GetNistTimeInMilliseconds());
        // 86,400,000 ms is one day after the epoch, and the zone adds seven hours.
        Assert.Equal(new DateTime(1970, 1, 2, 7, 0, 0), DateTimeUtil.NistTimeToDatetime(86_400_000));
        Assert.All(
            [0, -5, float.NaN, float.MaxValue],
            none => Assert.Equal(Clock.Now, DateTimeUtil.NistTimeToDatetime(none))
        );
    }

    /// <summary>
    /// The third time fits in a long, but its 9e15 ms lie far beyond the last DateTime.
    /// </summary>
    [Theory]
    [InlineData("""<stamp datetime="5"/>""", 200, true)]
    [InlineData("""<stamp time="soon"/>""", 200, true)]
    [InlineData("""<stamp time="9000000000000000000"/>""", 200, true)]
    [InlineData("""<stamp time="1700000000000000"/>""", 503, false)]
    public void ABadReplyGivesTheDevicesTimeAndARefusalGivesZero(string body, int status, bool givesDeviceTime)
    {
        Stage(_ => { }).Services.Faults.Answer(TimePage, body, status);
        Assert.Equal(givesDeviceTime ? Clock.UnixMilliseconds : 0f, DateTimeUtil.GetNistTimeInMilliseconds());
    }

    [Fact]
    public void WhileTheServiceHangsItsLastReplyCorrectsTheDevicesClock()
    {
        Options = Options with { Settings = """{ "http": { "briefWaitMilliseconds": 50 } }""" };
        var faults = Stage(_ => { }).Services.Faults;
        var dayAhead = Game.Now.AddDays(1);
        // The offset is in milliseconds and the service speaks in microseconds, hence the factor
        // of 1000.
        faults.Answer(TimePage, $"""<stamp time="{dayAhead.ToUnixTimeMilliseconds() * 1000}"/>""");
        // This reply has to arrive before the hang begins, as it is the one that later corrects
        // the clock.
        DateTimeUtil.Prefetch();
        Game.Away(TimeSpan.FromHours(1));

        faults.Set(Fault.Hang, TimePage);
        Game.SettlesRequests = false;
        var expected = dayAhead.AddHours(1).UtcDateTime;
        // Rounding to a float can shift the time by half of 131,072 ms, about 65.5 seconds, which
        // the 70 seconds cover. The second call shows that the correction is not applied twice.
        Assert.Equal(expected, DateTimeUtil.GetCurrentTime(), TimeSpan.FromSeconds(70));
        Assert.Equal(expected, DateTimeUtil.GetCurrentTime(), TimeSpan.FromSeconds(70));
    }
}

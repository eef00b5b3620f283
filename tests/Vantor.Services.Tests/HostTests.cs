/*
 * Tests the host that the services share: its clock and probe pages, its switchable faults, and
 * its database across restarts and damage.
 */
using System.Net;

namespace Vantor.Services.Tests;

public sealed class HostTests : ServicesFixture
{
    /// <summary>
    /// 1700000000 seconds times 1000000 gives the sixteen digits expected.
    /// </summary>
    [Fact]
    public async Task The_time_page_tells_the_injected_time_in_microseconds()
    {
        Time.Now = DateTimeOffset.FromUnixTimeSeconds(1_700_000_000);

        Assert.Contains(" time=\"1700000000000000\"", await Client.GetStringAsync("actualtime.cgi?lzbc=siqm9b"));
    }

    /// <summary>
    /// The slice also requires a page of at least eighty characters, since a shorter one makes it
    /// throw.
    /// </summary>
    [Fact]
    public async Task The_probe_page_has_its_marker_within_eighty_characters() =>
        Assert.Contains("http://schema.org/WebPage", (await Client.GetStringAsync("probe"))[..80]);

    [Fact]
    public async Task A_fault_holds_under_its_path_only_and_until_it_is_cleared()
    {
        // A refused connection gives no status at all, so the client throws; the other path keeps
        // answering meanwhile.
        Services.Faults.Set(Fault.Refuse, "/probe");
        await Assert.ThrowsAsync<HttpRequestException>(() => Client.GetAsync("probe"));
        Assert.Equal(HttpStatusCode.OK, (await Client.GetAsync("actualtime.cgi")).StatusCode);

        Services.Faults.Clear();
        Assert.Equal(HttpStatusCode.OK, (await Client.GetAsync("probe")).StatusCode);
    }

    [Fact]
    public async Task Values_are_stored_as_text_and_outlive_a_restart()
    {
        // The quote would end an SQL literal if the value were pasted into the statement. It must
        // come back unchanged.
        var hostile = "'); DROP TABLE notes; --";
        Services.Database.Execute($"CREATE TABLE notes(text)");
        Services.Database.InTransaction(() => Services.Database.Execute($"INSERT INTO notes VALUES ({hostile})"));

        await Restart();

        Assert.Equal(hostile, Services.Database.Scalar<string>($"SELECT text FROM notes"));
    }

    [Fact]
    public async Task A_damaged_database_is_set_aside()
    {
        // The file is overwritten between stop and start, so the new start meets 4096 bytes that
        // are no database. It must open a working one and keep the damaged file under a new name.
        await Restart(() => File.WriteAllText(Path.Combine(DataFolder, "services.db"), new string('x', 4096)));

        Assert.Equal(1, Services.Database.Scalar<int>($"SELECT 1"));
        Assert.Single(Directory.GetFiles(DataFolder, "services.db.damaged-*"));
    }
}

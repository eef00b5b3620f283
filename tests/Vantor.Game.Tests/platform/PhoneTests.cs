namespace Vantor.Game.Tests.Platform;

public sealed class PhoneTests : GameTest
{
    [Theory]
    [InlineData("{ nope", "not valid JSON")]
    [InlineData("[]", "must hold a JSON object")]
    [InlineData("""{ "app": { "versoin": "2" } }""", "\"app.versoin\" is not a setting")]
    [InlineData("""{ "app": { "version": 2 } }""", "\"app.version\" must be a text")]
    [InlineData("""{ "app": null }""", "\"app\" must be an object")]
    [InlineData("""{ "http": { "quitWaitMilliseconds": 0.5 } }""", "must be a whole number")]
    [InlineData("""{ "device": { "installedPackages": [1] } }""", "must be a list")]
    public void ABadSettingsFileIsOneLineThatNamesTheSlip(string json, string complaint)
    {
        File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), json);

        var message = Assert.Throws<SettingsException>(() => Settings.Load(DataFolder)).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void OnlyWebAndStoreLinksOpenAndLocalOnesStayInTheGame()
    {
        Settings.Load(DataFolder);
        var opened = new List<string>();
        var setup = new PhoneSetup
        {
            DataFolder = DataFolder,
            ServicesPort = Task.FromResult(0),
            OpenBrowser = page => opened.Add($"browser {page}"),
        };
        var os = new LocalOs(setup) { ShowLocalPage = page => opened.Add($"sheet {page.PathAndQuery}") };

        foreach (var link in new[] { "", "/etc/passwd", "file:///etc/passwd", "javascript:http", "--help http://a" })
            os.OpenUrl(link);
        os.OpenUrl("https://example.org/a");
        os.OpenUrl("http://vantor.localhost/probe");
        os.OpenUrl(Links.StorePage("a&b"));

        Assert.Equal(["browser https://example.org/a", "sheet /probe", "sheet /store/apps/details?id=a%26b"], opened);
    }

    [Fact]
    public void TheDeviceIdIsMadeOnce()
    {
        Stage(_ => { });
        var id = Phone.Os.DeviceId;

        Restart(() => Assert.Equal(id, Phone.Os.DeviceId));
    }

    [Fact]
    public void CredentialsAreOwnerOnlyAndATamperedFileReadsAsEmpty()
    {
        new LocalCredentialStore(DataFolder).Write("token", "secret");
        Assert.Equal("secret", new LocalCredentialStore(DataFolder).Read("token"));
        foreach (var file in Directory.GetFiles(DataFolder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        File.AppendAllText(Path.Combine(DataFolder, "credentials.bin"), "x");
        Assert.Null(new LocalCredentialStore(DataFolder).Read("token"));
    }
}

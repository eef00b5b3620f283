/*
 * Covers what the local phone keeps on disk and lets out of the game: settings, links,
 * credentials, file permissions, the cloud database and saved games. Several tests put a broken or
 * too widely readable file into DataFolder first and then start the stage, because the behaviour
 * under test happens on opening. Others create a second object on the same folder, so that the
 * answer comes from disk and not from memory.
 */
namespace Vantor.Game.Tests.Platform;

public sealed class PhoneTests : GameTest
{
    /// <summary>
    /// The misspelt key is deliberate: an unknown name has to be reported, not ignored. The value
    /// 1e300 is a valid JSON number but far too large for a time span, so the range has to be
    /// checked before converting.
    /// </summary>
    [Theory]
    [InlineData("{ nope", "not valid JSON")]
    [InlineData("[]", "must hold a JSON object")]
    [InlineData("""{ "app": { "versoin": "2" } }""", "\"app.versoin\" is not a setting")]
    [InlineData("""{ "app": { "version": 2 } }""", "\"app.version\" must be a text")]
    [InlineData("""{ "app": null }""", "\"app\" must be an object")]
    [InlineData("""{ "http": { "quitWaitMilliseconds": 0.5 } }""", "must be a whole number")]
    [InlineData("""{ "device": { "installedPackages": [1] } }""", "must be a list")]
    [InlineData("""{ "http": { "timeoutSeconds": -1 } }""", "\"http.timeoutSeconds\" must be between")]
    [InlineData("""{ "http": { "timeoutSeconds": 1e300 } }""", "\"http.timeoutSeconds\" must be between")]
    [InlineData("""{ "http": { "quitWaitMilliseconds": -5 } }""", "\"http.quitWaitMilliseconds\" must be between")]
    public void ABadSettingsFileIsOneLineThatNamesTheSlip(string json, string complaint)
    {
        File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), json);

        var message = Assert.Throws<SettingsException>(() => Settings.Load(DataFolder)).Message;

        Assert.Contains(complaint, message);
        // The complaint has to fit on one line, even where it reports a JSON parsing error.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void OnlyWebAndStoreLinksOpenAndLocalOnesStayInTheGame()
    {
        Settings.Load(DataFolder);
        var opened = new List<string>();
        var setup = new PhoneSetup { DataFolder = DataFolder, OpenBrowser = page => opened.Add($"browser {page}") };
        var os = new LocalOs(setup) { ShowLocalPage = page => opened.Add($"sheet {page.PathAndQuery}") };

        // The last two links contain "http" without being web addresses, so a search for that text
        // would let them through. None of the five may appear in the list below.
        foreach (var link in new[] { "", "/etc/passwd", "file:///etc/passwd", "javascript:http", "--help http://a" })
            os.OpenUrl(link);
        os.OpenUrl("https://example.org/a");
        os.OpenUrl("http://vantor.localhost/probe");
        os.OpenUrl(Links.StorePage("a&b"));

        // The ampersand in the package name must arrive as %26, or "b" would be read as a separate
        // query parameter.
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
            // Unix file modes are not supported on Windows, where asking for them throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // One extra byte is enough to spoil the file. Reading then gives null, as for a token that
        // was not stored, and does not throw.
        File.AppendAllText(Path.Combine(DataFolder, "credentials.bin"), "x");
        Assert.Null(new LocalCredentialStore(DataFolder).Read("token"));
    }

    [Fact]
    public void TheDataFolderAndEveryFileInItAreTheOwnersAloneAlsoWhenTheyWereNot()
    {
        if (OperatingSystem.IsWindows())
            return;
        var older = Path.Combine(DataFolder, "game-services.json");
        File.WriteAllText(older, "{}");
        // Loosens a file and the folder before the start, so the test also covers data left by a
        // run with wider permissions.
        File.SetUnixFileMode(older, File.GetUnixFileMode(older) | UnixFileMode.OtherRead | UnixFileMode.GroupRead);
        File.SetUnixFileMode(
            DataFolder,
            File.GetUnixFileMode(DataFolder) | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        );

        Stage(_ => { });
        Game.Step(10);
        _ = Phone.Os.DeviceId;
        FileHandler.writeBytes(Path.Combine(DataFolder, "image_picture.dat"), [1, 2, 3]);
        // Quitting first lets the files written at the end be checked too.
        Quit();

        Assert.Equal(OwnerOnly.FolderMode, File.GetUnixFileMode(DataFolder));
        var files = Directory.GetFiles(DataFolder);
        // Makes sure the database is among the files, so that the loop below does not pass without
        // having covered it.
        Assert.Contains(files, file => file.EndsWith("services.db", StringComparison.Ordinal));
        // The path is compared along with the mode, so a failure names the file.
        foreach (var file in files)
            Assert.Equal((file, OwnerOnly.FileMode), (file, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void AStaleDraftThatOthersMayReadCannotLeakTheKey()
    {
        if (OperatingSystem.IsWindows())
            return;
        var draft = Path.Combine(DataFolder, "credentials.key.new");
        File.WriteAllText(draft, "");
        // The bits grant reading and writing to owner, group and others. Writing into an existing
        // file keeps its mode, and so does renaming it, so a key written into this draft would
        // stay readable to others.
        File.SetUnixFileMode(draft, (UnixFileMode)0b110_110_110);

        new LocalCredentialStore(DataFolder).Write("token", "secret");

        Assert.Equal(OwnerOnly.FileMode, File.GetUnixFileMode(Path.Combine(DataFolder, "credentials.key")));
    }

    [Fact]
    public void ADamagedCloudFileIsMovedAsideAndReadOnce()
    {
        var file = Path.Combine(DataFolder, LocalCloudDatabase.FileName);
        File.WriteAllText(file, "{ oops");

        Stage(_ => { });

        // The damaged text survives under a new name, and the database carries on with its
        // starting content, which the WELCOME code shows.
        Assert.False(File.Exists(file));
        Assert.Equal("{ oops", File.ReadAllText($"{file}.damaged-1"));
        Assert.Equal(
            "WELCOME",
            $"{((LocalCloudDatabase)Phone.CloudDatabase).ValueAt("gift_code/android/giftcode1/code")}"
        );
    }

    [Fact]
    public void ASavedGameThatCannotBeWrittenIsNotReportedAsKept()
    {
        var file = Path.Combine(DataFolder, "game-services.json");
        // Agreement is stored beforehand, so signing in needs no answer from the player.
        File.WriteAllText(file, """{ "HasAgreed": true }""");
        Stage(_ => { });
        var services = Phone.GameServices;
        services.SignIn(_ => { });
        Game.Wait(1);
        var (answers, kept) = (new List<SavedGameStatus>(), new List<byte[]>());
        void Commit(int minutes, byte content) =>
            services.CommitSavedGame(
                new("MySaveGame", TimeSpan.FromMinutes(minutes), ""),
                [content],
                (status, _) => answers.Add(status)
            );

        // A folder in the file's place stops the writing as a full disk would.
        File.Delete(file);
        Directory.CreateDirectory(file);
        Commit(5, 1);
        // Asked while the first commit is failing. An empty result shows that the unsaved byte was
        // not handed out as if it had been kept.
        services.ReadSavedGame(new("MySaveGame", TimeSpan.Zero, ""), (_, bytes) => kept.Add(bytes));
        Game.Wait(1);
        Directory.Delete(file);
        Commit(6, 2);
        Game.Wait(1);

        Assert.Equal([SavedGameStatus.InternalError, SavedGameStatus.Success], answers);
        Assert.Equal(
            [
                [],
            ],
            kept
        );
        // The file must hold the second commit's byte, 2, written as base64.
        Assert.Contains("\"Bytes\": \"Ag==\"", File.ReadAllText(file));
    }
}

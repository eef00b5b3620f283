/*
 * Plays PlayerDataManager against the local services to pin down how progress is stored locally,
 * uploaded, loaded and reconciled. Begin signs in, picks a player slot and registers callbacks,
 * which write strings such as "load 0 10" into a list; Save and Load then act and step the game so
 * that replies arrive. Tests compare the list, in order, with what they expect. Launch repeats
 * this for a separate installation with its own data folder, so that two of them can share one
 * server.
 */
using Vantor.Game.Tests.Harness;
using Vantor.Services;
using Vantor.Workbench;

namespace Vantor.Game.Tests.StudioSdk;

public sealed class PlayerDataTests : SdkTest
{
    static PlayerDataManager Sync => PlayerDataManager.Current;

    /// <summary>
    /// Begin would sign in, so Start is used instead. Both calls still report status 1 to their
    /// callbacks rather than staying silent.
    /// </summary>
    [Fact]
    public void WithoutAnAccountNothingIsSent()
    {
        Start();
        var heard = Listen();
        Sync.Initialize(0);
        Sync.LoadPlayerData();
        Sync.SavePlayerData(1);
        Game.Step();

        Assert.Equal(["load 1 ", "save 1"], heard);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// Saving 10, 10 and 20 gives two "save 0" replies and version 2, because the repeated 10 is
    /// neither reported nor counted. Null data is turned down with 400.
    /// </summary>
    [Fact]
    public void OnlyChangedProgressMakesAVersion()
    {
        var heard = Begin(Game);
        Sync.LoadPlayerData();
        Game.Step();
        Save(Game, 10, 10, 20);
        Sync.SavePlayerData(null);

        Assert.Equal(["load 4001 ", "save 0", "save 0", "save 400"], heard);
        Assert.Equal(2, Game.Services.Database.Scalar<int>($"SELECT version FROM sdk_snapshots"));
        Assert.False(Sync.IsLocalDataChanged());
    }

    [Fact]
    public void AcceptingAnOlderSaveLeavesANewerOneUnsettled()
    {
        var heard = Begin(Game);
        Sync.SavePlayerData(10);
        // The save of 10 must reach the server before the fault is set; otherwise it would be
        // refused too, and the database could not hold 10 below.
        MainThread.Settle(TimeSpan.FromMinutes(1));
        Server.Set(Fault.Refuse, "/sdk/");
        Save(Game, 20);

        Assert.Equal(["save 0", "save 408"], heard);
        Assert.True(Sync.IsLocalDataChanged());

        // The newer local copy wins the next load, and waits for the next change to be uploaded.
        Server.Clear();
        Load(Game);
        Assert.Equal("load 0 20", heard[^1]);
        Assert.Equal("10", Game.Services.Database.Scalar<string>($"SELECT data FROM sdk_snapshots"));
    }

    [Fact]
    public void ABadReplyEndsInOneCodeAndNeverReplacesTheLocalCopy()
    {
        var heard = Begin(Game);
        Save(Game, 10);
        (string Body, int Status, int Code)[] cases =
        [
            ("", 503, 503),
            ("""{"code":4001,"data":"none"}""", 200, 4001),
            ("""{"code":0,"da""", 200, 4002),
            ("""{"code":0}""", 200, 4002),
            ("""{"code":0,"data":[1]}""", 200, 4002),
            ("""{"code":0,"data":{"a":"\ud800"}}""", 200, 4002),
            ("""{"code":0,"data":{"user_id":1,"player_id":0,"version":9,"data":{"a":1,"a":2}}}""", 200, 4002),
            ("""{"code":0,"data":{"user_id":2,"player_id":0,"version":9,"data":99}}""", 200, 4002),
            ("""{"code":0,"data":{"user_id":1,"player_id":1,"version":9,"data":99}}""", 200, 4002),
            ("""{"code":0,"data":{"user_id":1,"player_id":0,"version":9}}""", 200, 4002),
        ];

        heard.Clear();
        // A case must yield one load event that still carries the local 10. No valid conflict is
        // pending when ResolveConflict runs: had a rejected reply been kept, the next case would
        // report its data, such as 99.
        foreach (var (body, status, _) in cases)
        {
            Server.Answer("/sdk/", body, status);
            Load(Game);
            Sync.ResolveConflict(DataId.REMOTE);
        }
        Assert.Equal(cases.Select(each => $"load {each.Code} 10"), heard);

        // A reply without a code cannot confirm the save, so 20 stays marked as changed.
        Server.Answer("/sdk/", "{}");
        Save(Game, 20);
        Assert.Equal("save 4004", heard[^1]);
        Assert.True(Sync.IsLocalDataChanged());
    }

    [Fact]
    public void TheLocalCopyBelongsToOnePlayerSlotAndSurvivesAFailingListener()
    {
        Begin(Game);
        // This callback throws while the save's reply is being reported, yet the copy must still
        // end up marked as uploaded.
        Sync.RegisterListener(null, _ => throw new InvalidOperationException("Expected by the test."), null);
        Save(Game, 10);
        Assert.False(Sync.IsLocalDataChanged());

        var heard = Listen();
        // With the server refusing, data can come from the local copies alone: slot 1 has none,
        // slot 0 still has 10.
        Server.Set(Fault.Refuse, "/sdk/");
        Sync.Initialize(1);
        Load(Game);
        Sync.Initialize(0);
        Load(Game);
        Assert.Equal(["load 408 ", "load 408 10"], heard);
    }

    /// <summary>
    /// Both devices start from 10; the tablet then saves 20 offline while the phone uploads 30, or
    /// 30, 31 and 32. One change against one and one against three must both raise a conflict, so a
    /// higher count of changes does not settle it. Choosing LOCAL spreads 20 to both devices,
    /// REMOTE spreads 32. The offline tablet launch shows that the choice is also kept locally.
    /// </summary>
    [Theory]
    [InlineData(DataId.LOCAL, new[] { 30 }, 20)]
    [InlineData(DataId.LOCAL, new[] { 30, 31, 32 }, 20)]
    [InlineData(DataId.REMOTE, new[] { 30, 31, 32 }, 32)]
    public async Task TwoInstallationsMeetAConflictAndAgreeOnWhatThePlayerChose(
        DataId choice,
        int[] phoneSaves,
        int agreed
    )
    {
        (int, string)? online = (await Game.Services.Port, Game.Services.Secret);
        (int, string)? offline = null;
        var phone = Path.Combine(DataFolder, "phone");
        var tablet = Path.Combine(DataFolder, "tablet");

        Launch(phone, online, game => Save(game, 10), "save 0");
        Launch(tablet, online, Load, "load 0 10");
        Launch(tablet, offline, game => Save(game, 20), "save 408");
        Launch(phone, online, game => Save(game, phoneSaves), [.. phoneSaves.Select(_ => "save 0")]);
        Launch(
            tablet,
            online,
            game =>
            {
                Load(game);
                Sync.ResolveConflict(choice);
                game.Step();
            },
            $"conflict 20 {phoneSaves[^1]}"
        );

        Launch(tablet, offline, Load, $"load 408 {agreed}");
        Launch(tablet, online, Load, $"load 0 {agreed}");
        Launch(phone, online, Load, $"load 0 {agreed}");
    }

    [Fact]
    public void QuittingTheRealGameUploadsItsProgress()
    {
        // The token has to be cached first, because the real game does not sign in. The first
        // Restart plays that game and the second ends it, so the upload made on quitting can be
        // read.
        SignIn(Game);
        Options = Options with { Stage = null };

        Restart(() =>
        {
            Game.UntilScene("Menu");
            Constants.SetRocket(77);
        });

        Restart(() =>
            Assert.Equal(77, Game.Services.Database.Scalar<int>($"SELECT data ->> 'rocket' FROM sdk_snapshots"))
        );
    }

    /// <summary>One whole launch of another installation, which must hear exactly what is expected.</summary>
    /// <param name="server">The port and secret of the services that stand for the studio's server; null for none.</param>
    static void Launch(string folder, (int Port, string Secret)? server, Action<Driver> play, params string[] expected)
    {
        var launch = () =>
        {
            // Without a server the address leads to port 1, where requests fail with 408. Begin
            // still demands a valid token, so a folder needs an online launch before an offline
            // one.
            var address = server is null ? "http://127.0.0.1:1/sdk/" : $"http://{Links.LocalHost}/sdk/";
            using var game = new Driver(
                new()
                {
                    DataFolder = folder,
                    Settings = $$"""{ "studioSdk": { "realUrl": "{{address}}" } }""",
                    Stage = PlaceKit,
                }
            );
            // The installations share the test's own services, as two phones share the studio's server.
            if (server is var (port, secret))
                Http.UseLocalServices(Task.FromResult(port), LocalServices.SecretHeader, secret);
            var heard = Begin(game);
            play(game);
            Assert.Equal(expected, heard);
        };
        var context = new GameLoadContext();
        ((Action)new ValueCarrier(context).Carry(launch)!)();
    }

    static List<string> Begin(Driver game)
    {
        SignIn(game);
        Sync.Initialize(0);
        return Listen();
    }

    /// <summary>
    /// Null data is formatted as nothing, which is why an empty load ends in a space, as in "load
    /// 408 ".
    /// </summary>
    static List<string> Listen()
    {
        var heard = new List<string>();
        Sync.RegisterListener(
            (status, data) => heard.Add($"load {status} {data}"),
            status => heard.Add($"save {status}"),
            (local, remote) => heard.Add($"conflict {local} {remote}")
        );
        return heard;
    }

    static void Save(Driver game, params int[] versions)
    {
        foreach (var progress in versions)
        {
            Sync.SavePlayerData(progress);
            game.Step();
        }
    }

    static void Load(Driver game)
    {
        Sync.LoadPlayerData();
        game.Step();
    }
}

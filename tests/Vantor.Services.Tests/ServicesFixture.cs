using System.Text.Json.Nodes;

namespace Vantor.Services.Tests;

/// <summary>The base of a test class: each test gets the real services, with the default settings, on a new folder.</summary>
public abstract class ServicesFixture : IAsyncLifetime
{
    static readonly string SettingsJson = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    readonly List<Exception> exceptions = [];

    protected static JsonNode Settings { get; } = JsonNode.Parse(SettingsJson)!;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("vantor-services-").FullName;

    protected TestTime Time { get; } = new();

    protected LocalServices Services { get; private set; } = null!;

    /// <summary>The name by which the game knows the services.</summary>
    protected const string HostName = "vantor.localhost";

    /// <summary>A client of the game's, with the services' root as its base address.</summary>
    protected HttpClient Client { get; private set; } = null!;

    /// <summary>Another program on the same machine, which has found the port but not the secret.</summary>
    protected HttpClient Stranger { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Services = LocalServices.Start(DataFolder, Time, SettingsJson, hostName: HostName);
        Services.Faulted += exceptions.Add;
        Stranger = NewClient(await Services.Port);
        Client = NewClient(await Services.Port);
        Client.DefaultRequestHeaders.Add(LocalServices.SecretHeader, Services.Secret);
    }

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(exceptions);
    }

    protected static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    protected static async Task<JsonNode> Json(Task<HttpResponseMessage> request)
    {
        using var reply = (await request).EnsureSuccessStatusCode();
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
    }

    /// <summary>Stops the services and starts them again on the same folder.</summary>
    protected async Task Restart(Action? whileStopped = null)
    {
        await Stop();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    static HttpClient NewClient(int port) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://127.0.0.1:{port}/") };

    async Task Stop()
    {
        Client.Dispose();
        Stranger.Dispose();
        await Services.DisposeAsync();
    }

    protected sealed class TestTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 1, 31, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

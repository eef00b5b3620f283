using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vantor.Services;

/// <summary>The servers that the game's clients talk to, hosted in this process on a free loopback port.</summary>
public sealed class LocalServices : IAsyncDisposable
{
    /// <summary>The request header that carries <see cref="Secret"/>.</summary>
    public const string SecretHeader = "X-Vantor-Secret";

    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    readonly Task<WebApplication> started;
    readonly Gate gate;

    LocalServices(string dataFolder, TimeProvider time, string settingsJson, PictureSource pictures, string? hostName)
    {
        gate = new(hostName);
        started = Task.Run(() => StartAsync(dataFolder, time, new ServiceSettings(settingsJson), pictures));
        Port = PortAsync();
    }

    /// <summary>Completes when the services listen.</summary>
    public Task<int> Port { get; }

    /// <summary>
    /// Made afresh for each start. A request without it in <see cref="SecretHeader"/> is answered 401 and changes
    /// nothing. It is for the game's own HTTP client: never log, show or store it.
    /// </summary>
    public string Secret => gate.Secret;

    /// <summary>Makes routes misbehave, for tests.</summary>
    public Faults Faults { get; } = new();

    /// <summary>What the services have stored, for tests. Available once they listen.</summary>
    public Database Database => started.Result.Services.GetRequiredService<Database>();

    /// <summary>A route threw, which is a bug. Raised on a worker thread.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Returns at once; the services come up on a worker thread.</summary>
    /// <param name="hostName">
    /// The name by which the game's client knows the services, besides the loopback address and port. A request that
    /// names any other host is refused.
    /// </param>
    public static LocalServices Start(
        string dataFolder,
        TimeProvider time,
        string settingsJson,
        PictureSource? pictures = null,
        string? hostName = null
    ) => new(dataFolder, time, settingsJson, pictures ?? (_ => null), hostName);

    public async ValueTask DisposeAsync()
    {
        await ((Task)started).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!started.IsCompletedSuccessfully)
            return;
        await started.Result.StopAsync().ConfigureAwait(false);
        await started.Result.DisposeAsync().ConfigureAwait(false);
    }

    async Task<int> PortAsync() => new Uri((await started.ConfigureAwait(false)).Urls.Single()).Port;

    async Task<WebApplication> StartAsync(
        string dataFolder,
        TimeProvider time,
        ServiceSettings settings,
        PictureSource pictures
    )
    {
        // The empty builder logs nothing and reads no environment, so nothing can move the services off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        builder
            .Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddSingleton(time)
            .AddSingleton(settings)
            .AddSingleton(new Pictures(pictures))
            .AddSingleton(_ => Database.Open(dataFolder));

        var app = builder.Build();
        app.Use(ReportExceptions);
        app.Use(gate.Admit);
        app.Use((context, next) => Faults.Apply(context, next, app.Lifetime.ApplicationStopping));
        foreach (var family in RouteFamilies())
            ((IRouteFamily)ActivatorUtilities.CreateInstance(app.Services, family)).Map(app);

        await app.StartAsync();
        return app;
    }

    static IEnumerable<Type> RouteFamilies() =>
        typeof(LocalServices)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRouteFamily)));

    async Task ReportExceptions(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (error is not (OperationCanceledException or IOException))
        {
            Faulted?.Invoke(error);
            throw;
        }
    }

    /// <summary>Leaves SIGINT and SIGTERM to the game, which must save before the services stop.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

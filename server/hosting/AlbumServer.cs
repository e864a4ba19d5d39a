using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>A running stand-in for the boot server, the game server and the identity service.</summary>
public sealed class AlbumServer : IDisposable
{
    private const int MaxRequestBytes = 256 * 1024;

    private readonly WebApplication app;
    private bool disposed;

    private AlbumServer(WebApplication app)
    {
        this.app = app;
        Address = app.Urls.First();
    }

    /// <summary>The base address without a closing slash, such as "http://127.0.0.1:5080".</summary>
    public string Address { get; }

    public Rules Rules => app.Services.GetRequiredService<Rules>();

    public ISeeder Seeder => app.Services.GetRequiredService<ISeeder>();

    /// <summary>Returns once the server accepts requests.</summary>
    public static AlbumServer Start(ServerOptions options) => wait(() => startAsync(options));

    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        wait(async () =>
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
            return this;
        });
    }

    private static async Task<AlbumServer> startAsync(ServerOptions options)
    {
        var app = build(options);
        try
        {
            if (options.Intercept is { } intercept)
                app.Use(intercept);

            foreach (var endpoints in app.Services.GetServices<IEndpoints>())
                endpoints.Map(app);

            app.Services.GetRequiredService<Database>()
                .Transact(app.Services.GetRequiredService<SimulatedCollectors>().MoveIn);
            await app.StartAsync();
            return new AlbumServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    private static WebApplication build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(options.Urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);

        // A failure to start reaches the caller as an exception, so the host need not log it too.
        builder
            .Logging.SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
            // An upgrade says how far it has come, while the server answers nothing.
            .AddFilter(typeof(Database).FullName, LogLevel.Information);
        options.ConfigureLogging?.Invoke(builder.Logging);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>().AddAlbumServer(options);
        return builder.Build();
    }

    // The game starts and stops its server on its main thread, which has nothing else to do until then; the work
    // leaves the caller's synchronisation context, which is blocked meanwhile.
#pragma warning disable RS0030
    private static T wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>Leaves Ctrl+C and other signals to the process that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

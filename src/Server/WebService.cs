using System.Globalization;
using System.Net.Sockets;
using Dromoria.Server.Scores;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Dromoria.Server;

/// <summary>The server's HTTP side: the score API and the time check.</summary>
internal sealed class WebService : IDisposable
{
    private const int MaxRequestBytes = 4096;

    // A client sends its request as soon as it connects. One that sends nothing, or stops halfway, only holds a connection,
    // and the game's client opens a new one at little cost when an idle one is gone.
    private static readonly TimeSpan HeadersTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;

    public WebService(Socket socket, int maxConnections, ScoreApi scores, TimeProvider time, Action<string> log)
    {
        var share = new ConnectionShare(maxConnections);

        // The empty builder reads no settings of its own, so nothing in the environment can open another port.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => socket);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            kestrel.Limits.KeepAliveTimeout = IdleTimeout;
            kestrel.Listen(socket.LocalEndPoint!, listen =>
            {
                // One request at a time on each connection, so that the share of connections is also one of requests.
                listen.Protocols = HttpProtocols.Http1;
                listen.Use(share.Admit);
            });
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();

        app = builder.Build();
        app.Use(share.Track);
        app.Use((context, next) => LogFailures(context, next, log));
        app.MapGet("/check_time.php", context =>
            context.Response.WriteAsync(time.GetLocalNow().DateTime.ToString("s", CultureInfo.InvariantCulture)));
        scores.Map(app);
        app.Start();
    }

    public void Dispose()
    {
        app.StopAsync(StopGrace).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private static async Task LogFailures(HttpContext context, RequestDelegate next, Action<string> log)
    {
        try
        {
            await next(context);
        }
        catch (Exception problem) when (problem is not OperationCanceledException)
        {
            log($"A request failed: {problem}");
            throw;
        }
    }

    /// <summary>Leaves the process's signals to its owner, which may be the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

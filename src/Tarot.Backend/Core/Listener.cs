using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tarot.Backend;

/// <summary>Kestrel on two neighbouring ports, without a generic host, which would be slower and take the signals.</summary>
internal sealed class Listener(KestrelServer server, int port) : IAsyncDisposable
{
    private const int LargestRequestBody = 256 * 1024;
    private const int LargestBacklog = 1024 * 1024;
    private const int AttemptsAtFreePorts = 50;

    // Below the ports that the system gives to outgoing connections, so that a restart finds its pair still free.
    private static readonly (int From, int To) FreePortRange = (12_000, 32_000);

    public int Port => port;

    public static async Task<Listener> StartAsync(BackendOptions options, WebApi web, RealtimeServer realtime)
    {
        if (options.Port is < 0 or >= ushort.MaxValue)
            throw new BackendException($"{options.Port} is not a port that the backend can use.");

        for (var attempt = 1; ; attempt++)
        {
            var port = options.Port != 0 ? options.Port : Random.Shared.Next(FreePortRange.From, FreePortRange.To);
            var server = CreateServer(options, port, realtime);
            try
            {
                await server.StartAsync(new Application(web), CancellationToken.None).ConfigureAwait(false);
                return new(server, port);
            }
            catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
            {
                server.Dispose();
                if (options.Port != 0 || attempt == AttemptsAtFreePorts)
                    throw new BackendException(
                        $"The backend cannot listen on ports {port} and {port + 1} of {options.Host}: "
                            + $"{error.GetBaseException().Message}. Choose another port with --port.",
                        error
                    );
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        await server.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        server.Dispose();
    }

    private static KestrelServer CreateServer(BackendOptions options, int port, RealtimeServer realtime)
    {
        var kestrel = new KestrelServerOptions { AddServerHeader = false };
        kestrel.Limits.MaxRequestBodySize = LargestRequestBody;
        kestrel.Limits.KeepAliveTimeout = options.Limits.WebKeepAlive;
        kestrel.Limits.RequestHeadersTimeout = options.Limits.WebHeadersDeadline;
        kestrel.Limits.MinRequestBodyDataRate = new(
            options.Limits.WebBodyBytesPerSecond,
            gracePeriod: TimeSpan.FromSeconds(5)
        );
        var cap = new ConnectionCap(options.Limits);
        kestrel.Listen(
            options.Host,
            port,
            listen =>
            {
                listen.Protocols = HttpProtocols.Http1;
                listen.Use(cap.Guard);
            }
        );
        kestrel.Listen(options.Host, port + 1, listen => listen.Use(cap.Guard).Run(realtime.ServeAsync));
        var transport = new SocketTransportOptions { MaxWriteBufferSize = LargestBacklog };
        var sockets = new SocketTransportFactory(Options.Create(transport), NullLoggerFactory.Instance);
        return new(Options.Create(kestrel), sockets, NullLoggerFactory.Instance);
    }

    private sealed class Application(WebApi web) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => web.ServeAsync(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}

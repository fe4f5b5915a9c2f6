/*
 * Opens the backend's two ports on one Kestrel server: HTTP requests on the chosen port go to
 * WebApi, and raw connections on the next port up go to RealtimeServer. StartAsync settles the
 * certificate once, then tries ports until a pair binds, building a new server through
 * CreateServer for each try. A connection on either port passes the connection cap, then TLS if
 * there is a certificate, and only then reaches its protocol. Disposing the returned Listener
 * stops both ports.
 */
using System.Security.Cryptography.X509Certificates;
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
internal sealed class Listener(KestrelServer server, int port, X509Certificate2? certificate) : IAsyncDisposable
{
    private const int LargestRequestBody = 256 * 1024;
    private const int LargestBacklog = 1024 * 1024;
    private const int AttemptsAtFreePorts = 50;

    // A body's pace is judged only after its first seconds, when a slow start has had time to pick up.
    private static readonly TimeSpan BodyPaceGrace = TimeSpan.FromSeconds(5);

    // Below the ports that the system gives to outgoing connections, so that a restart finds its pair still free.
    private static readonly (int From, int To) FreePortRange = (12_000, 32_000);

    public int Port => port;

    /// <summary>The certificate that both ports speak TLS with, or null where they speak plainly, on loopback.</summary>
    public X509Certificate2? Certificate => certificate;

    public static async Task<Listener> StartAsync(BackendOptions options, WebApi web, RealtimeServer realtime)
    {
        // The neighbour at port + 1 must exist too, so 65534 is the highest port accepted, with
        // 65535 beside it. Zero passes and asks for a free pair.
        if (options.Port is < 0 or >= ushort.MaxValue)
            throw new BackendException($"{options.Port} is not a port that the backend can use.");

        var certificate = TlsCertificate.IsNeededAt(options.Host) ? TlsCertificate.For(options) : null;
        for (var attempt = 1; ; attempt++)
        {
            // The upper bound of Next is exclusive, so a drawn port lies between 12000 and 31999
            // and its neighbour is at most 32000.
            var port = options.Port != 0 ? options.Port : Random.Shared.Next(FreePortRange.From, FreePortRange.To);
            var server = CreateServer(options, port, realtime, certificate);
            try
            {
                await server.StartAsync(new Application(web), CancellationToken.None).ConfigureAwait(false);
                return new(server, port, certificate);
            }
            catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
            {
                // The first port may already be bound when the second fails, so this server is
                // disposed before another pair is tried. With a port given, the first failure is
                // final; otherwise the 50th is.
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
        // The token is cancelled beforehand, so Kestrel aborts the connections still open instead
        // of waiting for them to finish.
        await server.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        server.Dispose();
    }

    private static KestrelServer CreateServer(
        BackendOptions options,
        int port,
        RealtimeServer realtime,
        X509Certificate2? certificate
    )
    {
        var kestrel = new KestrelServerOptions { AddServerHeader = false };
        kestrel.Limits.MaxRequestBodySize = LargestRequestBody;
        kestrel.Limits.KeepAliveTimeout = options.Limits.WebKeepAlive;
        kestrel.Limits.RequestHeadersTimeout = options.Limits.WebHeadersDeadline;
        kestrel.Limits.MinRequestBodyDataRate = new(options.Limits.WebBodyBytesPerSecond, gracePeriod: BodyPaceGrace);
        // Both ports share this one cap, so the limits in all and by address hold for the two
        // together, not for each port alone.
        var cap = new ConnectionCap(options.Limits);
        var tls = certificate is null
            ? null
            : new TlsLayer(certificate, options.Limits.HandshakeDeadline, LargestBacklog);
        kestrel.Listen(
            options.Host,
            port,
            listen =>
            {
                listen.Protocols = HttpProtocols.Http1;
                listen.Use(cap.Guard);
                SpeakTls(listen);
            }
        );
        kestrel.Listen(
            options.Host,
            port + 1,
            listen =>
            {
                listen.Use(cap.Guard);
                SpeakTls(listen);
                // Run ends the pipeline and no HTTP is spoken on this port, so the cap and TLS
                // must be added before it to wrap what the realtime server reads and writes.
                listen.Run(realtime.ServeAsync);
            }
        );
        // The cap comes first, so that handshakes count among the connections.
        void SpeakTls(ListenOptions listen)
        {
            if (tls is not null)
                listen.Use(tls.Wrap);
        }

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

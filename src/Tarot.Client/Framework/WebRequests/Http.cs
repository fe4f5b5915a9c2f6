using System.Net;

namespace MotraGameDK.Runtime;

/// <summary>The one HTTP client of the program. It has no time-out: each caller cancels its own requests.</summary>
public static class Http
{
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    public static HttpClient Client { get; } =
        new(
            new SocketsHttpHandler
            {
                AutomaticDecompression = DecompressionMethods.All,
                PooledConnectionLifetime = ConnectionLifetime,
                UseCookies = false,
                Proxy = new RemoteOnlyProxy(),
                SslOptions = { RemoteCertificateValidationCallback = ServerTrust.Validate },
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>The system's proxy, except for a backend on this machine.</summary>
    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}

using System.Net;
using System.Net.Sockets;

namespace Tarot.Scripted;

/// <summary>Connections that leave from a chosen address of the loopback network, as another machine's would.</summary>
public static class Loopback
{
    /// <summary>An address of the loopback network other than the usual one, for a second caller.</summary>
    public static IPAddress Neighbour { get; } = IPAddress.Parse("127.0.0.2");

    public static SocketsHttpHandler Handler(IPAddress? from) =>
        new()
        {
            UseProxy = false,
            ConnectCallback = from is null
                ? null
                : async (context, cancel) =>
                    await ConnectAsync(context.DnsEndPoint.Host, context.DnsEndPoint.Port, from, cancel)
                        .ConfigureAwait(false),
        };

    public static async Task<Stream> ConnectAsync(
        string host,
        int port,
        IPAddress? from,
        CancellationToken cancel = default
    )
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(host, port, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

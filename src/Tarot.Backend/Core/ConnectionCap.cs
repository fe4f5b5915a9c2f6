using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tarot.Backend;

/// <summary>
/// Counts the open connections of both ports, in all and by address, and closes the surplus as soon as it is accepted,
/// so that idle sockets cannot take the files that the rest of the backend needs.
/// </summary>
internal sealed class ConnectionCap(BackendLimits limits)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, int> _byAddress = [];
    private int _open;

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var address = Caller.AddressOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (!TryOpen(address))
            {
                connection.Abort(new ConnectionAbortedException("Too many connections."));
                return;
            }
            try
            {
                await next(connection).ConfigureAwait(false);
            }
            finally
            {
                Close(address);
            }
        };

    private bool TryOpen(string address)
    {
        lock (_gate)
        {
            var fromAddress = _byAddress.GetValueOrDefault(address);
            if (_open >= limits.Connections || fromAddress >= limits.ConnectionsPerAddress)
                return false;
            _open++;
            _byAddress[address] = fromAddress + 1;
            return true;
        }
    }

    private void Close(string address)
    {
        lock (_gate)
        {
            _open--;
            if (--_byAddress[address] == 0)
                _byAddress.Remove(address);
        }
    }
}

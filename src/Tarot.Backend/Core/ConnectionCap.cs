using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tarot.Backend;

/// <summary>
/// Counts the open connections of both ports, in all and by address, so that idle sockets cannot take the files that
/// the rest of the backend needs. When all are taken, a newcomer still gets in as long as some address holds more than
/// it would: that address's oldest connection is closed to make room, a stranger's before a player's. So the addresses
/// that hold the most can only crowd each other out, never a neighbour.
/// </summary>
internal sealed class ConnectionCap(BackendLimits limits)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, List<Ticket>> _byAddress = [];
    private int _open;

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var ticket = new Ticket(connection, Caller.AddressOf((connection.RemoteEndPoint as IPEndPoint)?.Address));
            if (!TryOpen(ticket, out var displaced))
            {
                connection.Abort(new ConnectionAbortedException("Too many connections."));
                return;
            }
            displaced?.Connection.Abort(new ConnectionAbortedException("Room was made for another address."));
            connection.Items[typeof(Ticket)] = ticket;
            try
            {
                await next(connection).ConfigureAwait(false);
            }
            finally
            {
                Close(ticket);
            }
        };

    /// <summary>Marks a connection as a logged-in player's, which is closed for room only after a stranger's.</summary>
    public static void MarkAsPlayer(ConnectionContext connection, bool isPlayer)
    {
        if (connection.Items.TryGetValue(typeof(Ticket), out var ticket) && ticket is Ticket held)
            held.IsPlayer = isPlayer;
    }

    private bool TryOpen(Ticket ticket, out Ticket? displaced)
    {
        displaced = null;
        lock (_gate)
        {
            var mine = _byAddress.GetValueOrDefault(ticket.Address);
            var held = mine?.Count ?? 0;
            if (held >= limits.ConnectionsPerAddress)
                return false;
            if (_open >= limits.Connections)
            {
                var (_, most) = _byAddress.MaxBy(each => each.Value.Count);
                if (most.Count <= held + 1)
                    return false;
                displaced = most.Find(each => !each.IsPlayer) ?? most[0];
                Forget(displaced);
            }
            _open++;
            if (mine is null)
                _byAddress[ticket.Address] = mine = [];
            mine.Add(ticket);
            return true;
        }
    }

    private void Close(Ticket ticket)
    {
        lock (_gate)
            if (!ticket.IsForgotten)
                Forget(ticket);
    }

    private void Forget(Ticket ticket)
    {
        ticket.IsForgotten = true;
        _open--;
        var held = _byAddress[ticket.Address];
        held.Remove(ticket);
        if (held.Count == 0)
            _byAddress.Remove(ticket.Address);
    }

    private sealed class Ticket(ConnectionContext connection, string address)
    {
        public ConnectionContext Connection => connection;

        public string Address => address;

        public bool IsPlayer { get; set; }

        public bool IsForgotten { get; set; }
    }
}

namespace Tarot.Backend;

/// <summary>
/// Counts what each address and each account has done lately, so that a limit refuses the surplus. A refused try is
/// not counted, and what is older than the window is forgotten.
/// </summary>
public sealed class Allowances(BackendOptions options, TimeProvider clock)
{
    private const int TakesBetweenSweeps = 1024;

    private readonly Lock _gate = new();
    private readonly Dictionary<(string Kind, string Key), List<DateTimeOffset>> _taken = [];
    private int _takesSinceSweep;

    private TimeSpan Window => options.Limits.Window;

    /// <summary>Counts one more of a kind for every key, unless one of them has reached its limit.</summary>
    public bool TryTake(string kind, params ReadOnlySpan<(string Key, int Limit)> keys) => TryTake(kind, Window, keys);

    /// <summary>The same over a window of the kind's own, shorter than the usual one.</summary>
    public bool TryTake(string kind, TimeSpan window, params ReadOnlySpan<(string Key, int Limit)> keys)
    {
        lock (_gate)
        {
            var since = clock.GetUtcNow() - window;
            foreach (var (key, limit) in keys)
                if (Recent((kind, key), since) >= limit)
                    return false;

            var now = clock.GetUtcNow();
            foreach (var (key, _) in keys)
            {
                if (!_taken.TryGetValue((kind, key), out var times))
                    _taken[(kind, key)] = times = [];
                times.Add(now);
            }
            if (++_takesSinceSweep >= TakesBetweenSweeps)
                Sweep(since);
            return true;
        }
    }

    /// <summary>How many of a kind were counted for the key within the usual window.</summary>
    public int Recent(string kind, string key)
    {
        lock (_gate)
            return Recent((kind, key), clock.GetUtcNow() - Window);
    }

    /// <summary>Takes back the latest count of a try that turned out well, such as a login with the right password.</summary>
    public void GiveBack(string kind, params ReadOnlySpan<string> keys)
    {
        lock (_gate)
            foreach (var key in keys)
                if (_taken.GetValueOrDefault((kind, key)) is { Count: > 0 } times)
                    times.RemoveAt(times.Count - 1);
    }

    /// <summary>Refuses with the code unless every key is within its limit.</summary>
    public void Take(string kind, ResponseCode refusal, params ReadOnlySpan<(string Key, int Limit)> keys) =>
        RefusedException.ThrowUnless(TryTake(kind, keys), refusal);

    public void Take(
        string kind,
        TimeSpan window,
        ResponseCode refusal,
        params ReadOnlySpan<(string Key, int Limit)> keys
    ) => RefusedException.ThrowUnless(TryTake(kind, window, keys), refusal);

    private int Recent((string, string) key, DateTimeOffset since)
    {
        if (!_taken.TryGetValue(key, out var times))
            return 0;
        var old = times.FindIndex(time => time > since) is var first and >= 0 ? first : times.Count;
        times.RemoveRange(0, old);
        return times.Count;
    }

    private void Sweep(DateTimeOffset since)
    {
        _takesSinceSweep = 0;
        foreach (var key in _taken.Keys.ToList())
            if (Recent(key, since) == 0)
                _taken.Remove(key);
    }
}

/// <summary>The keys under which a caller's doings are counted.</summary>
public static class Caller
{
    private const int SharedIPv6Bytes = 8;

    public static string Account(int accountId) => $"account {accountId}";

    public static string Address(string address) => $"address {address}";

    /// <summary>An address as counted: IPv4 as itself, IPv6 by its network, which one subscriber usually has whole.</summary>
    public static string AddressOf(System.Net.IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address.ToString();
        var network = address.GetAddressBytes();
        network.AsSpan(SharedIPv6Bytes).Clear();
        return $"{new System.Net.IPAddress(network)}/64";
    }
}

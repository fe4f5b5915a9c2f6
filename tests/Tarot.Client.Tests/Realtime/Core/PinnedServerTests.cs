/*
 * Starts a backend and connects to it by HTTP and by the realtime socket, first with a pin that
 * must be refused and then with the backend's own fingerprint. xUnit awaits InitializeAsync before
 * the test and DisposeAsync after it.
 */
using System.Net;
using Tarot.Backend;
using Tarot.Backend.Content;
using Tarot.Realtime;

namespace Tarot.Client.Tests.Realtime.Core;

/// <summary>A backend beyond loopback, which made its own certificate, reached on both ports only by its fingerprint.</summary>
public sealed class PinnedServerTests : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _data = new();
    private LocalBackend _backend = null!;

    public async Task InitializeAsync()
    {
        var options = new BackendOptions
        {
            DataFolder = _data.Path,
            AssetsFolder = Repository.Assets,
            Host = IPAddress.Any,
            Port = 0,
        };
        _backend = await LocalBackend.StartAsync(options);
        // The realtime port is read from the running backend, so this has to follow the start.
        ServerTrust.SpeaksTls("127.0.0.1", _backend.RealtimePort);
    }

    public async Task DisposeAsync()
    {
        // The pin is static and would otherwise still apply to later tests in the same process.
        ServerTrust.Pin = null;
        await _backend.DisposeAsync();
        _data.Dispose();
    }

    [Fact]
    public async Task Only_the_pinned_certificate_is_accepted_on_the_web_and_realtime_ports()
    {
        var ping = new Uri(_backend.Url, ContentHost.PingFile);
        ServerTrust.Pin = new string('0', 64);
        await Assert.ThrowsAsync<HttpRequestException>(() => Http.Client.GetStringAsync(ping));
        Assert.False(await ConnectsAsync());

        ServerTrust.Pin = _backend.CertificateFingerprint!.ToLowerInvariant();
        Assert.Equal(ContentHost.PingText, await Http.Client.GetStringAsync(ping));
        Assert.True(await ConnectsAsync());
    }

    private async Task<bool> ConnectsAsync()
    {
        using var client = new SocketClient(TimeProvider.System);
        client.Connect("127.0.0.1", _backend.RealtimePort);
        using var patience = new CancellationTokenSource(Patience);
        bool? connected = null;
        while (connected is null)
        {
            // Other events yield null and the wait goes on; the first Connection event decides.
            client.ProcessEvents(happened => connected ??= (happened as SocketEvent.Connection)?.Success);
            // Once the patience has run out the delay throws, so the test fails instead of
            // hanging.
            await Task.Delay(10, patience.Token);
        }
        return connected.Value;
    }
}

using System.Net;
using System.Net.Sockets;
using Tarot.Backend.Accounts;
using Tarot.Backend.Content;

namespace Tarot.Backend;

/// <summary>The stand-in for the game's servers: web API, content, images and realtime tables.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    private readonly FileStream _folderLock;
    private readonly Services _services;
    private readonly Listener _listener;
    private bool _disposed;

    private LocalBackend(FileStream folderLock, Services services, Listener listener)
    {
        (_folderLock, _services, _listener) = (folderLock, services, listener);
        Url = UrlOf(services.Get<BackendOptions>().Host, listener.Port, isSecure: listener.Certificate is not null);
        CertificateFingerprint = listener.Certificate is { } certificate
            ? TlsCertificate.Fingerprint(certificate)
            : null;
    }

    /// <summary>What players pin the backend's certificate by, or null where it speaks plainly, on loopback.</summary>
    public string? CertificateFingerprint { get; }

    /// <summary>The root of the web API and of the content; images are under "images/".</summary>
    public Uri Url { get; }

    public int RealtimePort => _listener.Port + 1;

    /// <summary>The frames of each open realtime connection, logged in or not.</summary>
    public IReadOnlyList<Traffic> Connections => _services.Get<RealtimeServer>().Traffic;

    /// <exception cref="BackendException">A port is taken, or the data or the assets cannot be used.</exception>
    public static async Task<LocalBackend> StartAsync(BackendOptions options)
    {
        var folderLock = DataFolder.Lock(options.DataFolder);
        Services? services = null;
        try
        {
            services = await Services.OpenAsync(options).ConfigureAwait(false);
            await services.Get<Loop>().RunAsync(services.StartFeatures).ConfigureAwait(false);
            var listener = await Listener
                .StartAsync(options, services.Get<WebApi>(), services.Get<RealtimeServer>())
                .ConfigureAwait(false);
            return new(folderLock, services, listener);
        }
        catch
        {
            services?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Adds an e-mail account and gives its id. A backend may be running on the folder meanwhile.</summary>
    /// <exception cref="BackendException">The address is taken or malformed, or the password is too short.</exception>
    public static async Task<int> AddAccountAsync(BackendOptions options, string email, string password)
    {
        using var services = await Services.OpenAsync(options).ConfigureAwait(false);
        return await services
            .Get<Loop>()
            .RunAsync(() => services.Get<EmailSignIn>().AddAccount(email, password))
            .ConfigureAwait(false);
    }

    /// <summary>Whether a backend of ours, rather than some other program or nothing, answers at the address.</summary>
    public static async Task<bool> AnswersAtAsync(Uri url)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbeTimeout };
        try
        {
            return await http.GetStringAsync(new Uri(url, ContentHost.PingFile)).ConfigureAwait(false)
                == ContentHost.PingText;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or SocketException)
        {
            return false;
        }
    }

    /// <summary>The address at which this machine reaches a backend that listens on the host and port.</summary>
    public static Uri UrlOf(IPAddress host, int port, bool isSecure = false)
    {
        var listensEverywhere = host.Equals(IPAddress.Any) || host.Equals(IPAddress.IPv6Any);
        var scheme = isSecure ? "https" : "http";
        return new($"{scheme}://{new IPEndPoint(listensEverywhere ? IPAddress.Loopback : host, port)}/");
    }

    /// <summary>Completes when all that is due at the clock's present time is done and its frames are written.</summary>
    public Task SettleAsync() => _services.Get<Loop>().SettleAsync();

    /// <summary>Drops an account's connection without a word, as a failing network would.</summary>
    public void Cut(int accountId) => With((Players players) => players.Cut(accountId));

    /// <summary>The frames of an account's present connection, or null while it has none.</summary>
    public Traffic? TrafficOf(int accountId) => Connections.FirstOrDefault(each => each.AccountId == accountId);

    /// <summary>Uses a feature on the loop and waits: <c>backend.With((Ledger ledger) => ledger.Chips(id))</c>.</summary>
    public TResult With<TService, TResult>(Func<TService, TResult> use)
        where TService : class =>
        _services.Get<Loop>().RunAsync(() => use(_services.Get<TService>())).GetAwaiter().GetResult();

    public void With<TService>(Action<TService> use)
        where TService : class =>
        _services.Get<Loop>().RunAsync(() => use(_services.Get<TService>())).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, true))
            return;

        // The loop stops first, so that a shutdown leaves the data just as a crash would: one way to recover.
        _services.Get<Loop>().Dispose();
        await _listener.DisposeAsync().ConfigureAwait(false);
        _services.Dispose();
        _folderLock.Dispose();
    }
}

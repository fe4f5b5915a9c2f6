/*
 * Proves that a backend bound to all addresses speaks TLS on its web and realtime ports, keeps its
 * certificate and frees the place of a closed connection. Clients connect over loopback and accept
 * the server by comparing its certificate's fingerprint with the one the backend reports. For the
 * secrecy test they go through a RecordingRelay, which forwards to the real port and records the
 * client's bytes, so the test can search them for secrets. Tests that change Options restart the
 * backend afterwards so that the change takes effect.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarot.Backend.Tests.Core;

/// <summary>A backend that listens beyond loopback, reached through a relay that keeps every byte that the client sends.</summary>
public sealed class TlsTests : BackendTest
{
    private const string Email = "camille@example.org";
    private const string Password = "petit-au-bout";

    /// <summary>
    /// Options is replaced before the base set-up runs, so that set-up already sees the any-address
    /// host.
    /// </summary>
    public override async Task InitializeAsync()
    {
        Options = Options with { Host = IPAddress.Any };
        await base.InitializeAsync();
    }

    /// <summary>
    /// Logs in over the web port, then uses the returned token on the realtime port, each through
    /// its own relay. Both replies must arrive first: that proves the secrets really were sent, so
    /// their absence from the captured bytes means something.
    /// </summary>
    [Fact]
    public async Task Beyond_loopback_both_ports_speak_tls_so_a_captured_login_cannot_be_read()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        await using var webRelay = new RecordingRelay(Backend.Url.Port);
        await using var realtimeRelay = new RecordingRelay(Backend.RealtimePort);

        using var http = new HttpClient(
            new SocketsHttpHandler { SslOptions = { RemoteCertificateValidationCallback = IsPinned } }
        )
        {
            BaseAddress = new($"https://127.0.0.1:{webRelay.Port}/"),
        };
        using var form = new FormUrlEncodedContent(
            new Dictionary<string, string> { ["email"] = Email, ["password"] = Password }
        );
        var reply = JsonNode.Parse(await (await http.PostAsync("auth/login", form)).Content.ReadAsStringAsync())!;
        Assert.Equal((int)ResponseCode.Ok, reply[WebFields.Code]!.GetValue<int>());
        var token = reply[WebFields.Data]!["token"]!.GetValue<string>();

        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, realtimeRelay.Port);
        // The pin check does the accepting here too, so the name "localhost" need not match
        // anything in the certificate.
        await using var tls = new SslStream(tcp.GetStream(), leaveInnerStreamOpen: false, IsPinned);
        await tls.AuthenticateAsClientAsync("localhost");
        using var reader = new FrameReader(tls);
        // The handshake must be answered before the login frame is sent, and reading each reply in
        // turn keeps that order.
        tls.Write(FrameCodec.Default.Encode(new HandshakeRequest().ToFrame()));
        Assert.IsType<HandshakeReply>(SessionMessage.FromServer((await reader.ReadAsync())!));
        tls.Write(FrameCodec.Default.Encode(new LoginRequest("Tarot", 11, token).ToFrame()));
        Assert.IsType<LoginReply>(SessionMessage.FromServer((await reader.ReadAsync())!));

        var captured = webRelay.Captured + realtimeRelay.Captured;
        // The form encoding writes the address as camille%40example.org, so the escaped spelling
        // is searched for as well as the plain one.
        foreach (var secret in new[] { Email, Password, Uri.EscapeDataString(Email), token })
            Assert.DoesNotContain(secret, captured, StringComparison.Ordinal);
        // The same port is addressed with http instead of https, and the sign-in must fail rather
        // than be served unencrypted.
        using var plain = new WebSession(new Uri(Backend.Url.ToString().Replace("https:", "http:")));
        await Assert.ThrowsAnyAsync<HttpRequestException>(() => plain.SignInByEmailAsync(Email, Password));
    }

    /// <summary>
    /// An equal fingerprint after the first restart shows that the certificate was read back from
    /// the data folder, since a newly made one would differ.
    /// </summary>
    [Fact]
    public async Task The_certificate_made_at_the_first_start_is_kept_and_one_that_is_given_is_used()
    {
        var made = Backend.CertificateFingerprint;
        Assert.StartsWith("https://", Backend.Url.ToString());
        await RestartAsync();
        Assert.Equal(made, Backend.CertificateFingerprint);

        using var other = new TempFolder();
        var given = other.File("given.pfx");
        File.Copy(Path.Combine(Options.DataFolder, TlsCertificate.FileName), given);
        // With the kept file deleted, the same fingerprint can come back only from the given copy.
        // The last assertion adds that no new file is made in the data folder when a certificate
        // is given.
        File.Delete(Path.Combine(Options.DataFolder, TlsCertificate.FileName));
        Options = Options with { CertificateFile = given };
        await RestartAsync();
        Assert.Equal(made, Backend.CertificateFingerprint);
        Assert.False(File.Exists(Path.Combine(Options.DataFolder, TlsCertificate.FileName)));
    }

    /// <summary>
    /// Six connections run one after another against a limit of two. If ended connections kept
    /// their places, the third would be refused until its patience ran out.
    /// </summary>
    [Fact]
    public async Task Connections_that_end_over_tls_give_their_place_back()
    {
        Options = Options with { Limits = new() { Connections = 2 } };
        await RestartAsync();

        // A place comes back once the backend has seen the connection end, which a busy machine may take a moment to do.
        for (var connection = 0; connection < 6; connection++)
            Assert.True(await HandshakesWithinAsync(TimeSpan.FromSeconds(10)), $"connection {connection} was refused");
    }

    /// <summary>
    /// Repeats a full connect, TLS and handshake exchange until one succeeds. The deadline is
    /// looked at after an attempt, so at least one is made; a refusal leads to a 50 ms pause and
    /// another try. The usings close the connection on every way out, which is what gives the place
    /// back.
    /// </summary>
    private async Task<bool> HandshakesWithinAsync(TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (true)
        {
            try
            {
                using var tcp = new TcpClient();
                await tcp.ConnectAsync(IPAddress.Loopback, Backend.RealtimePort);
                await using var tls = new SslStream(tcp.GetStream(), leaveInnerStreamOpen: false, IsPinned);
                await tls.AuthenticateAsClientAsync("localhost").WaitAsync(TimeSpan.FromSeconds(5));
                using var reader = new FrameReader(tls);
                tls.Write(FrameCodec.Default.Encode(new HandshakeRequest().ToFrame()));
                // A null frame or a different message is not an error here; it falls through to
                // the deadline check like a refusal.
                if (await reader.ReadAsync() is { } frame && SessionMessage.FromServer(frame) is HandshakeReply)
                    return true;
            }
            catch (Exception error) when (error is IOException or AuthenticationException or SocketException)
            {
                // Refused while the places are all taken.
            }
            if (DateTime.UtcNow > deadline)
                return false;
            await Task.Delay(50);
        }
    }

    /// <summary>
    /// The policy errors are not consulted, so a certificate that no authority vouches for still
    /// passes if its fingerprint equals the backend's. A missing certificate is rejected.
    /// </summary>
    private bool IsPinned(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate is not null
        && TlsCertificate.Fingerprint(new X509Certificate2(certificate)) == Backend.CertificateFingerprint;

    /// <summary>Passes bytes both ways between loopback and a port, and keeps what goes towards the port.</summary>
    private sealed class RecordingRelay : IAsyncDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port. The number is known only after Start, which
        /// the constructor calls before anyone can read Port.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the copying tasks and read by the test, so it is also the object that both
        /// sides lock.
        /// </summary>
        private readonly MemoryStream _captured = new();
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _relaying;

        public RecordingRelay(int target)
        {
            _listener.Start();
            _relaying = RelayAsync(target);
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        /// <summary>
        /// Takes a snapshot under the lock. Latin-1 turns each byte into exactly one character, so
        /// an ordinal text search over the result amounts to a byte search.
        /// </summary>
        public string Captured
        {
            get
            {
                lock (_captured)
                    return Encoding.Latin1.GetString(_captured.ToArray());
            }
        }

        /// <summary>
        /// Cancelling and stopping the listener both end the accept loop. The empty continuation
        /// waits for that loop without rethrowing its outcome, and the token source is disposed
        /// last because the loop uses its token.
        /// </summary>
        public async ValueTask DisposeAsync()
        {
            await _stop.CancelAsync();
            _listener.Stop();
            await _relaying.ContinueWith(_ => { });
            _stop.Dispose();
        }

        /// <summary>
        /// Opens one connection to the target for each accepted client and starts two copies, one
        /// per direction. They are not awaited here, so the loop can accept the next client at
        /// once. Cancellation or a stopped listener ends it quietly.
        /// </summary>
        private async Task RelayAsync(int target)
        {
            List<Task> pairs = [];
            try
            {
                while (!_stop.IsCancellationRequested)
                {
                    var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                    var server = new TcpClient();
                    await server.ConnectAsync(IPAddress.Loopback, target, _stop.Token);
                    pairs.Add(CopyAsync(client.GetStream(), server.GetStream(), record: true));
                    pairs.Add(CopyAsync(server.GetStream(), client.GetStream(), record: false));
                }
            }
            catch (Exception error)
                when (error is OperationCanceledException or SocketException or ObjectDisposedException) { }
        }

        /// <summary>
        /// Copies until the source ends with a read of 0 bytes, then disposes the target so that
        /// the other side sees the end too. Bytes are recorded before they are forwarded, so once a
        /// client has an answer, the request that caused it is already in the capture.
        /// </summary>
        private async Task CopyAsync(Stream from, Stream to, bool record)
        {
            var buffer = new byte[16 * 1024];
            try
            {
                for (int read; (read = await from.ReadAsync(buffer, _stop.Token)) > 0; )
                {
                    if (record)
                        lock (_captured)
                            _captured.Write(buffer, 0, read);
                    await to.WriteAsync(buffer.AsMemory(0, read), _stop.Token);
                }
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
            { }
            finally
            {
                to.Dispose();
            }
        }
    }
}

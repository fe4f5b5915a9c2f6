/*
 * Starts, stops and disturbs the backend as a whole, checking what survives a restart, which
 * starts are refused with which message, and how open connections react to garbage or a cut. Tests
 * that need a second backend derive its settings from Options and change just the folder or port
 * under test. Refused starts must surface as BackendException with a text that names the cause,
 * since that text is what the assertions read.
 */
using System.Net;
using System.Net.Sockets;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests;

public sealed class LocalBackendTests : BackendTest
{
    [Fact]
    public async Task Accounts_sessions_and_chips_outlive_a_restart()
    {
        var player = await PlayerAsync("Camille");
        Backend.With((Ledger ledger) => ledger.SetChips(player.AccountId, 77));
        Assert.True(await LocalBackend.AnswersAtAsync(Backend.Url));

        // The callback runs while the backend is down; the failed answer there proves that the
        // later replies come from a fresh start and stored data.
        await RestartAsync(async () => Assert.False(await LocalBackend.AnswersAtAsync(Backend.Url)));

        Assert.Equal("Camille", Assert.IsType<LoginReply>(await player.ConnectAsync()).UserName);
        Assert.Equal(77, (await player.Web.GetAsync("credit/account")).Int("credit"));
    }

    [Fact]
    public async Task A_taken_port_or_a_folder_in_use_is_named_in_the_message()
    {
        using var other = new TempFolder();

        // Each start collides in one chosen way: this one has a folder of its own but the port
        // already taken, the next uses the unchanged options and so the folder the running backend
        // holds.
        var port = await Assert.ThrowsAsync<BackendException>(() =>
            LocalBackend.StartAsync(Options with { DataFolder = other.Path, Port = Backend.Url.Port })
        );
        var folder = await Assert.ThrowsAsync<BackendException>(() => LocalBackend.StartAsync(Options));

        Assert.Contains($"{Backend.Url.Port}", port.Message);
        Assert.Contains(Options.DataFolder, folder.Message);
    }

    /// <summary>
    /// Both lengths must be refused: 5000 bytes of noise, which the fixed seed makes the same on
    /// each run, and a file of zero bytes, which must not pass for a new database.
    /// </summary>
    [Theory]
    [InlineData(5000)]
    [InlineData(0)]
    public async Task An_unreadable_or_empty_database_is_reported_as_damaged_and_left_as_it_is(int length)
    {
        using var other = new TempFolder();
        var file = other.File(Database.FileName);
        var garbage = new byte[length];
        new Random(1).NextBytes(garbage);
        File.WriteAllBytes(file, garbage);

        var error = await Assert.ThrowsAsync<BackendException>(() =>
            LocalBackend.StartAsync(Options with { DataFolder = other.Path })
        );

        Assert.Contains($"The database {file} is damaged", error.Message);
        // The failed start may not repair, replace or extend the file, so its bytes are compared
        // with what was written.
        Assert.Equal(garbage, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task A_first_start_still_works_and_leaves_a_database_that_is_not_empty()
    {
        using var other = new TempFolder();
        // The empty body starts the backend and disposes it at once, which must release port and
        // folder for the second start. The file must have content by then, because an empty one
        // would be refused as damaged.
        await using (await LocalBackend.StartAsync(Options with { DataFolder = other.Path })) { }

        Assert.NotEqual(0, new FileInfo(other.File(Database.FileName)).Length);
        await using var again = await LocalBackend.StartAsync(Options with { DataFolder = other.Path });
    }

    [Fact]
    public async Task A_database_of_a_newer_version_is_refused()
    {
        // The version is raised in the live database, and AddAccountAsync then opens the same
        // folder, so the version check has to guard that entry point as well as a normal start.
        Backend.With((Database database) => database.Execute($"UPDATE schema_versions SET version = 99"));

        var error = await Assert.ThrowsAsync<BackendException>(() =>
            LocalBackend.AddAccountAsync(Options, "camille@example.org", "secret")
        );

        Assert.Contains("newer version", error.Message);
    }

    [Fact]
    public async Task Garbage_on_either_port_harms_only_that_connection()
    {
        var player = await PlayerAsync();
        byte[][] samples =
        [
            "\0\u0001garbage\r\n\r\n"u8.ToArray(),
            [0x88, 0x7F, 0xFF, 0xFF, 0xFF, 10],
            [0x80, 0, 2, 99, 99, 10],
        ];

        foreach (var port in new[] { Backend.Url.Port, Backend.RealtimePort })
        foreach (var sample in samples)
        {
            using var vandal = new TcpClient();
            await vandal.ConnectAsync(IPAddress.Loopback, port);
            vandal.GetStream().Write(sample);
            // Copying to the end waits until the backend closes the connection. A reset is as
            // acceptable as a clean close, so the exception is recorded and dropped; a connection
            // left open would hang the test here.
            await Record.ExceptionAsync(() => vandal.GetStream().CopyToAsync(Stream.Null));
        }

        // The player connected before the six bad connections, so both the realtime link and the
        // web session must have lived through them.
        Assert.Empty(await player.AskAsync(ModulePrefix.Session, 0));
        Assert.Equal(ResponseCode.Ok, (await player.Web.GetAsync("session")).Code);
    }

    [Fact]
    public async Task Frames_are_counted_and_a_cut_says_nothing()
    {
        var player = await PlayerAsync();
        Backend.With((Ledger ledger) => ledger.AddChips(player.AccountId, 1, CreditReason.Gift));

        Assert.Equal(new(player.AccountId, Received: 2, Sent: 3), Backend.TrafficOf(player.AccountId));
        // One message is still waiting and has to be read off first, or the read after the cut
        // would return it instead of the null that marks a closed link.
        await player.ReadAsync();
        Backend.Cut(player.AccountId);

        Assert.Null(await player.Link.ReadAsync());
        Assert.Null(Backend.TrafficOf(player.AccountId));
    }
}

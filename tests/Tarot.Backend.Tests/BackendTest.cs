using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests;

/// <summary>Gives each test a fresh backend on a fake clock, and fails it on a fault or an unbalanced ledger.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly TempFolder _folder = new();
    private readonly List<IDisposable> _clients = [];

    protected BackendTest() =>
        Options = new()
        {
            DataFolder = _folder.Path,
            AssetsFolder = Repository.Assets,
            Port = 0,
            Clock = Clock,
            Seed = 1,
            OnError = Faults.Enqueue,
        };

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<Exception> Faults { get; } = [];

    protected BackendOptions Options { get; set; }

    protected LocalBackend Backend { get; private set; } = null!;

    protected int OpeningChips => Backend.With((Ledger ledger) => ledger.Opening.Chips);

    public virtual async Task InitializeAsync() => Backend = await LocalBackend.StartAsync(Options);

    public async Task DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        var isBalanced = Backend.With((Ledger ledger) => ledger.IsBalanced());
        await Backend.DisposeAsync();
        _folder.Dispose();
        Assert.True(Faults.IsEmpty, string.Join("\n", Faults));
        Assert.True(isBalanced, "The ledger does not balance.");
    }

    /// <summary>Stops the backend and starts it again on the same data and ports.</summary>
    protected async Task RestartAsync(Func<Task>? whileStopped = null)
    {
        await Backend.DisposeAsync();
        await (whileStopped?.Invoke() ?? Task.CompletedTask);
        Backend = await LocalBackend.StartAsync(Options with { Port = Backend.Url.Port });
    }

    /// <summary>A caller who has not signed in.</summary>
    protected WebSession Stranger() => Owned(new WebSession(Backend.Url));

    /// <summary>A new guest, signed in and logged in.</summary>
    protected async Task<ScriptedPlayer> PlayerAsync(string? name = null) =>
        Owned(await ScriptedPlayer.JoinAsync(Backend.Url, name));

    protected Task AdvanceAsync(TimeSpan time)
    {
        Clock.Advance(time);
        return Backend.SettleAsync();
    }

    protected int ChipsOf(ScriptedPlayer player) => Backend.With((Ledger ledger) => ledger.Chips(player.AccountId));

    /// <summary>The names of the commands among the messages, such as "t.5".</summary>
    protected static string[] NamesOf(IEnumerable<SessionMessage> messages) =>
        [.. messages.OfType<ExtensionResponse>().Select(response => response.Name)];

    protected T Owned<T>(T client)
        where T : IDisposable
    {
        _clients.Add(client);
        return client;
    }
}

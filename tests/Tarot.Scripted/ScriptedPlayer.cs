using System.Net;

namespace Tarot.Scripted;

/// <summary>A player without a screen: signs in, sits down and plays the first move offered, over real sockets.</summary>
public sealed class ScriptedPlayer(Uri root, IPAddress? from = null) : IDisposable
{
    // No server has this command, so its refusal marks the end of all that was sent before it.
    private const string Marker = "marker.0";

    private RealtimeLink? _link;

    public WebSession Web { get; } = new(root, from);

    public int AccountId => Web.AccountId;

    public RealtimeLink Link => _link ?? throw new InvalidOperationException("The player is not connected.");

    public TableView Table { get; private set; } = new();

    /// <summary>Every command read so far, oldest first.</summary>
    public List<ExtensionResponse> Heard { get; } = [];

    /// <summary>The contract bid whenever it is on offer; with None the player always passes.</summary>
    public TarotBidContract Bid { get; set; } = TarotBidContract.None;

    /// <summary>A new guest, signed in and logged in.</summary>
    public static async Task<ScriptedPlayer> JoinAsync(Uri root, string? name = null, IPAddress? from = null)
    {
        var player = new ScriptedPlayer(root, from);
        await player.Web.SignInAsGuestAsync().ConfigureAwait(false);
        if (name is not null)
            await player.Web.PutAsync("account", new { firstname = name, lastname = "" }).ConfigureAwait(false);
        await player.ConnectAsync().ConfigureAwait(false);
        return player;
    }

    /// <summary>Logs in on a new connection, remembering nothing of the table, and gives the server's answer.</summary>
    public async Task<SessionMessage?> ConnectAsync()
    {
        Disconnect();
        (_link, Table) = (await RealtimeLink.OpenAsync(root, from).ConfigureAwait(false), new());
        Link.Send(new LoginRequest(RealtimeLink.Zone, RealtimeLink.ClientVersion, Web.Token));
        return await Link.ReadAsync().ConfigureAwait(false);
    }

    public void Disconnect()
    {
        _link?.Dispose();
        _link = null;
    }

    public void Send(string prefix, int command, DataObject? fields = null) =>
        Link.Send(new ExtensionRequest(new CommandName(prefix, command).ToString(), fields ?? new()));

    /// <summary>Sends a command and gives all that came up to the end of its answer.</summary>
    public Task<List<SessionMessage>> AskAsync(string prefix, int command, DataObject? fields = null)
    {
        Send(prefix, command, fields);
        return CatchUpAsync();
    }

    /// <summary>Reads all that the server has for this player at its present time.</summary>
    public async Task<List<SessionMessage>> CatchUpAsync()
    {
        Link.Send(new ExtensionRequest(Marker, new()));
        List<SessionMessage> read = [];
        while (await ReadAsync().ConfigureAwait(false) is var message and not Refusal { Message: Marker })
            read.Add(message);
        return read;
    }

    /// <summary>Waits for the next message, and takes it into account.</summary>
    public async Task<SessionMessage> ReadAsync()
    {
        var message = await Link.ReadAsync().ConfigureAwait(false) ?? throw new IOException("The server hung up.");
        if (message is ExtensionResponse response && CommandName.TryParse(response.Name, out var name))
        {
            Heard.Add(response);
            Table.Apply(name, response.Params);
        }
        return message;
    }

    public Task SitAsync(int betId) => AskAsync(ModulePrefix.Table, TableCommand.PlayNow, new() { ["bi"] = betId });

    /// <summary>Catches up and plays until the turn is another's. Tells whether there was a move to make.</summary>
    public async Task<bool> PlayOfferedMovesAsync()
    {
        var moved = false;
        await CatchUpAsync().ConfigureAwait(false);
        for (; TryMove(); moved = true)
            await CatchUpAsync().ConfigureAwait(false);
        return moved;
    }

    /// <summary>Sends one move when it is this player's turn, without waiting for the answer.</summary>
    public bool TryMove()
    {
        if (Table.Turn is not { } turn)
            return false;
        Table.Turn = null;
        Send(ModulePrefix.Game, GameCommand.TakeAction, MoveFor(turn));
        return true;
    }

    public void Dispose()
    {
        Disconnect();
        Web.Dispose();
    }

    private DataObject MoveFor(Entry turn) =>
        turn.Command switch
        {
            TarotGameCommand.TarotBidSelecting when turn.Data.GetIntArray("b")?.Contains((int)Bid) == true => Move(
                    TarotPlayerAction.Bid
                )
                .With("b", (byte)Bid),
            TarotGameCommand.TarotChoosePartner => Move(TarotPlayerAction.ChoosePartner).With("c", turn.Cards[0]),
            TarotGameCommand.TarotDogSelecting when Table.Discarded < Table.DogSize => Move(
                    TarotPlayerAction.AddDiscardCard
                )
                .With("c", turn.Cards[0]),
            TarotGameCommand.TarotDogSelecting => Move(TarotPlayerAction.DogDiscard).With("e", false),
            GameCommand.PlayerActive => Move(TarotPlayerAction.Play).With("c", turn.Cards[0]),
            _ => Move(TarotPlayerAction.Pass),
        };

    private static DataObject Move(TarotPlayerAction action) => new() { ["a"] = (byte)action };
}

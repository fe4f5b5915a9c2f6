/*
 * Lets players open tables with a password, browse those with room and join by guessing the word.
 * Whoever asks for the list becomes a watcher and is sent a fresh one when somebody sits down at
 * such a table or leaves it, or when its game starts. Watching ends when the player is seated or
 * disconnects. Guesses are limited by account and by address.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.PrivateTables;

/// <summary>Creates the tables that have a password, lists those with room, and seats whoever knows the word.</summary>
public sealed class PrivateLobby(
    TableHall hall,
    BetCatalogue bets,
    AccountStore accounts,
    Players players,
    Allowances allowances,
    BackendOptions options
) : IFeature
{
    private const string Guess = "table password";

    /// <summary>Who looks at the list, and the name that they searched for.</summary>
    private readonly Dictionary<int, string> _watchers = [];

    public void Declare(FeatureSetup setup)
    {
        setup.Command(ModulePrefix.Table, TableCommand.CreatePrivate, Create);
        setup.Command(ModulePrefix.Table, TableCommand.JoinPrivate, Join);
        setup.Command(ModulePrefix.Table, TableCommand.SubscribePrivate, call => Watch(call.AccountId, ""));
        setup.Command(ModulePrefix.Table, TableCommand.UpdatePrivate, call => Watch(call.AccountId, call.Text("sn")));

        setup.When<PlayerDisconnected>(it => _watchers.Remove(it.AccountId));
        setup.When<PlayerSeated>(OnSeated);
        setup.When<PlayerLeft>(it => Announce(it.Table));
        setup.When<GameStarting>(it => Announce(it.Table));
    }

    private void Create(CommandCall call)
    {
        // Only normal and premium bets are asked for here.
        var bet = bets.Get(call.Int("bi"), BetType.Normal, BetType.Premium);
        // The name is read once, at creation, and the table keeps it for the list and the search.
        hall.Open(new PasswordTable(bet, accounts.Get(call.AccountId).Name, call.Text("p")), call.AccountId);
    }

    private void Join(CommandCall call)
    {
        var id = call.Int("ti");
        var table = hall.Tables.FirstOrDefault(it => it.Id == id);
        // An unknown id, a full table and a table of another kind get the same answer, and none of
        // them uses up a guess.
        if (table is not { HasRoom: true, Kind: PasswordTable kind })
            players.Push(call.AccountId, ModulePrefix.Table, TableCommand.InvalidTablePrivate);
        else if (!IsAllowedToGuess(call) || !kind.Admits(call.Text("p", minLength: 0)))
            players.Push(call.AccountId, ModulePrefix.Table, TableCommand.IncorrectPasswordPrivate);
        else
        {
            // The right word returns the guess that was just taken, so joining often does not eat
            // into the allowance.
            allowances.GiveBack(Guess, Caller.Account(call.AccountId), Caller.Address(call.Address));
            hall.Sit(table, call.AccountId);
        }
    }

    /// <summary>Every guess counts as wrong until it is found right; past the limit, every guess is wrong.</summary>
    private bool IsAllowedToGuess(CommandCall call) =>
        allowances.TryTake(
            Guess,
            (Caller.Account(call.AccountId), options.Limits.TableGuessesPerAccount),
            (Caller.Address(call.Address), options.Limits.TableGuessesPerAddress)
        );

    private void Watch(int accountId, string search)
    {
        // One search is kept for an account, so a new one replaces the old.
        _watchers[accountId] = search.Trim();
        SendList(accountId);
    }

    private void OnSeated(PlayerSeated seated)
    {
        // Remove tells whether the player was watching, so only a watcher is told to close the
        // list. It comes before the announcement, which would otherwise send the list to the
        // player who has just sat down.
        if (_watchers.Remove(seated.Seat.AccountId))
            players.Push(seated.Seat.AccountId, ModulePrefix.Table, TableCommand.ClosePrivate);
        Announce(seated.Table);
    }

    private void Announce(Table changed)
    {
        // Other kinds of table are not in the list, so their changes send nothing.
        if (changed.Kind is PasswordTable)
            _watchers.Keys.ToList().ForEach(SendList);
    }

    private void SendList(int accountId)
    {
        // A table without a password has a null kind, which makes the comparison false and leaves
        // it out. The name needs only to contain the search, in upper or lower case: "ann" finds
        // "Joanna".
        var rows =
            from table in hall.Tables
            let kind = table.Kind as PasswordTable
            where table.HasRoom
            where kind?.CreatorName.Contains(_watchers[accountId], StringComparison.OrdinalIgnoreCase) == true
            select new DataObject
            {
                // This is the id that Join expects back.
                ["ti"] = table.Id,
                ["bc"] = kind.Stake,
                ["bv"] = kind.Bet.Seats,
                ["cn"] = kind.CreatorName,
            };
        players.Push(accountId, ModulePrefix.Table, TableCommand.UpdatePrivate, new() { ["tl"] = new DataArray(rows) });
    }
}

/*
 * Keeps each account's count of finished practice games and the bet of the one still open, both in
 * a single table row. Declare ties the methods to signals and client commands: a new account gets
 * its row, a connecting player is offered the open game, Start charges the stake and records the
 * bet, and Complete closes it and pays. Start has to come before Complete, since a result is
 * accepted only for the bet stored as open.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tutorial;

/// <summary>A player finished one of the tutorial's games.</summary>
public sealed record PracticeGameEnded(int AccountId, bool Won);

/// <summary>
/// The books of the tutorial, whose games the client plays by itself. Its word is taken for the result, which is why
/// only the few games of the tutorial can be played this way.
/// </summary>
public sealed class PracticeGames(
    Database database,
    BetCatalogue bets,
    Ledger ledger,
    Players players,
    Signals signals,
    BackendOptions options
) : IFeature
{
    public const int GamesInTutorial = 4;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "tutorial",
            "CREATE TABLE practice (account_id INTEGER PRIMARY KEY, played INTEGER NOT NULL, open_bet_id INTEGER)"
        );
        // This insert creates the row that the UPDATE in Start relies on; without it no bet would
        // be recorded. A count already at the limit makes Start answer NotFound.
        setup.When<AccountCreated>(created => SetPlayed(created.AccountId, options.SkipTutorial ? GamesInTutorial : 0));
        setup.When<PlayerConnected>(connected => OfferOpenGame(connected.AccountId));
        setup.Get("scenario", call => new { game = Played(call.AccountId) });
        setup.Command(ModulePrefix.Tutorial, TutorialCommand.StartGame, Start);
        setup.Command(ModulePrefix.Tutorial, TutorialCommand.CompleteGame, Complete);
    }

    public int Played(int accountId) =>
        database.First<int>($"SELECT played FROM practice WHERE account_id = {accountId}");

    /// <summary>Sets the count, and closes the open game if there is one.</summary>
    public void SetPlayed(int accountId, int games) =>
        database.Execute($"REPLACE INTO practice VALUES ({accountId}, {games}, NULL)");

    private Bet? OpenBet(int accountId)
    {
        // Null comes back when no game is open, and it equals no bet's id, so the search then
        // yields null, as it does for an id that the catalogue lacks.
        var id = database.First<int?>($"SELECT open_bet_id FROM practice WHERE account_id = {accountId}");
        return bets.All.FirstOrDefault(bet => bet.Id == id);
    }

    private void OfferOpenGame(int accountId)
    {
        if (OpenBet(accountId) is { } bet)
            Push(accountId, TutorialCommand.RejoinGame, new() { ["pg"] = Played(accountId), ["bi"] = bet.Id });
    }

    private void Start(CommandCall call)
    {
        var (accountId, bet) = (call.AccountId, bets.Get(call.Int("bi"), BetType.Scenario));
        // A game still open counts as credit: with 100 paid, a new bet of 300 and 250 chips in
        // hand, only 200 more is needed, so the start is allowed.
        var paidAlready = OpenBet(accountId)?.Cost ?? 0;
        if (Played(accountId) >= GamesInTutorial)
            Push(accountId, TutorialCommand.NotFound);
        else if (ledger.Chips(accountId) < bet.Cost - paidAlready)
            players.Push(accountId, ModulePrefix.Table, TableCommand.ErrorNoMoney);
        else
        {
            // The refund precedes the charge so that the balance covers the full cost: 250 + 100 -
            // 300 leaves 50.
            ledger.AddChips(accountId, paidAlready, CreditReason.Adjustment);
            ledger.SpendChips(accountId, bet.Cost, CreditReason.GameStake);
            database.Execute($"UPDATE practice SET open_bet_id = {bet.Id} WHERE account_id = {accountId}");
            Push(accountId, TutorialCommand.StartGame);
        }
    }

    private void Complete(CommandCall call)
    {
        var (accountId, betId, finished, won) = (call.AccountId, call.Int("bi"), call.Bool("e"), call.Int("r") == 1);
        if (OpenBet(accountId) is not { } bet || bet.Id != betId)
        {
            Push(accountId, TutorialCommand.NotFound);
            return;
        }

        // Closing the game before paying means that a repeated command finds no open bet and earns
        // nothing. An abandoned game is closed too, but its stake stays spent and the count does
        // not move.
        SetPlayed(accountId, Played(accountId) + (finished ? 1 : 0));
        Push(accountId, TutorialCommand.CompleteGame, new() { ["pg"] = Played(accountId) });
        if (!finished)
            return;
        ledger.AddChips(accountId, won ? bet.PrizeOf(0) : 0, CreditReason.GameWin);
        signals.Raise(new PracticeGameEnded(accountId, won));
    }

    private void Push(int accountId, int command, DataObject? fields = null) =>
        players.Push(accountId, ModulePrefix.Tutorial, command, fields);
}

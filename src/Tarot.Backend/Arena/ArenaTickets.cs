/*
 * Counts the arena tickets of each account, which Give adds and ArenaRuns spends through TrySpend
 * before it asks for chips. A row is first written when the number changes; until then Of answers
 * with the welcome tickets.
 */
namespace Tarot.Backend.Arena;

/// <summary>Free entries to the arena. Everybody starts with a few, and they never expire.</summary>
public sealed class ArenaTickets(Database database, ArenaSeasons seasons, Players players) : IFeature
{
    private const int StandardTicket = 1;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "arena-tickets",
            "CREATE TABLE arena_tickets (account_id INTEGER PRIMARY KEY, quantity INTEGER NOT NULL CHECK (quantity >= 0))"
        );
        setup.Get("arena/ticket/{id}", call => new { quantity = Of(call.AccountId) });
    }

    public int Of(int accountId) =>
        database.First<int?>($"SELECT quantity FROM arena_tickets WHERE account_id = {accountId}")
        ?? seasons.Rules.WelcomeTickets;

    public void Give(int accountId, int quantity)
    {
        Change(accountId, quantity);
        players.Push(
            accountId,
            ModulePrefix.Arena,
            ArenaCommand.ArenaTicketPurchased,
            new() { ["t"] = StandardTicket, ["q"] = quantity }
        );
    }

    internal bool TrySpend(int accountId) => Of(accountId) > 0 && Change(accountId, -1);

    /// <summary>
    /// The whole balance is stored, so the first change carries the welcome tickets into the row: 3
    /// of them less one are kept as 2.
    /// </summary>
    private bool Change(int accountId, int change) =>
        database.Execute($"REPLACE INTO arena_tickets VALUES ({accountId}, {Of(accountId) + change})") > 0;
}

/*
 * Hands out scratch tickets, shows what they hide and pays them. Print draws card and reward and
 * stores them with the ticket, so scratching only reads the row and receiving pays the stored
 * amount. The is_paid flag decides whether a ticket is still listed and whether a claim pays. Each
 * first claim also raises TicketClaimed for other features.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Minigames;

/// <summary>
/// The numbers are stored with the tickets and sent to the client, so changing one would change
/// what existing rows mean.
/// </summary>
public enum TicketType
{
    Silver = 1,
    Gold = 2,
}

/// <summary>
/// Numbered by order from 0 and stored with each ticket, so a new source belongs at the end.
/// </summary>
public enum TicketSource
{
    Gift,
    Chips,
    Adverts,
    Store,
}

/// <summary>A scratched ticket was handed in, whether it won or not.</summary>
public sealed record TicketClaimed(int AccountId, int Reward);

/// <summary>The tickets that players hold. What a ticket hides is settled when it is handed over, and paid once.</summary>
public sealed class ScratchTickets(
    Database database,
    Ledger ledger,
    Players players,
    Signals signals,
    Assets assets,
    Random random,
    TimeProvider clock
) : IFeature
{
    /// <summary>
    /// Print looks the type up directly, so the seed needs an entry for each type that is handed
    /// out.
    /// </summary>
    public Dictionary<TicketType, TicketPrinter> Printers { get; } =
        assets.Seed<Dictionary<TicketType, TicketPrinter>>("scratch-prizes");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "scratch-tickets",
            """
            CREATE TABLE scratch_tickets (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL,
                type INTEGER NOT NULL,
                source INTEGER NOT NULL,
                card TEXT NOT NULL,
                reward INTEGER NOT NULL,
                received_at INTEGER NOT NULL,
                is_paid INTEGER NOT NULL DEFAULT 0
            );
            CREATE INDEX scratch_tickets_by_account ON scratch_tickets (account_id);
            """
        );
        setup.Get("scratch/card/{type}", call => Held(call.AccountId, call.Enum<TicketType>("type")));
        // Scratching changes nothing, so it can be repeated and shows the same card and reward.
        setup.Put("scratch/card/{id}/scratch", call => Describe(Find(call)), Access.Signed);
        setup.Put("scratch/card/{id}/receive", Pay, Access.Signed);
    }

    /// <summary>
    /// Each ticket gets its own draw and row, while the client hears once of the whole quantity.
    /// </summary>
    public void Give(int accountId, TicketType type, int quantity, TicketSource source)
    {
        for (var i = 0; i < quantity; i++)
            Print(accountId, type, source);
        players.Push(
            accountId,
            ModulePrefix.ScratchCard,
            ScratchCardCommand.LoadBought,
            new() { ["t"] = (int)type, ["q"] = quantity }
        );
    }

    /// <summary>
    /// Counts paid tickets as well as open ones, and includes one received exactly at the start.
    /// From the Unix epoch it covers all that the player ever got from the source.
    /// </summary>
    public int CountSince(int accountId, TicketSource source, DateTimeOffset start) =>
        database.First<int>(
            $"""
            SELECT COUNT(*) FROM scratch_tickets
            WHERE account_id = {accountId} AND source = {source} AND received_at >= {start}
            """
        );

    private static object Describe(Ticket ticket) =>
        new
        {
            ticket.Id,
            type = (int)ticket.Type,
            ticket.Card,
            ticket.Reward,
            receiveTime = ticket.ReceivedAt.ToUnixTimeMilliseconds(),
        };

    private void Print(int accountId, TicketType type, TicketSource source)
    {
        // The outcome is fixed here, so neither a repeated request nor a later change of the
        // prizes alters a ticket already handed over.
        var (card, reward) = Printers[type].Print(random);
        database.Execute(
            $"""
            INSERT INTO scratch_tickets (account_id, type, source, card, reward, received_at)
            VALUES ({accountId}, {type}, {source}, {card}, {reward}, {clock.GetUtcNow()})
            """
        );
    }

    /// <summary>
    /// Reading the silver list can create a ticket. Paid tickets keep their rows, so the gift stays
    /// counted and is not given again, and it is printed before the query so that the same answer
    /// contains it.
    /// </summary>
    private IEnumerable<object> Held(int accountId, TicketType type)
    {
        // The first silver ticket is on the house.
        if (type == TicketType.Silver && CountSince(accountId, TicketSource.Gift, DateTimeOffset.UnixEpoch) == 0)
            Print(accountId, type, TicketSource.Gift);

        // Only open tickets are listed, oldest first, and without card or reward, which the client
        // gets by scratching.
        return database
            .Query<(int Id, DateTimeOffset At)>(
                $"""
                SELECT id, received_at FROM scratch_tickets
                WHERE account_id = {accountId} AND type = {type} AND NOT is_paid ORDER BY id
                """
            )
            .Select(ticket => new
            {
                ticket.Id,
                type = (int)type,
                receiveTime = ticket.At.ToUnixTimeMilliseconds(),
            });
    }

    /// <summary>
    /// Another player's ticket is treated as not found. Paid tickets are still found, which lets
    /// Pay answer a repeated claim without an error.
    /// </summary>
    private Ticket Find(WebCall call) =>
        database.First<Ticket>(
            $"""
            SELECT id, type, card, reward, received_at FROM scratch_tickets
            WHERE id = {call.Int("id")} AND account_id = {call.AccountId}
            """
        ) ?? throw RefusedException.NotFound();

    // A claim that is sent again is answered like the first, whose answer may have been lost.
    private void Pay(WebCall call)
    {
        var ticket = Find(call);
        var reason = ticket.Type == TicketType.Gold ? CreditReason.GoldScratchCard : CreditReason.SilverScratchCard;
        // Check and mark are one statement: the first claim changes 1 row and goes on, a later one
        // changes 0 and returns before chips or signal.
        if (database.Execute($"UPDATE scratch_tickets SET is_paid = 1 WHERE id = {ticket.Id} AND NOT is_paid") == 0)
            return;
        ledger.AddChips(call.AccountId, ticket.Reward, reason);
        // Raised after the chips are added, and also for a reward of 0.
        signals.Raise(new TicketClaimed(call.AccountId, ticket.Reward));
    }

    private sealed record Ticket(int Id, TicketType Type, string Card, int Reward, DateTimeOffset ReceivedAt);
}

/*
 * Records each gift as a row with giver, recipient and the day it was sent; the day of receipt
 * stays null until it is opened. Send writes the row, and Receive stamps it and only then credits
 * the chips. The daily counts are taken from these rows, so they start again at zero with each new
 * UTC day without a reset.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Friends;

/// <summary>The chips that friends give each other once a day, at no cost to the giver.</summary>
public sealed class Gifts(
    Database database,
    Friendships friendships,
    Ledger ledger,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    public FriendRules Rules { get; set; } = assets.Seed<FriendRules>("friends");

    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "gifts",
            """
            CREATE TABLE gifts (
                from_id INTEGER NOT NULL,
                to_id INTEGER NOT NULL,
                sent_on INTEGER NOT NULL,
                received_on INTEGER,
                PRIMARY KEY (from_id, sent_on, to_id)
            );
            CREATE INDEX gifts_by_recipient ON gifts (to_id, received_on);
            """
        );
        setup.Get("gift", call => Describe(call.AccountId));
        setup.Put("gift/send/{id}", call => Send(call.AccountId, call.Int("id")));
        setup.Put("gift/receive/{id}", call => Receive(call.AccountId, call.Int("id")));
    }

    /// <summary>
    /// Unopened gifts are listed whatever day they were sent, while both counters cover today only.
    /// </summary>
    private object Describe(int accountId)
    {
        var sentToIds = SentToday(accountId);
        return new
        {
            sendLimit = Rules.GiftsSentADay,
            receiveLimit = Rules.GiftsReceivedADay,
            sentCounter = sentToIds.Count,
            receivedCounter = ReceivedToday(accountId),
            sentToIds,
            receiveFromIds = database.Query<int>(
                $"SELECT from_id FROM gifts WHERE to_id = {accountId} AND received_on IS NULL"
            ),
        };
    }

    private List<int> SentToday(int accountId) =>
        database.Query<int>($"SELECT to_id FROM gifts WHERE from_id = {accountId} AND sent_on = {Today}");

    private int ReceivedToday(int accountId) =>
        database.First<int>($"SELECT COUNT(*) FROM gifts WHERE to_id = {accountId} AND received_on = {Today}");

    private void Send(int fromId, int toId)
    {
        // Read once for two checks: the number against the daily limit, and the names against a
        // second gift to the same friend, which would also break the primary key.
        var sent = SentToday(fromId);
        RefusedException.ThrowUnless(
            friendships.AreFriends(fromId, toId) && sent.Count < Rules.GiftsSentADay && !sent.Contains(toId)
        );
        // Gifts do not pile up: today's takes the place of one that was never opened.
        database.Execute($"DELETE FROM gifts WHERE from_id = {fromId} AND to_id = {toId} AND received_on IS NULL");
        // Gifts already opened are kept, because ReceivedToday counts them towards the recipient's
        // limit.
        database.Execute($"INSERT INTO gifts VALUES ({fromId}, {toId}, {Today}, NULL)");
        players.Push(toId, ModulePrefix.Gift, GiftCommand.Received, new() { ["a"] = fromId });
    }

    private void Receive(int accountId, int fromId)
    {
        RefusedException.ThrowUnless(ReceivedToday(accountId) < Rules.GiftsReceivedADay);
        // Stamped with the day of opening: a gift sent on Monday and opened on Tuesday uses up
        // Tuesday's limit. Only unopened rows match, so a second try changes none and is refused
        // before chips are added.
        var opened = database.Execute(
            $"UPDATE gifts SET received_on = {Today} WHERE from_id = {fromId} AND to_id = {accountId} AND received_on IS NULL"
        );
        RefusedException.ThrowUnless(opened > 0, ResponseCode.NothingFound);
        ledger.AddChips(accountId, Rules.GiftChips, CreditReason.Gift);
    }
}

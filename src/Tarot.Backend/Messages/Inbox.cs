/*
 * Stores messages for players, lists them and pays what they carry. Send writes a row for each
 * currency and then notifies the player, whose client reads the list through Of. Accept finds the
 * message in the caller's own list, deletes it and credits the ledger under the reason that
 * ReasonOf gives for its type.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Messages;

/// <summary>Notices and rewards that wait for a player. A reward is paid when its message is accepted.</summary>
public sealed class Inbox(Database database, Ledger ledger, Players players, TimeProvider clock) : IFeature
{
    public void Declare(FeatureSetup setup)
    {
        // AUTOINCREMENT keeps the id of a deleted message from being used again, so an accept that
        // is repeated cannot hit a later message. The check on the amount makes a negative reward
        // fail when it is sent, not when it is accepted.
        setup.Schema(
            "inbox",
            """
            CREATE TABLE messages (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                type INTEGER NOT NULL,
                currency INTEGER NOT NULL,
                amount INTEGER NOT NULL CHECK (amount >= 0),
                friend_id INTEGER NOT NULL,
                due_at INTEGER NOT NULL,
                created_at INTEGER NOT NULL
            );
            CREATE INDEX messages_by_account ON messages (account_id);
            """
        );
        setup.Get("message", call => Of(call.AccountId));
        setup.Put("message/{id}", Accept);
    }

    /// <summary>Leaves a message for a player, online or not. Chips and rubies together make two messages.</summary>
    /// <param name="fromId">The player whom the message names.</param>
    /// <param name="due">The date that the message names.</param>
    public void Send(
        int accountId,
        MessageType type,
        int chips = 0,
        int rubies = 0,
        int fromId = 0,
        DateTimeOffset? due = null
    )
    {
        // A message without any reward is still stored, as 0 chips. Rubies alone skip this row: 0
        // chips and 5 rubies make one message, 100 chips and 5 rubies make two.
        if (chips != 0 || rubies == 0)
            Store(Currency.Chips, chips);
        if (rubies != 0)
            Store(Currency.Rubies, rubies);
        // Pushed once, after the rows are stored, so that a client which reloads at once finds
        // them all.
        players.Push(accountId, ModulePrefix.Message, MessageCommand.ReceivedMessage);

        void Store(Currency currency, int amount) =>
            database.Execute(
                $"""
                INSERT INTO messages VALUES (NULL, {accountId}, {type}, {currency}, {amount}, {fromId},
                    {due ?? DateTimeOffset.UnixEpoch}, {clock.GetUtcNow()})
                """
            );
    }

    /// <summary>Newest first.</summary>
    public List<InboxMessage> Of(int accountId) =>
        database.Query<InboxMessage>(
            $"""
            SELECT id, type, currency, amount, friend_id, due_at, created_at
            FROM messages WHERE account_id = {accountId} ORDER BY id DESC
            """
        );

    /// <summary>
    /// Types that are not listed are booked as a plain message reward, so a new type needs a line
    /// here if its credits should be told apart.
    /// </summary>
    private static CreditReason ReasonOf(MessageType type) =>
        type switch
        {
            MessageType.Promotion => CreditReason.MessagePromotion,
            MessageType.Maintenance => CreditReason.MessageMaintenance,
            MessageType.Disconnected or MessageType.DuplicateRefundAlert => CreditReason.StakeReturned,
            MessageType.Purchase or MessageType.CreditTransferred => CreditReason.MessagePurchase,
            MessageType.DuplicateWinAlert => CreditReason.DuplicateWin,
            MessageType.Quest => CreditReason.MessageQuest,
            MessageType.Challenge => CreditReason.MessageChallenge,
            MessageType.Bonus => CreditReason.MessageBonus,
            MessageType.LuckyGift => CreditReason.LuckyGift,
            MessageType.Subscription => CreditReason.Subscription,
            _ => CreditReason.MessageReward,
        };

    private void Accept(WebCall call)
    {
        var id = call.Int("id");
        // Searching only the caller's messages makes another player's id, or one already accepted,
        // end as not found.
        var message = Of(call.AccountId).Find(it => it.Id == id) ?? throw RefusedException.NotFound();
        // The id alone is enough here, as the search above has shown that the message is the
        // caller's.
        database.Execute($"DELETE FROM messages WHERE id = {id}");
        // A notice without a reward passes through here as well and adds 0 chips.
        if (message.CreditType == Currency.Chips)
            ledger.AddChips(call.AccountId, message.Amount, ReasonOf(message.MessageType));
        else
            ledger.AddRubies(call.AccountId, message.Amount, ReasonOf(message.MessageType));
    }
}

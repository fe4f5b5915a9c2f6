/*
 * Stores friendships and open requests in the database and pushes each change to the players
 * concerned. A request either waits in its table or, if the other player has already asked,
 * becomes a friendship at once; accepting one leads to the same Befriend. TakeRequest is the
 * single way by which a request is used up, whether by a crossing request, an acceptance or a
 * denial. New friendships are also raised as a signal, which lets other features react without
 * being called from here.
 */
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Friends;

/// <summary>Who is whose friend, and the requests that wait for an answer. Both sides are told of every change.</summary>
public sealed class Friendships(
    Database database,
    AccountStore accounts,
    Players players,
    Signals signals,
    Assets assets,
    Allowances allowances,
    BackendOptions options
) : IFeature
{
    /// <summary>The most friends that a player may have.</summary>
    public int Limit { get; set; } = assets.Seed<FriendRules>("friends").Limit;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "friends",
            """
            -- A friendship is two rows, one for each side.
            CREATE TABLE friends (
                account_id INTEGER NOT NULL,
                friend_id INTEGER NOT NULL,
                PRIMARY KEY (account_id, friend_id)
            );
            CREATE TABLE friend_requests (from_id INTEGER NOT NULL, to_id INTEGER NOT NULL, UNIQUE (to_id, from_id));
            """
        );
        setup.Get("friend/limit", _ => Limit);
        setup.Get("friend/total", call => Of(call.AccountId).Count);
        setup.Get("friend/request/received", call => RequestsTo(call.AccountId));
        setup.Get(
            "friend/request/sent",
            call => database.Query<int>($"SELECT to_id FROM friend_requests WHERE from_id = {call.AccountId}")
        );
        // The id is the recipient's when sending, but the requester's when accepting or denying.
        setup.Post("friend/request/{id}", SendRequest);
        setup.Put("friend/request/{id}/accept", call => Accept(call.AccountId, call.Int("id")));
        setup.Put("friend/request/{id}/deny", call => Deny(call.AccountId, call.Int("id")));
        setup.Delete("friend/{id}", call => Part(call.AccountId, call.Int("id")));
    }

    public List<int> Of(int accountId) =>
        database.Query<int>($"SELECT friend_id FROM friends WHERE account_id = {accountId}");

    /// <summary>
    /// One row is enough to look at, because Befriend and Part write and delete the two sides
    /// together.
    /// </summary>
    public bool AreFriends(int one, int other) =>
        database.First<bool>($"SELECT 1 FROM friends WHERE account_id = {one} AND friend_id = {other}");

    /// <summary>
    /// Checks neither the limit nor a request; callers do that beforehand. Existing rows are
    /// ignored, yet the pushes and the signal still go out. The signal comes after the insert, so
    /// its handlers already find the pair in the table.
    /// </summary>
    public void Befriend(int one, int other)
    {
        database.Execute($"INSERT OR IGNORE INTO friends VALUES ({one}, {other}), ({other}, {one})");
        TellBoth(FriendCommand.AddFriend, one, other);
        signals.Raise(new FriendshipBegan(one, other));
    }

    /// <summary>
    /// The newest requests come first, by rowid, as the table has no date. The selected columns
    /// must keep the order of Requester's parameters.
    /// </summary>
    private List<Requester> RequestsTo(int accountId) =>
        database.Query<Requester>(
            $"""
            SELECT from_id, name FROM friend_requests JOIN accounts ON id = from_id
            WHERE to_id = {accountId} ORDER BY friend_requests.rowid DESC
            """
        );

    /// <summary>A player who sends requests by the hundred is told that they have reached their limit.</summary>
    private void SendRequest(WebCall call)
    {
        var toId = accounts.Get(call.Int("id")).Id;
        // Drawn before Request makes its own checks, so an attempt that is refused there, such as
        // one to an existing friend, has already counted against both the account and the address.
        allowances.Take(
            "friend request",
            ResponseCode.FriendRequestFull,
            (Caller.Account(call.AccountId), options.Limits.FriendRequestsPerAccount),
            (Caller.Address(call.Address), options.Limits.FriendRequestsPerAddress)
        );
        Request(call.AccountId, toId);
    }

    /// <summary>
    /// If 7 has asked 9 and now 9 asks 7, the row from 7 to 9 is deleted and the two are friends,
    /// with no second row. Otherwise the request is stored, and a repeated one inserts nothing, so
    /// the recipient is notified just once while it waits.
    /// </summary>
    private void Request(int fromId, int toId)
    {
        RefusedException.ThrowUnless(fromId != toId && !AreFriends(fromId, toId));
        CheckRoom(fromId, toId);
        // Two requests that cross are an agreement.
        if (TakeRequest(fromId: toId, toId: fromId))
            Befriend(fromId, toId);
        else if (database.Execute($"INSERT OR IGNORE INTO friend_requests VALUES ({fromId}, {toId})") > 0)
            players.Push(
                toId,
                ModulePrefix.Friend,
                FriendCommand.FriendRequest,
                new() { ["a"] = fromId, ["n"] = accounts.Get(fromId).Name }
            );
    }

    /// <summary>
    /// The caller must be the one to whom the request was sent: the lookup runs from the requester
    /// to the caller, so players cannot accept their own requests.
    /// </summary>
    private void Accept(int accountId, int requesterId)
    {
        RefusedException.ThrowUnless(TakeRequest(requesterId, accountId), ResponseCode.NothingFound);
        CheckRoom(accountId, requesterId);
        Befriend(accountId, requesterId);
    }

    private void Deny(int accountId, int requesterId)
    {
        RefusedException.ThrowUnless(TakeRequest(requesterId, accountId), ResponseCode.NothingFound);
        TellBoth(FriendCommand.DenyRequest, accountId, requesterId);
    }

    private void Part(int one, int other)
    {
        RefusedException.ThrowUnless(AreFriends(one, other), ResponseCode.NothingFound);
        // For players 3 and 8 this matches the rows (3, 8) and (8, 3). It would also match a
        // player paired with themselves, but Request refuses those.
        database.Execute($"DELETE FROM friends WHERE account_id IN ({one}, {other}) AND friend_id IN ({one}, {other})");
        TellBoth(FriendCommand.RemoveFriend, one, other);
    }

    /// <summary>
    /// The delete is also the check: its row count tells whether the request existed, so one
    /// request can be used up only once.
    /// </summary>
    private bool TakeRequest(int fromId, int toId) =>
        database.Execute($"DELETE FROM friend_requests WHERE from_id = {fromId} AND to_id = {toId}") > 0;

    /// <summary>
    /// Room means fewer friends than the limit: with a limit of 50, a player with 49 passes and one
    /// with 50 does not. The two codes tell the caller whose list is full.
    /// </summary>
    private void CheckRoom(int callerId, int otherId)
    {
        RefusedException.ThrowUnless(Of(callerId).Count < Limit, ResponseCode.FriendRequestFull);
        RefusedException.ThrowUnless(Of(otherId).Count < Limit, ResponseCode.FriendRecipientFull);
    }

    /// <summary>
    /// Each side receives the id of the other, so the two messages differ.
    /// </summary>
    private void TellBoth(int command, int one, int other)
    {
        players.Push(one, ModulePrefix.Friend, command, new() { ["i"] = other });
        players.Push(other, ModulePrefix.Friend, command, new() { ["i"] = one });
    }

    private sealed record Requester(int AccountId, string Name);
}

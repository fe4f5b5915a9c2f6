/*
 * Tracks connections and tables through signals and pushes what changes to the friends of the
 * player concerned. Two things are told apart: whether a player is online, sent by
 * AnnounceConnection, and what they are doing, worked out from their table by StateOf. The time
 * last seen is stored at each arrival and departure and serves the friend list. Replaced logins
 * take a quieter path, on which only that time is updated.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Friends;

/// <summary>Lets friends see who is online, who is at a table, and when the others were last seen.</summary>
public sealed class Presence(
    Database database,
    Friendships friendships,
    AccountStore accounts,
    Players players,
    TableHall hall,
    TimeProvider clock
) : IFeature
{
    /// <summary>
    /// Accounts whose older connection was replaced and whose arrival is still to come. Leave adds
    /// them and Arrive takes them out, so the mark silences a single arrival.
    /// </summary>
    private readonly HashSet<int> _replaced = [];

    /// <summary>
    /// The numeric values go to the client, so the order of the members must not change: 0, 1, 2
    /// from the top.
    /// </summary>
    private enum State : byte
    {
        OutGame,
        Waiting,
        InGame,
    }

    public void Declare(FeatureSetup setup)
    {
        setup.Schema("presence", "CREATE TABLE last_seen (account_id INTEGER PRIMARY KEY, seen_at INTEGER NOT NULL)");
        setup.Get("friend/all", call => friendships.Of(call.AccountId).ConvertAll(Describe));
        // For somebody who is not a friend the answer is null, so their presence is not revealed.
        setup.Get(
            "friend/{id}",
            call => friendships.AreFriends(call.AccountId, call.Int("id")) ? Describe(call.Int("id")) : null
        );
        setup.Command(ModulePrefix.Friend, FriendCommand.AllFriendsState, call => SendStates(call.AccountId));

        setup.When<PlayerConnected>(it => Arrive(it.AccountId));
        setup.When<PlayerDisconnected>(Leave);
        setup.When<PlayerSeated>(it => AnnounceState(it.Seat.AccountId));
        setup.When<PlayerLeft>(it => AnnounceState(it.Seat.AccountId));
        setup.When<GameEnded>(it => AnnounceState(it.Result.AccountId));
        setup.When<GameStarting>(it => it.Table.People.ToList().ForEach(seat => AnnounceState(seat.AccountId)));
        setup.When<FriendshipBegan>(it =>
        {
            SendState(it.OneId, of: it.OtherId);
            SendState(it.OtherId, of: it.OneId);
        });
    }

    private object Describe(int accountId)
    {
        var (account, online) = (accounts.Get(accountId), players.IsOnline(accountId));
        var seen = database.First<DateTimeOffset?>($"SELECT seen_at FROM last_seen WHERE account_id = {accountId}");
        // A player never seen is counted as absent since the account was created. An absence of
        // 90.7 seconds is reported as 90, as the cast drops the fraction.
        var absence = online ? TimeSpan.Zero : clock.GetUtcNow() - (seen ?? account.CreatedAt);
        return new
        {
            accountId,
            account.Name,
            online,
            offlineTime = (long)absence.TotalSeconds,
        };
    }

    /// <summary>
    /// The phase is null when the player has no table; a table in any phase but Playing counts as
    /// waiting.
    /// </summary>
    private State StateOf(int accountId) =>
        hall.TableOf(accountId)?.Phase switch
        {
            null => State.OutGame,
            TablePhase.Playing => State.InGame,
            _ => State.Waiting,
        };

    /// <summary>
    /// A login that takes the place of the same player's older one changes nothing that friends see, so that connections
    /// that trade one token tell them nothing.
    /// </summary>
    private void Leave(PlayerDisconnected left)
    {
        if (left.IsReplaced)
        {
            _replaced.Add(left.AccountId);
            MarkSeen(left.AccountId);
        }
        else
            AnnounceConnection(left.AccountId);
    }

    private void Arrive(int accountId)
    {
        if (_replaced.Remove(accountId))
            MarkSeen(accountId);
        else
            AnnounceConnection(accountId);
    }

    private void MarkSeen(int accountId) =>
        database.Execute($"REPLACE INTO last_seen VALUES ({accountId}, {clock.GetUtcNow()})");

    /// <summary>
    /// Serves arrivals and departures alike, since the online flag is read from players at this
    /// moment. After a departure the last call sends nothing, because SendState skips players who
    /// are offline.
    /// </summary>
    private void AnnounceConnection(int accountId)
    {
        MarkSeen(accountId);
        var status = new DataObject { ["i"] = accountId, ["o"] = players.IsOnline(accountId) };
        foreach (var friendId in friendships.Of(accountId))
            players.Push(friendId, ModulePrefix.Friend, FriendCommand.OnlineStatus, status);
        AnnounceState(accountId);
    }

    private void AnnounceState(int accountId) =>
        friendships.Of(accountId).ForEach(friendId => SendState(friendId, of: accountId));

    // The client takes a state as a sign of life, so none is sent for somebody who is offline.
    private void SendState(int toId, int of)
    {
        if (players.IsOnline(of))
            players.Push(
                toId,
                ModulePrefix.Friend,
                FriendCommand.FriendState,
                new() { ["i"] = of, ["s"] = (short)StateOf(of) }
            );
    }

    /// <summary>
    /// The two arrays run in parallel: the state at a position belongs to the id at the same
    /// position. Both come from one array, fixed before the states are read, so they keep the same
    /// length and order. States travel here as bytes but singly as a short.
    /// </summary>
    private void SendStates(int accountId)
    {
        var online = friendships.Of(accountId).Where(players.IsOnline).ToArray();
        players.Push(
            accountId,
            ModulePrefix.Friend,
            FriendCommand.AllFriendsState,
            new() { ["i"] = online, ["s"] = Array.ConvertAll(online, id => (byte)StateOf(id)) }
        );
    }
}

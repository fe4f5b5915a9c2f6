/*
 * Runs the chat: Write checks each line, then sends it to the whole room through Publish or to one
 * player through Whisper. The members and the recent lines live in memory and are gone after a
 * restart, while private lines for offline friends wait in the database. When a player connects,
 * DeliverHeldLines sends those in batches and deletes what it has sent. Joining and leaving, by
 * command or by a lost connection, decide who hears the room.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Friends;
using Tarot.Backend.Statistics;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Chat;

/// <summary>The public room with its recent lines, and private lines. A line is echoed to whoever wrote it.</summary>
public sealed class ChatRoom(
    Database database,
    AccountStore accounts,
    Moderation moderation,
    Friendships friendships,
    PlayerStatistics statistics,
    Players players,
    Assets assets,
    Allowances allowances,
    Loop loop,
    BackendOptions options
) : IFeature
{
    private const int RecentLines = 20;
    private const int LongestLine = 499;
    /// <summary>
    /// Also the sign that more may wait: DeliverHeldLines goes on after a full batch.
    /// </summary>
    private const int LinesDeliveredAtOnce = 50;

    private readonly HashSet<int> _members = [];
    private readonly Queue<DataObject> _recent = [];

    public int WinsNeeded { get; set; } = assets.Seed<ChatRules>("chat").WinsNeeded;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "chat",
            "CREATE TABLE held_lines (from_id INTEGER NOT NULL, to_id INTEGER NOT NULL, text TEXT NOT NULL)",
            "CREATE INDEX held_lines_by_recipient ON held_lines (to_id); "
                + "CREATE INDEX held_lines_by_sender ON held_lines (from_id)"
        );
        setup.Command(ModulePrefix.Chat, ChatCommand.Join, call => Join(call.AccountId));
        setup.Command(ModulePrefix.Chat, ChatCommand.Leave, call => Leave(call.AccountId));
        setup.Command(ModulePrefix.Chat, ChatCommand.Message, Write);
        setup.Command(
            ModulePrefix.Chat,
            ChatCommand.UpdateStat,
            call =>
                Tell(
                    call.AccountId,
                    ChatCommand.UpdateStat,
                    new() { ["w"] = WinsOf(call.AccountId), ["t"] = WinsNeeded }
                )
        );

        setup.When<PlayerConnected>(it => DeliverHeldLines(it.AccountId));
        setup.When<PlayerDisconnected>(it => Leave(it.AccountId));
        // A sanction passes through Publish like a written line, so it takes a place among the
        // recent lines and is shown to those who join later.
        setup.When<PlayerSanctioned>(it => Publish(new() { ["c"] = it.Command, ["n"] = it.Player.Name }));
        setup.When<GameEnded>(it => AnnounceUnlock(it.Result));
    }

    private int WinsOf(int accountId) => statistics.Of(accountId)?.Win ?? 0;

    private void AnnounceUnlock(PlayerResult result)
    {
        // Equality, not "at least", so the news comes with the win that reaches the number and not
        // with each later one. The statistics must have counted this game before this runs, or the
        // news comes a win late.
        if (result.Won && WinsOf(result.AccountId) == WinsNeeded)
            Tell(result.AccountId, ChatCommand.UnlockChat);
    }

    private void Join(int accountId)
    {
        // The result is ignored here: a banned player is reminded but still joins and can read.
        // Write is where the ban stops lines.
        moderation.RemindOfBan(accountId);
        _members.Add(accountId);
        Tell(accountId, ChatCommand.Join, new() { ["m"] = new DataArray(_recent) });
    }

    private void Leave(int accountId)
    {
        // Disconnecting also leads here, so a player who never joined must cause no notice. The
        // one who leaves is removed first and is not told.
        if (_members.Remove(accountId))
            TellMembers(ChatCommand.Leave, new() { ["a"] = accountId });
    }

    private void Write(CommandCall call)
    {
        var fromId = call.AccountId;
        var text = PlayerText.CleanLine(call.Text("m", maxLength: LongestLine));
        // The cheapest check comes first, since a storm of lines is refused here.
        var limits = options.Limits;
        // Taken before the other checks, so a line that is refused below, such as an empty or a
        // muted one, still uses up the allowance.
        allowances.Take(
            "chat line",
            limits.ChatWindow,
            ResponseCode.Forbidden,
            (Caller.Account(fromId), limits.ChatLinesPerAccount),
            (Caller.Address(call.Address), limits.ChatLinesPerAddress)
        );
        // Cleaning may leave nothing of the text, hence the check of its length after it.
        RefusedException.ThrowUnless(text.Length > 0 && !moderation.IsMuted(fromId) && WinsOf(fromId) >= WinsNeeded);
        // A banned writer gets the reminder in place of a refusal, and the line is dropped.
        if (moderation.RemindOfBan(fromId))
            return;

        if (call.Has("to"))
            Whisper(fromId, call.Int("to"), text);
        else
            Publish(Line(fromId, text));
    }

    private void Publish(DataObject line)
    {
        _recent.Enqueue(line);
        // Each call adds one line, so removing one is enough: the 21st pushes out the oldest.
        if (_recent.Count > RecentLines)
            _recent.Dequeue();
        TellMembers(ChatCommand.Message, line);
    }

    /// <summary>A stranger can be reached only in the room; a friend anywhere, and later if offline.</summary>
    private void Whisper(int fromId, int toId, string text)
    {
        RefusedException.ThrowUnless(fromId != toId);
        if (!_members.Contains(toId) && !friendships.AreFriends(fromId, toId))
        {
            // Tells the writer, with the same command as a real departure, that the other is not
            // in the room.
            Tell(fromId, ChatCommand.Leave, new() { ["a"] = toId });
            return;
        }

        var line = Line(fromId, text).With("to", toId);
        Tell(fromId, ChatCommand.Message, line);
        if (players.IsOnline(toId))
            Tell(toId, ChatCommand.Message, line);
        else
            Hold(fromId, toId, text);
    }

    /// <summary>Keeps a line for an offline friend, unless the friend already has many waiting, or the sender has.</summary>
    private void Hold(int fromId, int toId, string text)
    {
        var limits = options.Limits;
        // Counted before the insert, so with a limit of 50 a sender who has 49 lines waiting, for
        // all recipients together, may add one more and then no further.
        RefusedException.ThrowUnless(
            database.First<int>($"SELECT COUNT(*) FROM held_lines WHERE to_id = {toId}") < limits.HeldLinesPerRecipient
                && database.First<int>($"SELECT COUNT(*) FROM held_lines WHERE from_id = {fromId}")
                    < limits.HeldLinesPerSender
        );
        database.Execute($"INSERT INTO held_lines VALUES ({fromId}, {toId}, {text})");
    }

    /// <summary>
    /// Gives a friend who logged in the lines that waited, a few at a time, each batch in a turn of the loop of its own,
    /// so that a long backlog holds up nobody.
    /// </summary>
    private void DeliverHeldLines(int toId)
    {
        // The order by rowid gives the oldest lines first and lets the last one mark how far to
        // delete.
        var held = database.Query<(long, int, string)>(
            $"SELECT rowid, from_id, text FROM held_lines WHERE to_id = {toId} ORDER BY rowid LIMIT {LinesDeliveredAtOnce}"
        );
        if (held.Count == 0)
            return;
        // Looks each sender up once, however many lines of theirs are in the batch.
        var names = held.Select(line => line.Item2).Distinct().ToDictionary(id => id, id => accounts.Get(id).Name);
        players.PushMany(
            toId,
            ModulePrefix.Chat,
            ChatCommand.Message,
            [.. held.Select(line => Line(line.Item2, names[line.Item2], line.Item3).With("to", toId))]
        );
        // Deletes up to the last line sent, so those beyond the batch stay for the next turn.
        database.Execute($"DELETE FROM held_lines WHERE to_id = {toId} AND rowid <= {held[^1].Item1}");
        // A backlog of 120 goes out as 50, 50 and 20. After exactly 50, the next turn finds
        // nothing and stops. Waiting for the commit keeps that turn from being queued before the
        // deletion holds.
        if (held.Count == LinesDeliveredAtOnce)
            loop.AfterCommit(() =>
                loop.Post(() =>
                {
                    // The player may have gone between two turns; the remaining lines then wait
                    // for the next connection.
                    if (players.IsOnline(toId))
                        DeliverHeldLines(toId);
                })
            );
    }

    private DataObject Line(int fromId, string text) => Line(fromId, accounts.Get(fromId).Name, text);

    private static DataObject Line(int fromId, string name, string text) =>
        new()
        {
            ["fr"] = fromId,
            ["n"] = name,
            ["m"] = text,
        };

    private void Tell(int accountId, int command, DataObject? fields = null) =>
        players.Push(accountId, ModulePrefix.Chat, command, fields);

    private void TellMembers(int command, DataObject fields) =>
        players.PushToEach(_members, ModulePrefix.Chat, command, fields);
}

/*
 * Keeps two separate restrictions on chat: mutes, which last until they are lifted, and bans,
 * which carry an end time. Ban and Warn act for a moderator: each tells the player by a push and
 * then raises PlayerSanctioned for other features. A ban is never cleared here; it lapses when
 * RemindOfBan finds its end in the past.
 */
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Chat;

/// <summary>A moderator banned or warned a player; the command tells which.</summary>
public sealed record PlayerSanctioned(Account Player, int Command);

/// <summary>Who may not write: those who are muted until further notice, and those whom a moderator has banned.</summary>
public sealed class Moderation(
    Database database,
    AccountStore accounts,
    Players players,
    Signals signals,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private readonly TimeSpan _banLength = assets.Seed<ChatRules>("chat").BanLength;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "moderation",
            """
            CREATE TABLE chat_mutes (account_id INTEGER PRIMARY KEY);
            CREATE TABLE chat_bans (account_id INTEGER PRIMARY KEY, ends_at INTEGER NOT NULL);
            """
        );
        setup.Get("chat/account", call => new { isMuted = IsMuted(call.AccountId) });
        setup.Put("chat/account/{id}/ban", call => Ban(call.Int("id")), Access.Moderator);
        setup.Command(ModulePrefix.Chat, ChatCommand.Warn, Warn);
    }

    /// <summary>
    /// Looks at mutes only; a banned player is found through RemindOfBan.
    /// </summary>
    public bool IsMuted(int accountId) =>
        database.First<bool>($"SELECT 1 FROM chat_mutes WHERE account_id = {accountId}");

    public void SetMuted(int accountId, bool muted)
    {
        if (muted)
            database.Execute($"INSERT OR IGNORE INTO chat_mutes VALUES ({accountId})");
        else
            database.Execute($"DELETE FROM chat_mutes WHERE account_id = {accountId}");
        players.Push(accountId, ModulePrefix.Chat, ChatCommand.MuteGlobal, new() { ["m"] = muted });
    }

    public void Ban(int accountId)
    {
        var player = accounts.Get(accountId);
        // REPLACE keeps one row per player, so a second ban restarts the full length from now
        // instead of adding to the first.
        database.Execute($"REPLACE INTO chat_bans VALUES ({accountId}, {clock.GetUtcNow() + _banLength})");
        // Needs the row just written, since the push takes its seconds from there.
        RemindOfBan(accountId);
        signals.Raise(new PlayerSanctioned(player, ChatCommand.Ban));
    }

    /// <summary>Tells a banned player how many seconds are left. False when there is no ban.</summary>
    internal bool RemindOfBan(int accountId)
    {
        var end = database.First<DateTimeOffset>($"SELECT ends_at FROM chat_bans WHERE account_id = {accountId}");
        var left = end - clock.GetUtcNow();
        // Without a row the end reads as the default date, far in the past, so no ban and an
        // expired one both leave here.
        if (left <= TimeSpan.Zero)
            return false;

        players.Push(accountId, ModulePrefix.Chat, ChatCommand.Ban, new() { ["t"] = (int)left.TotalSeconds });
        return true;
    }

    private void Warn(CommandCall call)
    {
        // The command is declared without an access level, unlike the ban route, so the caller's
        // rank is checked here before the target is even looked up.
        RefusedException.ThrowUnless(accounts.Get(call.AccountId).IsModerator, ResponseCode.Forbidden);
        var player = accounts.Get(call.Int("a"));
        players.Push(player.Id, ModulePrefix.Chat, ChatCommand.Warn);
        signals.Raise(new PlayerSanctioned(player, ChatCommand.Warn));
    }
}

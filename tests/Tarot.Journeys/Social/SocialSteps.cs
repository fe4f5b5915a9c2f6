/*
 * Gives the social journeys short steps for setting up scripted players, speaking as them and
 * reading what they received. Some steps change or read the backend directly, others send a
 * request as the scripted player would, and the row helpers look at the game's own screen.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Friend;
using Tarot.Backend.Credit;
using Tarot.Backend.Friends;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Journeys.Social;

/// <summary>What the scripted players of the social journeys do.</summary>
internal static class SocialSteps
{
    /// <summary>
    /// Befriends the two in the backend, then waits until the client's friend manager knows of it,
    /// so that a caller can open a friend list at once. The caller disposes the player.
    /// </summary>
    public static async Task<ScriptedPlayer> AddFriend(this Journey game, string name)
    {
        var (friend, me) = (await game.AddPlayer(name), game.AccountId);
        game.Backend.With((Friendships friendships) => friendships.Befriend(me, friend.AccountId));
        await game.Until(() => WSModule.Find<FriendManager>()!.IsFriend(friend.AccountId));
        return friend;
    }

    public static async Task<ScriptedPlayer> AddChatter(this Journey game, string name, string firstLine)
    {
        var player = await game.AddPlayer(name);
        await player.AskAsync(ModulePrefix.Chat, ChatCommand.Join);
        await player.Say(firstLine);
        return player;
    }

    /// <summary>
    /// Reads the backend's ledger, not the amount that the client shows.
    /// </summary>
    public static int ChipsOf(this Journey game, int accountId) =>
        game.Backend.With((Ledger ledger) => ledger.Chips(accountId));

    /// <summary>The row of a list that reads a text.</summary>
    public static Node RowOf(this Journey game, string path, string text) =>
        game.FindAll(path).Single(row => row.GetInTree<Label>().Any(label => label.PlainText.Contains(text)));

    /// <summary>
    /// Waits for the text before looking for its row, since RowOf looks once and throws unless
    /// exactly one row matches.
    /// </summary>
    public static async Task ClickInRow(this Journey game, string path, string text, string button)
    {
        await game.Reads(path, text);
        await game.Click(game.RowOf(path, text).Tree().First(node => node.Name == button));
    }

    /// <summary>
    /// The "to" field goes in only when a receiver is given, and the 0 merely fills the argument
    /// when there is none.
    /// </summary>
    public static Task Say(this ScriptedPlayer player, string text, int? to = null) =>
        player.AskAsync(
            ModulePrefix.Chat,
            ChatCommand.Message,
            new DataObject { ["m"] = text }.With("to", to ?? 0, when: to is not null)
        );

    /// <summary>
    /// Catches up first, so that messages still on their way are counted too.
    /// </summary>
    public static async Task<List<DataObject>> Received(this ScriptedPlayer player, string prefix, int command)
    {
        await player.CatchUpAsync();
        return [.. player.Heard.Where(it => it.Name == $"{prefix}.{command}").Select(it => it.Params)];
    }

    public static Task AcceptInvitationOf(this ScriptedPlayer guest, int hostId) =>
        guest.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.InvitationResult,
            new() { ["to"] = hostId, ["r"] = true }
        );
}

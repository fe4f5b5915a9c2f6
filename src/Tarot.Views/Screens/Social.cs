/*
 * Gives the social screens short names for the modules and a few values read from them. Every
 * access looks its module up again, either in the realtime manager or among the web service
 * modules, so nothing is cached here. The lookups assert that the module exists instead of
 * handling null, so they must not run before start-up has created it.
 */
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Avatar;
using Com.Ondrel.WebService.Block;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Gift;
using Com.Ondrel.WebService.Message;
using Com.Ondrel.WebService.Role;

namespace Com.Ondrel.View;

/// <summary>The modules that the social screens show. All exist from start-up on.</summary>
internal static class Social
{
    /// <summary>
    /// Goes through GlobalManager.sfManager, so that has to be set as well as the module.
    /// </summary>
    public static ChatManager Chat => GlobalManager.sfManager.GetModule<ChatManager>()!;
    public static InvitationManager Invitations => GlobalManager.sfManager.GetModule<InvitationManager>()!;
    public static GameHistoryManager History => GlobalManager.sfManager.GetModule<GameHistoryManager>()!;
    public static AccountManager Accounts => WSModule.Find<AccountManager>()!;
    public static BlockManager Blocks => WSModule.Find<BlockManager>()!;
    public static FriendManager Friends => WSModule.Find<FriendManager>()!;
    public static GameManager Games => WSModule.Find<GameManager>()!;
    public static GiftManager Gifts => WSModule.Find<GiftManager>()!;
    public static MessageManager Messages => WSModule.Find<MessageManager>()!;

    /// <summary>
    /// A plain number read at the moment of the call; a screen has to read it again after a change.
    /// </summary>
    public static int Chips => WSModule.Find<CreditManager>()!.Chip;
    public static bool IsModerator => WSModule.Find<RoleManager>()!.IsMod;
    /// <summary>
    /// Qualified because the imported ChatManager is the realtime one that Chat returns, a
    /// different type from this web service module.
    /// </summary>
    public static bool IsMuted => WSModule.Find<WebService.Chat.ChatManager>()!.IsMuted;

    /// <summary>
    /// An account without a conversation counts as having 0 unread messages.
    /// </summary>
    public static int UnreadFrom(int accountId) => Chat.FindConversation(accountId)?.Unread ?? 0;

    /// <summary>-1 until it has been looked up, which this starts.</summary>
    public static int GenderOf(int accountId) => WSModule.Find<AvatarManager>()!.GetGender(accountId);

    /// <summary>The server's title for a variant, unless the game has its own in the player's language.</summary>
    public static string VariantTitle(int variantId) =>
        $"VARIANT_{variantId}_PLAYERS" is var key && Texts.Has(key)
            ? Texts.Get(key)
            : Games.Variants.Find(variant => variant.Id == variantId)?.Title ?? "";
}

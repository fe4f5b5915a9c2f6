/*
 * Carries the consequences of one feature's event over to others: a loaded friend list fills the
 * chat contacts, a loaded profile sets the language for translations and analytics, and an arena
 * elimination clears the web service's cached account. The methods pass the work to the web
 * managers, the realtime managers and the popups. The event handlers among them are subscribed
 * from OnAddEvent.
 */
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Friend;
using GameLogic.Account;
using GameLogic.Application;
using GameLogic.Friend;
using GameLogic.League;
using GameLogic.Payment;
using GameLogic.Plugin.Clevertap;
using ArenaService = Com.Ondrel.WebService.Arena.ArenaManager;

namespace Com.Ondrel;

// What one feature's event means for another feature.
public sealed partial class LegacyController
{
    public void ReloadCredit() => Web<CreditManager>().ReloadCredit();

    /// <summary>Tells whose friend list is full, if one is.</summary>
    public bool ShowFriendLimit(int accountId, bool recipientReachLimit, bool selfReachLimit)
    {
        if (!recipientReachLimit && !selfReachLimit)
            return false;
        // With both lists full the recipient's wins: true and true give the recipient key, and the
        // requester key needs false and true.
        var key = recipientReachLimit
            ? "MESSAGE_POPUP_FRIEND_LIST_RECIPIENT_FULL"
            : "MESSAGE_POPUP_FRIEND_LIST_REQUESTER_FULL";
        // An unknown profile gives an empty name rather than an error. The name is player text, so
        // it is escaped before it enters the message.
        var name = Markup.Escape(Web<AccountManager>().GetProfile(accountId)?.Name ?? "");
        PopupController.ShowMessage(Texts.Get("MESSAGE_POPUP_ERROR_TITLE"), Texts.Get(key, ("PLAYER_NAME", name)));
        return true;
    }

    /// <summary>
    /// Spelled out because FriendManager alone means the web service's class here.
    /// </summary>
    private static void RequestFriendState() => Realtime<Smartfox.Friend.FriendManager>().RequestFriendState();

    private static void OnLoadFriends()
    {
        foreach (var friend in Web<FriendManager>().Friends)
            AddChatContact(friend);
        RequestFriendState();
    }

    private static void AddChatContact(Friend? friend)
    {
        if (friend is not null)
            Realtime<ChatManager>().AddFriendUser(friend.AccountId, friend.Name);
    }

    // Quests, news, tournaments, offers, the reward ladder, the piggy bank and the subscription are worded by the
    // server, in the language it holds for the player.
    private void ReloadServerWords()
    {
        Web<WebService.Quest.QuestManager>().ForceReload();
        Web<WebService.News.NewsManager>().LoadNews();
        Web<WebService.Duplicate.DuplicateManager>().GetAllTournaments();
        var promotions = Web<WebService.Promotion.PromotionManager>();
        // Asks again for the offers already held, by their ids, so with none loaded the list is
        // empty.
        promotions.UpdatePromotion([.. promotions.Promotions.Select(offer => offer.Id)]);
        promotions.LoadPromotionProgress();
        Web<WebService.PiggyBank.PiggyBankManager>().Reload();
        Web<WebService.Subscription.SubscriptionManager>().LoadItem();
    }

    private void OnLoadProfileComplete(string locale)
    {
        GlobalManager.languageManager.LoadTranslations(locale);
        AdsController.AskUserConsent();
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.Language, locale);
    }

    private void OnRestoreTransaction(bool success) =>
        PopupController.ShowLocalizedMessage(
            "MESSAGE_POPUP_TITLE",
            success ? "RESTORE_TRANSACTION_COMPLETE" : "RESTORE_TRANSACTION_ERROR"
        );

    private void OnEliminatedArena(EliminatedMessage message)
    {
        Web<ArenaService>().RemoveAccount(message.ArenaId);
        Web<ArenaService>().ClearActiveAccountCache();
        // The flag governs the message alone; the account and the cache are dropped either way.
        if (message.IsShowMessage)
            PopupController.ShowLocalizedMessage(
                "MESSAGE_POPUP_ARENA_ELIMINATED_TITLE",
                "MESSAGE_POPUP_ARENA_ELIMINATED_MESSAGE"
            );
    }
}

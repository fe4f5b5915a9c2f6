/*
 * Asks before a social login is linked by force or unlinked, and reports how it ended.
 * ConfirmBinding puts the question; a yes sends the request and a no calls the declined action.
 * The result comes back later as an event, handled by OnUnbindComplete or OnBindComplete, which
 * take the loading screen down.
 */
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Facebook;
using GameLogic.Application;
using GameLogic.BindAccount;
using GameLogic.Plugin.Google;

namespace Com.Ondrel;

// Linking a social login to the account, and unlinking it.
public sealed partial class LegacyController
{
    private static BindAccountManager Binding => Web<BindAccountManager>();

    private static void OnUpdateProfileName(string name)
    {
        // Fills in a missing name but leaves an existing one alone; with no account manager or no
        // profile the pattern fails and nothing is sent.
        if (Web<AccountManager>() is { Profile.HasName: false } account)
            account.UpdateName(name);
    }

    // A "no" ends as a declined unlink does, so that its outcome arrives as an unbind completion with Cancel.
    private void OnForceBindFacebook(string token) =>
        ConfirmBinding(
            "MESSAGE_POPUP_CONFIRM_FORCE_BIND",
            () => Binding.AcceptForceBindFacebook(token),
            Binding.CancelUnbindFacebook
        );

    /// <param name="declined">What a "no" reports.</param>
    private void ConfirmBinding(string key, Action request, Action declined)
    {
        HideLoading();
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData { Message = Texts.Get(key), OnAnswer = OnAnswer }
        );

        void OnAnswer(bool accept)
        {
            if (!accept)
            {
                declined();
                return;
            }
            PopupController.ShowLoading(PopupName.None);
            request();
        }
    }

    /// <summary>
    /// A status other than the two tested here, Cancel among them, closes the loading screen
    /// without a message.
    /// </summary>
    private void OnUnbindComplete(int status)
    {
        HideLoading();
        if (status == BindStatus.Forbidden)
            ShowError("MESSAGE_POPUP_ONLY_ONE_ACCOUNT");
        else if (status == BindStatus.Error)
            ShowError("MESSAGE_POPUP_CANT_UNBIND_ACCOUNT");
    }

    private void OnBindComplete()
    {
        HideLoading();
        Web<FacebookManager>().ClearCache(AccountController.AccountId);
        // The name is the player's own text, so its markup is escaped before it goes into the
        // message.
        var content = string.Format(Texts.Get("MESSAGE_POPUP_BIND_SUCCESS"), Markup.Escape(AccountController.Name));
        PopupController.ShowPopup(PopupName.Message, new PopupData { Content = content });
    }
}

using GameLogic;
using GameLogic.BindAccount;
using GameLogic.Plugin.Facebook;

namespace Com.Ondrel.View.Popup.Inbox.Notification.BindAccount;

/// <summary>Stands in the list for the reminder to bind the account.</summary>
public sealed record BindAccountItemData;

/// <summary>Reminds a guest that an account which is not bound lives on this device only.</summary>
public sealed class BindAccountItem : InboxItem<BindAccountItemData>
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    protected override Node Build() =>
        Tile(
            Emblem("link", PictureSize),
            Answer(SecondaryButton("INBOX_BIND_LATER"), "Later", () => Social.Accounts.SnoozeReminder()),
            Answer(PositiveButton("INBOX_BIND"), "Bind", () => FacebookAdapter.Bind())
        );

    protected override void OnInit()
    {
        Listen<BindAppleSuccessEventArgs>(() => Report("MESSAGE_POPUP_LOGIN_APPLE_COMPLETE"));
        Listen<BindAppleFailureEventArgs>(() => Report("MESSAGE_POPUP_TRY_LOGIN_AGAIN"));
    }

    protected override void Show(BindAccountItemData entry) => Content.Text = Texts.Get("INBOX_BIND_MESSAGE");

    private void Report(string key)
    {
        PopupController.HideLoading();
        PopupController.ShowLocalizedErrorMessage(key);
    }
}

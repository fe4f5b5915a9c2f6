/*
 * Wraps the general popup show in ready-made messages, confirmations and connection notices. Most
 * methods turn text keys into localized text, pack it into a table under the keys the dialog
 * reads, and pass that to ShowPopup. The returned task is dropped, so callers go on before the
 * dialog appears.
 */
using Com.Ondrel.Language;
using GameLogic.UI;

namespace GameLogic;

// The ready-made dialogs.
public sealed partial class PopupController
{
    private const string ErrorTitle = "MESSAGE_POPUP_ERROR_TITLE";
    private const int MaintenanceForm = 1;

    /// <summary>
    /// The show is carried out on a later frame and dropped if a message is already active by then.
    /// </summary>
    public void ShowMessage(string title, string content) =>
        ShowPopup(PopupName.Message, new PopupData { Title = title, Content = content });

    public void ShowLocalizedMessage(string titleKey, string contentKey) =>
        ShowMessage(Texts.Get(titleKey), Texts.Get(contentKey));

    public void ShowLocalizedErrorMessage(string contentKey) => ShowLocalizedMessage(ErrorTitle, contentKey);

    /// <summary>An error that the player cannot dismiss.</summary>
    public void ShowLocalizedErrorAlert(string contentKey) =>
        ShowPopup(
            PopupName.Message,
            new PopupData
            {
                Title = Texts.Get(ErrorTitle),
                Content = Texts.Get(contentKey),
                Closeable = false,
            }
        );

    /// <summary>Starts a purchase for money under the loading overlay, which the caller releases on its outcome.</summary>
    public void Checkout(PopupName caller, bool isPurchasable, Action buy)
    {
        if (!isPurchasable)
        {
            ShowLocalizedErrorMessage("ERROR_MESSAGE_UNDEFINED_PACKAGE");
            return;
        }
        // The hold is taken before the purchase starts, so an outcome that arrives inside buy
        // already finds something to release. ShowLoading takes no hold if the caller is a named
        // popup that is not active, yet buy still runs.
        ShowLoading(caller);
        buy();
    }

    public void ShowNetworkError() => ShowLocalizedErrorMessage("MESSAGE_POPUP_NETWORK_ERROR");

    public void ShowLocalizedErrorConfirmation(string contentKey, Action<bool>? onConfirm) =>
        ShowConfirmation(ErrorTitle, contentKey, onConfirm, canDecline: false);

    public void ShowLocalizedWarningConfirmation(string contentKey, Action<bool>? onConfirm) =>
        ShowConfirmation("MESSAGE_POPUP_WARNING_TITLE", contentKey, onConfirm, canDecline: true);

    public void ShowDisconnectPopup() => ShowPopup(PopupName.NoConnection);

    public void ShowMaintenancePopup() => ShowPopup(PopupName.NoConnection, new PopupData { Type = MaintenanceForm });

    /// <summary>
    /// EnableNoButton is written even when false, since a missing entry reads as true.
    /// </summary>
    private void ShowConfirmation(string titleKey, string contentKey, Action<bool>? onAnswer, bool canDecline) =>
        ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = Texts.Get(titleKey),
                Message = Texts.Get(contentKey),
                OnAnswer = onAnswer,
                EnableNoButton = canDecline,
            }
        );
}

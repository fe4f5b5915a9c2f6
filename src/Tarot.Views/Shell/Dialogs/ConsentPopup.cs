/*
 * Offers two buttons, to deny or to accept, and leaves the consequences to the callbacks in the
 * popup's data, which are read when a button is clicked.
 */
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Asks whether adverts may be personalised.</summary>
public sealed class ConsentPopup() : ThemedPopup(WindowProperties.Overlay)
{
    public override PopupName Name => PopupName.Consent;

    protected override Node Build() =>
        Dialog(
            "ADS_CONSENT_TITLE",
            DialogSize.Small,
            Notice(
                Emblem("shield"),
                Paragraph("ADS_CONSENT_CONTENT"),
                SecondaryButton("CONSENT_DENY").Named("Deny").OnClick(() => Answer(Args.OnDeclined)),
                SecondaryButton("CONSENT_ACCEPT").Named("Accept").OnClick(() => Answer(Args.OnAccepted))
            ),
            closable: false
        );

    /// <summary>
    /// The handler runs while the dialog is still up; without one, the click merely closes it.
    /// </summary>
    private void Answer(Action? handler)
    {
        handler?.Invoke();
        PopupController.HidePopup(Name);
    }
}

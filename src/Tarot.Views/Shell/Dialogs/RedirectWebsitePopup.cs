/*
 * Shows a fixed text with one button, which opens the web site address from the client settings
 * and then hides the popup; nothing is read from the popup data.
 */
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Sends the player to the game's web site.</summary>
public sealed class RedirectWebsitePopup() : ThemedPopup(WindowProperties.Overlay)
{
    public override PopupName Name => PopupName.RedirectWebsite;

    protected override Node Build() =>
        Dialog(
            "REDIRECT_WEBSITE_TITLE",
            DialogSize.Small,
            Notice(
                Emblem("globe"),
                Paragraph("REDIRECT_WEBSITE_CONTENT"),
                PrimaryButton("OPEN").Named("Accept").OnClick(Open)
            )
        );

    private void Open()
    {
        Links.Open(ClientSettings.Current.Links.WebSite);
        PopupController.HidePopup(Name);
    }
}

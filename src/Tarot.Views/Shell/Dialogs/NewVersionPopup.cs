/*
 * Tells the player of a newer version and opens the address to get it from. OnShow picks the text
 * and decides by IsDroppedVersion whether the popup can be put off; the update button leaves the
 * popup open.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Version;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Offers a newer version, or insists on it when this one is no longer supported.</summary>
public sealed class NewVersionPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private Label _content = null!;
    private EnhancedButton _laterButton = null!;

    public override PopupName Name => PopupName.NewVersion;

    protected override Node Build() =>
        Dialog(
            "NEW_VERSION_TITLE",
            DialogSize.Small,
            Notice(
                Emblem("download"),
                _content = Paragraph(),
                _laterButton = SecondaryButton("LATER").Named("Later").OnClick(Dismiss),
                PrimaryButton("NEW_VERSION_UPDATE").Named("Update").OnClick(OnClickUpdate)
            ),
            closable: false
        );

    protected override void OnShow()
    {
        base.OnShow();
        _content.Localize(Args.IsDroppedVersion ? "NEW_VERSION_REQUIRED" : "NEW_VERSION_AVAILABLE");
        // One value drives both ways out: for a dropped version the later button is gone and the
        // back button is not supported, so only the update button is left.
        _laterButton.Node.Active = IsSupportBackButton = !Args.IsDroppedVersion;
    }

    protected override void Dismiss() => PopupController.HidePopup(Name);

    /// <summary>
    /// A missing manager, missing info or an empty address all fall through to the store link of
    /// the client settings.
    /// </summary>
    private static void OnClickUpdate() =>
        Links.Open(
            WSModule.Find<VersionManager>()?.Info?.Url is { Length: > 0 } url
                ? url
                : ClientSettings.Current.Links.AppStore
        );
}

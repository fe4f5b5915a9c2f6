using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>A question with yes and no, beside a player's face or a picture when it is about one.</summary>
public sealed class ConfirmationPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private DialogPicture _picture = null!;
    private Label _message = null!;
    private ThemedButton _confirmButton = null!;
    private ThemedButton _cancelButton = null!;
    private Action<bool>? _hideHandler;

    public override PopupName Name => PopupName.Confirmation;

    protected override Node Build() =>
        Dialog(
            titleKey: null,
            DialogSize.Small,
            Column(
                Space.Huge,
                Row(Space.Large, _picture = new DialogPicture(), _message = Paragraph().Named("Text").Growing()),
                Row(
                    Space.Large,
                    _cancelButton = SecondaryButton().Named("No").OnClick(() => Answer(false)),
                    _confirmButton = PrimaryButton().Named("Yes").OnClick(() => Answer(true))
                )
            ),
            closable: false
        );

    protected override void OnShow()
    {
        base.OnShow();
        TitleLabel.Text = Args.Title ?? Texts.Get("MESSAGE_POPUP_GAME_MESSAGE_TITLE");
        _message.Text = Args.Message;
        _picture.Show(Args, _message);
        _confirmButton.Label.Text = Args.YesText ?? Texts.Get(Args.EnableNoButton ? "YES" : "OK");
        _cancelButton.Label.Text = Args.NoText ?? Texts.Get("NO");
        _cancelButton.Node.Active = Args.EnableNoButton;
        _hideHandler = Args.ActionOnHide;
    }

    protected override void OnHideComplete()
    {
        var handler = _hideHandler;
        _hideHandler = null;
        handler?.Invoke(false);
    }

    private void Answer(bool accept)
    {
        var handler = Args.OnAnswer;
        if (accept)
            _hideHandler = null;
        PopupController.HidePopup(Name);
        handler?.Invoke(accept);
    }
}

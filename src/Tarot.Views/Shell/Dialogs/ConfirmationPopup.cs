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
        // Data of another kind leaves the question as it was.
        if (Data is not PopupData args)
            return;
        TitleLabel.Text = args.Title ?? Texts.Get("MESSAGE_POPUP_GAME_MESSAGE_TITLE");
        _message.Text = args.Message;
        _picture.Show(args, _message);
        _confirmButton.Label.Text = args.YesText ?? Texts.Get("YES");
        _cancelButton.Label.Text = args.NoText ?? Texts.Get("NO");
        if (args.ActionOnHide is { } onHide)
            _hideHandler = onHide;
        IsSupportBackButton = args.GetBool("notSupportBack") == false;
        _cancelButton.Node.Active = args.EnableNoButton;
    }

    // Escape, where the data allows it, hides the question as a refusal would without calling its handler.
    protected override void Dismiss() => PopupController.HidePopup(Name);

    protected override void OnHideComplete()
    {
        var handler = _hideHandler;
        _hideHandler = null;
        handler?.Invoke(false);
        _picture.Release();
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

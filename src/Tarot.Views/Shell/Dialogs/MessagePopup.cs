/*
 * Fills the message box from the popup data on each show and hands the player's answer back to
 * whoever asked. OnShow keeps the two handlers and sets the title, text, picture and buttons. A
 * click, or Dismiss, takes one handler and gives it to Answer, which hides the box and then runs
 * it.
 */
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>The message box: a title, a text, and one or two answers.</summary>
public sealed class MessagePopup() : ThemedPopup(WindowProperties.Overlay)
{
    private DialogPicture _picture = null!;
    private Label _content = null!;
    private EnhancedButton _acceptButton = null!;
    private EnhancedButton _cancelButton = null!;
    private Action? _confirmHandler;
    private Action? _cancelHandler;

    public override PopupName Name => PopupName.Message;

    protected override Node Build() =>
        Dialog(
            titleKey: null,
            DialogSize.Small,
            Column(
                Space.Huge,
                Row(Space.Large, _picture = new DialogPicture(), _content = Paragraph().Named("Text").Growing()),
                Row(
                    Space.Large,
                    _cancelButton = SecondaryButton("CANCEL").Named("Cancel").OnClick(OnClickCancel),
                    _acceptButton = PrimaryButton("OK").Named("Accept").OnClick(OnClickConfirm)
                )
            ),
            closable: false
        );

    protected override void OnShow()
    {
        base.OnShow();
        if (Data is not PopupData)
        {
            _confirmHandler = null;
            return;
        }
        (_confirmHandler, _cancelHandler) = (Args.OnConfirm, Args.OnCancel);
        TitleLabel.Text = Args.Title ?? Texts.Get("MESSAGE_POPUP_GAME_MESSAGE_TITLE");
        // Without a content the body is empty: the text of an earlier message would read as part of this one.
        _content.Text = Args.Content;
        _picture.Show(Args, _content);
        _cancelButton.Node.Active = Args.IsConfirm;
        // A message that is not closeable keeps its OK button, but disabled; if it has no cancel
        // button either, Dismiss does nothing and the box stays.
        _acceptButton.IsEnable = Args.Closeable;
        IsSupportBackButton = !Args.NotSupportBack;
    }

    protected override void Dismiss()
    {
        if (_cancelButton.Node.Active)
            OnClickCancel();
        else if (_acceptButton.IsEnable)
            OnClickConfirm();
    }

    private void OnClickConfirm()
    {
        // The field is emptied before the handler runs, so a second click finds null and the
        // action is not repeated. Clearing it afterwards would wipe the handler of a next message
        // that this one shows.
        var handler = _confirmHandler;
        _confirmHandler = null;
        Answer(handler);
    }

    private void OnClickCancel()
    {
        var handler = _cancelHandler;
        _cancelHandler = null;
        Answer(handler);
    }

    private void Answer(Action? handler)
    {
        // Hidden first, so that a handler can show the next message.
        PopupController.HidePopup(Name);
        handler?.Invoke();
    }
}

/*
 * Takes the password for one table and sends it with the table's id to TableController. The id
 * comes with the arguments of each showing. A refusal arrives later as an event, which only brings
 * up a message.
 */
using GameLogic.Table;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Asks for the password of a listed table, and stays open for another try.</summary>
public sealed class PrivateTableJoinPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private EnhancedInput _passwordInput = null!;
    private EnhancedButton _joinButton = null!;
    private int _tableId;

    [Inject]
    public TableController TableController { get; set; } = null!;

    public override PopupName Name => PopupName.PrivateTableJoin;

    protected override Node Build() =>
        Dialog(
            "PRIVATE_TABLE_JOIN_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Row(Space.Large, Emblem("key", 160), Paragraph("PRIVATE_TABLE_JOIN_HINT").Left().Growing()),
                _passwordInput = PasswordField("PRIVATE_TABLE_PASSWORD", PrivateTableCreatePopup.LongestPassword)
                    .Named("Password"),
                Row(0, _joinButton = PrimaryButton("PRIVATE_TABLE_JOIN").Named("Join").OnClick(Join))
            )
        );

    protected override void OnInit()
    {
        // The field starts empty, so the button starts disabled; from then on each change of the
        // text decides.
        _joinButton.IsEnable = false;
        _passwordInput.Changed += text => _joinButton.IsEnable = text != "";
        _passwordInput.Submitted += _ => Join();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // Neither refusal hides the popup or clears the field, so the player can correct the
        // password and send it again.
        Listen<InvalidTablePrivateEventArgs>(() =>
            PopupController.ShowLocalizedErrorMessage("PRIVATE_TABLE_INVALID_TABLE_MESSAGE")
        );
        Listen<IncorrectPasswordPrivateEventArgs>(() =>
            PopupController.ShowLocalizedErrorMessage("PRIVATE_TABLE_INCORRECT_PASSWORD_MESSAGE")
        );
    }

    protected override void OnShow()
    {
        // Arguments without a table id keep the table of the previous showing, while the password
        // is emptied each time.
        base.OnShow();
        (_tableId, _passwordInput.Text) = (Args.TableId ?? _tableId, "");
    }

    protected override void OnShowComplete() => _passwordInput.Focus();

    private void Join()
    {
        // A submit from the field doesn't pass through the button, so an empty password is stopped
        // here.
        if (_joinButton.IsEnable)
            TableController.JoinPrivate(_tableId, _passwordInput.Text);
    }
}

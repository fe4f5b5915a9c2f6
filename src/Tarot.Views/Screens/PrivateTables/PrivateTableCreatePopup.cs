/*
 * Adds a password field to the shared variant and bet form, and sends the chosen bet and the
 * password to TableController. The state of the create button is the common gate: typing sets it,
 * and both a click and a submit from the field end in Create, which tests it again.
 */
using GameLogic.Table;

namespace Com.Ondrel.View.Popup;

/// <summary>Opens a table that others join with its password.</summary>
public sealed class PrivateTableCreatePopup : TableSetupPopup
{
    internal const int LongestPassword = 32;

    private EnhancedInput _passwordInput = null!;
    private EnhancedButton _createButton = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    public override PopupName Name => PopupName.PrivateTableCreate;

    protected override Node Build() =>
        Form(
            "PRIVATE_TABLE_CREATE",
            "PRIVATE_TABLE_PASSWORD",
            _passwordInput = TextField("PRIVATE_TABLE_PASSWORD_HINT", LongestPassword, "lock").Named("Password"),
            _createButton = PrimaryButton("PRIVATE_TABLE_OPEN").Named("Create").OnClick(Create)
        );

    protected override void OnInit()
    {
        // The base call prepares the bet selector and makes a change of variant refill it, so it
        // can't be dropped.
        base.OnInit();
        _createButton.IsEnable = false;
        _passwordInput.Changed += text => _createButton.IsEnable = text != "";
        _passwordInput.Submitted += _ => Create();
    }

    protected override void OnShow()
    {
        base.OnShow();
        _passwordInput.Text = "";
    }

    private void Create()
    {
        // A submit from the field comes here without touching the button, so its state is tested
        // too.
        if (SelectedBet is { } bet && _createButton.IsEnable)
            TableController.CreatePrivate(bet.Id, _passwordInput.Text);
    }
}

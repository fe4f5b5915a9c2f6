/*
 * Lets the player edit their name in one text field and sends it through AccountController. A
 * click checks the length, puts up the loading screen under this popup's Name and asks the account
 * service for the change. The result comes back as one of two events, and both handlers take that
 * same loading entry down. Success closes the popup; a refusal leaves it open and hands the
 * refusal text to the field.
 */
using GameLogic.Account;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Changes the player's name.</summary>
public sealed class RenamePopup() : ThemedPopup(WindowProperties.Overlay)
{
    private const int MAX_NAME_LEN = 20;
    private const int MIN_NAME_LEN = FormRules.ShortestName;

    private FormField _name = null!;
    private EnhancedButton _updateButton = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public override PopupName Name => PopupName.Rename;

    protected override Node Build() =>
        Dialog(
            "RENAME_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Paragraph("RENAME_HINT"),
                _name = new FormField(TextField(FormRules.NameField, icon: "account")).Named("Name"),
                Row(0, _updateButton = PrimaryButton("RENAME_BUTTON").Named("Update").OnClick(OnClickUpdate))
            )
        );

    protected override void OnInit()
    {
        // An empty text disables the button; a text that is too short still gets through to the
        // length check on click.
        _name.Input.Changed += text => _updateButton.IsEnable = text != "";
        _name.SubmitWith(_updateButton);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<NameUpdateCompleteEventArgs>(OnUpdateComplete);
        Listen<NameUpdateFailureEventArgs>(OnUpdateFailure);
    }

    /// <summary>
    /// Each showing starts from the current name, dropping an unsaved edit and the last refusal's
    /// error mark.
    /// </summary>
    protected override void OnBeforeShow() =>
        (_name.Text, _name.IsError, _updateButton.IsEnable) = (AccountController.Name, false, true);

    private void OnClickUpdate()
    {
        if (!FormRules.Accept((_name, FormRules.Length(FormRules.NameField, _name.Text, MIN_NAME_LEN, MAX_NAME_LEN))))
            return;
        PopupController.ShowLoading(Name);
        AccountController.Service?.UpdateName(_name.Text);
    }

    private void OnUpdateComplete()
    {
        PopupController.HideLoading(Name);
        PopupController.HidePopup(Name);
    }

    private void OnUpdateFailure()
    {
        PopupController.HideLoading(Name);
        FormRules.Accept((_name, Texts.Get("RENAME_REFUSED")));
    }
}

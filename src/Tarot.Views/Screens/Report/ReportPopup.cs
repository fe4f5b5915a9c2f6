/*
 * Collects a topic, an e-mail address and a message and hands them to MailManager. Typing only
 * decides whether the send button is enabled; the real checks run in Send, which marks the wrong
 * fields and stops there. Once a message is on its way the button stays disabled until
 * SendEventArgs brings the result. Success closes the form and thanks the player, while failure
 * leaves the text in place for another try.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Mail;
using GameLogic.Notification;
using GameLogic.Report;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.Report;

/// <summary>
/// The form for writing to the game's support. It lies over the settings that open it, so that closing it leaves them
/// as they were rather than bringing the profile back on its first tab.
/// </summary>
public sealed class ReportPopup() : ThemedPopup(WindowProperties.Overlay)
{
    /// <summary>
    /// The topics are looked up as REPORT_POPUP_TYPE_1 to REPORT_POPUP_TYPE_7, so a higher count
    /// needs a text for each added number.
    /// </summary>
    private const int TypeCount = 7;
    /// <summary>
    /// Compared with the untrimmed length, so spaces count: "hello" with 5 characters is refused
    /// and "hello!" with 6 passes.
    /// </summary>
    private const int ShortestMessage = 6;
    private const int LongestMessage = 2000;

    private EnhancedButton _sendButton = null!;
    private EnhancedDropdown _typeDownButton = null!;
    private EnhancedInput _emailInput = null!;
    private EnhancedInput _messageInput = null!;
    private Label _content = null!;
    private Node _emailError = null!;
    private Node _messageError = null!;
    /// <summary>
    /// True from Send until OnSent; OnShow clears it too, so a form reopened before an answer came
    /// is usable again.
    /// </summary>
    private bool _isSending;

    public override PopupName Name => PopupName.Report;

    /// <summary>
    /// Written only by the dropdown's select handler and passed on by Send as the topic.
    /// </summary>
    public string ReportTypeCurrent { get; private set; } = "";

    protected override Node Build() =>
        Dialog(
            "REPORT_POPUP_TITLE",
            DialogSize.Medium,
            Column(
                Space.Medium,
                Row(
                    Space.Medium,
                    _typeDownButton = Dropdown("Type").Wide(0).Growing(),
                    _emailInput = TextField("REPORT_POPUP_EMAIL", icon: "mail")
                        .Named("Email")
                        .Wide(0)
                        .Growing()
                        .Holding(_emailError = ErrorMark())
                ),
                _messageInput = TextArea("REPORT_POPUP_MESSAGE", maxLength: LongestMessage)
                    .Named("Message")
                    .Tall(400)
                    .Holding(_messageError = ErrorMark()),
                Row(
                    Space.Large,
                    _content = Caption().Wrapping().Left().Growing().Named("Contact"),
                    _sendButton = PrimaryButton("REPORT_POPUP_SEND", "send").Named("Send").OnClick(Send)
                )
            )
        );

    protected override void OnInit()
    {
        base.OnInit();
        _typeDownButton.OnSelectHandler += type => ReportTypeCurrent = type.Label;
        // The open list would fall over the contact line.
        _typeDownButton.ShowDropdownHandler += (_, _) => _content.Node.Opacity = _typeDownButton.IsShowDropDown ? 0 : 1;
        _emailInput.Changed += _ => UpdateSendButton();
        _messageInput.Changed += _ => UpdateSendButton();
    }

    /// <summary>
    /// The contact line and the topics are filled here and not in Build, because their texts must
    /// be made again for each language. The topics are replaced as a whole, with their keys
    /// unchanged.
    /// </summary>
    protected override void OnChangeLanguage()
    {
        _content.Text = Texts.Get("REPORT_POPUP_CONTENT", ("EMAIL", GlobalManager.miscConfig.ReportEmail));
        var keys = Enumerable.Range(1, TypeCount).Select(type => $"REPORT_POPUP_TYPE_{type}");
        _typeDownButton.UpdateValue([.. keys.Select(key => new EnhancedDropdown.DropdownValue(key, Texts.Get(key)))]);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<SendEventArgs>(OnSent);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Clears the marks of an earlier attempt. The flag must be reset before UpdateSendButton
        // below, which reads it.
        _isSending = _emailError.Active = _messageError.Active = false;
        _typeDownButton.SetDefault(0);
        UpdateSendButton();
    }

    /// <summary>
    /// Emptied only after the popup is gone, so the text does not vanish before the player's eyes.
    /// </summary>
    protected override void OnHideComplete() => _emailInput.Text = _messageInput.Text = "";

    private static Node ErrorMark() =>
        new Box
        {
            Color = Color.Clear,
            Radius = Corners.Field,
            Border = (Palette.Loss, 2 * Sizes.Line),
        }
            .Named("Wrong")
            .Fill();

    /// <summary>
    /// Asks only that both fields have something in them. An address of "a" and a message of "b"
    /// enable the button, and Validate then refuses them.
    /// </summary>
    private void UpdateSendButton() =>
        _sendButton.IsEnable = !_isSending && _emailInput.Text != "" && _messageInput.Text != "";

    private void Send()
    {
        if (!Validate())
            return;
        // The flag goes first because UpdateSendButton derives the button from it; together they
        // keep a second click from sending the message twice.
        _isSending = true;
        UpdateSendButton();
        var loginType = WSModule.Find<AuthManager>()!.LoginType;
        WSModule
            .Find<MailManager>()!
            .Send(ReportTypeCurrent, _messageInput.Text, _emailInput.Text, loginType, GlobalManager.PublishStore);
    }

    /// <summary>
    /// Checks both fields before reporting, so the player sees all that is wrong at once: a
    /// malformed address with a message of 5 characters sets both marks and adds two error texts. A
    /// field that has become valid loses its mark in the same pass.
    /// </summary>
    private bool Validate()
    {
        _emailError.Active = !StringUtils.EmailIsValid(_emailInput.Text);
        _messageError.Active = _messageInput.Text.Length < ShortestMessage;
        List<string> errors = [];
        if (_emailError.Active)
            errors.Add(Texts.Get("FORM_VALIDATION_EMAIL"));
        if (_messageError.Active)
            errors.Add(
                string.Format(
                    Texts.Get("FORM_VALIDATION_MIN_LENGTH"),
                    Texts.Get("FORM_VALIDATION_FIELD_MESSAGE"),
                    ShortestMessage
                )
            );
        // The message display may be absent; the marks still show and the result is still false.
        if (errors.Count > 0)
            ErrorMessage.Instance?.AddMessages(errors);
        return errors.Count == 0;
    }

    /// <summary>
    /// On success the button is left disabled, since the popup is closing and OnShow sets it anew.
    /// On failure it is enabled again so the same text can be resent.
    /// </summary>
    private void OnSent(SendEventArgs e)
    {
        _isSending = false;
        if (e.Success)
        {
            PopupController.HidePopup(Name);
            PopupController.ShowLocalizedMessage("REPORT_THANKS_POPUP_TITLE", "REPORT_THANKS_POPUP_CONTENT");
            return;
        }
        UpdateSendButton();
        ErrorMessage.Instance?.AddMessage(Texts.Get("REPORT_POPUP_FAILED"));
    }
}

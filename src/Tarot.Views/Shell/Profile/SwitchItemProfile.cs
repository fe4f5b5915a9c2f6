/*
 * Shows a line of text that can be edited in place: SwitchMode swaps the label and edit button for
 * a field and save button. The committed text is kept apart from what is typed, and only an
 * accepted save copies one to the other. The owner supplies the handlers that permit editing,
 * judge the new text and submit it; a missing handler blocks nothing.
 */
using Com.Ondrel.WebService.Account;

namespace Com.Ondrel.View.Popup;

/// <summary>A line of text that is edited in place.</summary>
public sealed class SwitchItemProfile : BaseView
{
    private Label _label = null!;
    private FormField _input = null!;
    private EnhancedButton _editButton = null!;
    private EnhancedButton _saveButton = null!;
    private string _text = "";

    /// <summary>Whether editing may start.</summary>
    public Func<bool>? BeforeEditFieldHandler { get; set; }

    /// <summary>Whether a new text is acceptable; the caller says what is wrong with it.</summary>
    public Func<string, bool>? OnValidateHandler { get; set; }

    public Action<string>? SubmitFieldHandler { get; set; }

    /// <summary>The committed text, which the label shows.</summary>
    public string Text
    {
        get => _text;
        // Does not touch the input field, so a name arriving during editing leaves the typed text
        // alone.
        set => _label.Text = _text = value;
    }

    /// <summary>Whether the error mark shows.</summary>
    public bool IsError
    {
        get => _input.IsError;
        set => _input.IsError = value;
    }

    public void UpdateState(bool hideAllButton)
    {
        Text = "";
        SwitchMode(isEditor: false);
        // Must follow SwitchMode, which turns the edit button on when it leaves the editor.
        _editButton.Node.Active = !hideAllButton;
        _saveButton.IsEnable = false;
    }

    /// <summary>Empties what is shown; the committed text stays.</summary>
    public void Reset()
    {
        _label.Text = "";
        (_input.Text, _input.IsError) = ("", false);
    }

    /// <summary>
    /// In both directions the field is loaded from the committed text, which drops unsaved typing
    /// and any error mark.
    /// </summary>
    public void SwitchMode(bool isEditor)
    {
        _label.Node.Active = _editButton.Node.Active = !isEditor;
        _input.Node.Active = _saveButton.Node.Active = isEditor;
        (_input.Text, _input.IsError, _saveButton.IsEnable) = (Text, false, Text != "");
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                _label = PlayerText(Fonts.Title).Left().Growing(),
                _input = new FormField(TextField(FormRules.NameField, AccountManager.NAME_LENGTH)).Growing(),
                _editButton = IconButton("edit", Tone.Secondary, 96).Named("Edit").OnClick(OnClickEdit),
                _saveButton = IconButton("check", Tone.Positive, 96).Named("Save").OnClick(OnClickSave)
            )
            .Tall(Sizes.Button);

    protected override void OnCreate()
    {
        _input.Input.Changed += text => _saveButton.IsEnable = text != "";
        _input.SubmitWith(_saveButton);
    }

    private void OnClickEdit()
    {
        // Comparing with false lets a missing handler, which yields null, count as permission.
        if (BeforeEditFieldHandler?.Invoke() == false)
            return;
        // Comes first because it activates the field and loads the text that SelectAll then
        // selects.
        SwitchMode(isEditor: true);
        _input.Input.Focus();
        _input.Input.SelectAll();
    }

    private void OnClickSave()
    {
        // Unchanged text is neither checked nor submitted; the editor just closes.
        if (_input.Text != Text)
        {
            IsError = OnValidateHandler?.Invoke(_input.Text) == false;
            if (IsError)
                return;
            // Committed before submitting, so that a refusal, even one raised during the call, can
            // write the old text back afterwards.
            Text = _input.Text;
            SubmitFieldHandler?.Invoke(Text);
        }
        SwitchMode(isEditor: false);
    }
}

namespace Com.Ondrel.View.Popup;

/// <summary>A text field with a mark for when its text is refused.</summary>
public sealed class FormField(EnhancedInput input) : BaseView
{
    private Node _mark = null!;

    public EnhancedInput Input => input;

    public string Text
    {
        get => input.Text;
        set => input.Text = value;
    }

    public bool IsError
    {
        get => _mark.Active;
        set => _mark.Active = value;
    }

    public static FormField Email() =>
        new FormField(TextField("FORM_VALIDATION_FIELD_EMAIL", icon: "mail")).Named("Email");

    /// <summary>Keeps a button enabled while the field holds an address, and marks the field while it does not.</summary>
    public void GuardWithAddress(EnhancedButton button) =>
        input.Changed += text => IsError = !(button.IsEnable = Utils.StringUtils.EmailIsValid(text));

    /// <summary>Makes the Enter key click a button.</summary>
    public void SubmitWith(EnhancedButton button) =>
        input.Submitted += _ =>
        {
            if (button.IsEnable)
                button.Click();
        };

    protected override Node Build()
    {
        input.Padding = input.Padding with { Right = Sizes.Touch };
        _mark = Icon("error", 48, Palette.Loss).Named("Error").Anchored(Anchors.Right, -Space.Medium).Hidden();
        return Column(0, input, _mark);
    }
}

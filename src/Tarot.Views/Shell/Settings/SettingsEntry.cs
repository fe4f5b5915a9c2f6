using GameLogic;

namespace Com.Ondrel.View.Popup;

/// <summary>One line of the settings: an icon, a text and, at its end, a sign of what a click does.</summary>
public abstract class SettingsEntry(string icon, string? key) : SettingsPart
{
    private const float Height = 116;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected Label Caption { get; } = Text(Fonts.Caption, key).Left();

    protected abstract void OnClick();

    protected virtual Node Sign() => Icon("chevron-right", 44, Palette.Quiet);

    protected override Node Build()
    {
        var button = new EnhancedButton().OnClick(OnClick);
        Node.Tall(Height);
        button.Node.OnTile();
        var line = Row(Space.Small, Icon(icon, 48, Palette.Gold), Caption.Growing(), Sign())
            .Padded(new(Space.Medium, 0, Space.Small, 0));
        return button.LitUnderPointer().Holding(line.Fill());
    }

    protected override void OnInit() => AddEvent();
}

/// <summary>An entry with a switch, which moves only when the setting has changed.</summary>
public abstract class SwitchEntry(string icon, string key) : SettingsEntry(icon, key)
{
    protected EnhancedSwitchButton Switch { get; } = SwitchButton();

    protected abstract bool IsOn { get; }

    public override void Show() => Switch.Value = IsOn;

    protected override Node Sign() => Switch.OnClick(OnClick);
}

/// <summary>An entry that opens a page in the browser.</summary>
public abstract class LinkEntry(string icon, string key, Func<IMiscConfig, string> address) : SettingsEntry(icon, key)
{
    protected override Node Sign() => Icon("link", 44, Palette.Quiet);

    // Where no browser opens, the player is told so and may copy the address to open it elsewhere.
    protected override void OnClick()
    {
        var page = address(GlobalManager.miscConfig);
        if (Links.Open(page))
            return;
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = Texts.Get("LINK_NO_BROWSER_TITLE"),
                Message = Texts.Get("LINK_CANNOT_OPEN", ("URL", page)),
                YesText = Texts.Get("LINK_COPY"),
                NoText = Texts.Get("OK"),
                EnableNoButton = true,
                OnAnswer = copies =>
                {
                    if (!copies)
                        return;
                    Stage.Current.Platform.Clipboard = page;
                    PopupController.ShowLocalizedMessage("LINK_COPIED_TITLE", "LINK_COPIED");
                },
            }
        );
    }
}

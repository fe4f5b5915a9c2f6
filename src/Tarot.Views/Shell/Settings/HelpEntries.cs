/*
 * Provides the help lines of the settings: two open a popup, and the rest hand LinkEntry a
 * selector for the web page to open.
 */
namespace Com.Ondrel.View.Popup;

public sealed class RulesComponent() : SettingsEntry("book", "RULES_TITLE")
{
    protected override void OnClick() => PopupController.ShowPopup(PopupName.Tutorial);
}

public sealed class ReportComponent() : SettingsEntry("flag", "SETTINGS_REPORT")
{
    protected override void OnClick() => PopupController.ShowPopup(PopupName.Report);
}

/// <summary>
/// The selector runs at each click, so the address is the one configured at that moment.
/// </summary>
public sealed class FAQComponent() : LinkEntry("help", "SETTINGS_FAQ", links => links.FAQUrl);

public sealed class FanpageComponent() : LinkEntry("thumb-up", "SETTINGS_FAN_PAGE", links => links.FacebookContactUrl);

public sealed class PrivacyComponent() : LinkEntry("shield", "SETTINGS_PRIVACY", links => links.PrivacyUrl);

public sealed class TermOfServiceComponent() : LinkEntry("list", "SETTINGS_TERMS", links => links.TermOfUseUrl);

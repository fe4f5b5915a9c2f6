/*
 * Provides the settings lines for music, sound effects and language. The two audio switches ask
 * ApplicationManager for a change and move only when its event comes back. A language line loads
 * its translations at once and marks itself when its locale is the current one.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Application;
using GameLogic.Account;
using GameLogic.Application;

namespace Com.Ondrel.View.Popup;

public sealed class MusicControlComponent() : SwitchEntry("music", "SETTINGS_MUSIC")
{
    protected override bool IsOn => WSModule.Find<ApplicationManager>()!.EnableMusic;

    /// <summary>
    /// Asks for the opposite of what the switch shows; the listener below moves it.
    /// </summary>
    protected override void OnClick() => WSModule.Find<ApplicationManager>()!.UpdateMusic(!Switch.Value);

    protected override void OnAddEvent() => Listen<MusicSettingChangeEventArgs>(e => Switch.Value = e.Enable);
}

public sealed class SoundEffectControlComponent() : SwitchEntry("volume", "SETTINGS_SOUND")
{
    protected override bool IsOn => WSModule.Find<ApplicationManager>()!.EnableSound;

    protected override void OnClick() => WSModule.Find<ApplicationManager>()!.UpdateSound(!Switch.Value);

    protected override void OnAddEvent() => Listen<SoundSettingChangeEventArgs>(e => Switch.Value = e.Enable);
}

/// <summary>One language, under its own name.</summary>
public sealed class ChangeLanguageComponent(string locale, string ownName) : SettingsEntry("language", key: null)
{
    private readonly EnhancedToggle _toggle = RadioButton();

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public string Locale => locale;

    /// <summary>
    /// The radio button and the line around it share one handler.
    /// </summary>
    protected override Node Sign() => _toggle.OnClick(OnClick);

    /// <summary>
    /// Starts inactive: LanguageComponent activates it if the configuration supports its locale.
    /// </summary>
    protected override void OnInit() => (Node.Name, Node.Active, Caption.Text) = (locale, false, ownName);

    // Every language ships with the game, so the change needs no wait.
    protected override void OnClick()
    {
        GlobalManager.languageManager.LoadTranslations(locale);
        // Without an account service the language still changes, but no locale is sent.
        AccountController.Service?.UpdateLocale(locale);
    }

    /// <summary>
    /// Each line compares itself with the current locale, which keeps a single one selected.
    /// </summary>
    protected override void OnChangeLanguage() =>
        _toggle.IsSelected = GlobalManager.languageManager?.CurrentLocale == locale;
}

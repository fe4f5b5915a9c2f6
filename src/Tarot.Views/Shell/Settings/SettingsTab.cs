/*
 * Arranges the settings in columns and passes initialisation and showing down to their groups.
 * Each group hands both calls on to its parts, so an entry refreshes its own state whenever the
 * tab comes up.
 */
namespace Com.Ondrel.View.Popup;

/// <summary>The settings: three columns of entries, each of which looks after itself.</summary>
public sealed class SettingsTab : TabContent
{
    private readonly AudioSettingsComponent _audio = new();
    private readonly LanguageComponent _language = new();
    private readonly SettingsGroup _account = new(
        "SETTINGS_ACCOUNT",
        new SwitchAccountComponent(),
        new BindAccountComponent(),
        new SubscriptionComponent(),
        new DeleteAccountComponent()
    );
    private readonly SettingsGroup _help = new(
        "SETTINGS_HELP",
        new RulesComponent(),
        new ReportComponent(),
        new FAQComponent(),
        new FanpageComponent(),
        new PrivacyComponent(),
        new TermOfServiceComponent(),
        new ConsentComponent().Hidden()
    );

    /// <summary>
    /// A group must be listed here as well as laid out in Build, or neither Init nor Show reaches
    /// it from this tab.
    /// </summary>
    private SettingsGroup[] Groups => [_audio, _language, _account, _help];

    public override void Show()
    {
        base.Show();
        // Settings may have changed while the tab was away, so every group reads them again.
        Array.ForEach(Groups, group => group.Show());
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                Column(Space.Large, _audio, _language).Growing(),
                _account.Growing(1.15f),
                _help.Growing(1.15f)
            )
            .Arranged(Align.Start, Align.Start);

    protected override void OnInit() => Array.ForEach(Groups, group => group.Init());
}

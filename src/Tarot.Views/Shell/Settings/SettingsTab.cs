namespace Com.Ondrel.View.Popup;

/// <summary>The settings: three columns of entries, each of which looks after itself.</summary>
public sealed class SettingsTab : TabContent
{
    private readonly List<SettingsEntry> _entries = [];

    public override void Show()
    {
        base.Show();
        _entries.ForEach(entry => entry.Show());
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                Column(
                        Space.Large,
                        Section("SETTINGS_AUDIO", new MusicControlComponent(), new SoundEffectControlComponent()),
                        Section(
                            "SETTINGS_LANGUAGE",
                            new ChangeLanguageComponent("fr_FR", "Français"),
                            new ChangeLanguageComponent("en_US", "English")
                        )
                    )
                    .Growing(),
                Section(
                        "SETTINGS_ACCOUNT",
                        new SwitchOndrelComponent(),
                        new SwitchFacebookComponent(),
                        new SwitchGoogleComponent(),
                        new SwitchGameCenterComponent().Hidden(),
                        new BindFacebookComponent(),
                        new SubscriptionComponent(),
                        new DeleteAccountComponent()
                    )
                    .Growing(1.15f),
                Section(
                        "SETTINGS_HELP",
                        new RulesComponent(),
                        new ReportComponent(),
                        new FAQComponent(),
                        new FanpageComponent(),
                        new PrivacyComponent(),
                        new TermOfServiceComponent(),
                        new ConsentComponent().Hidden()
                    )
                    .Growing(1.15f)
            )
            .Arranged(Align.Start, Align.Start);

    protected override void OnInit() => _entries.ForEach(entry => entry.Init());

    private Node Section(string key, params SettingsEntry[] entries)
    {
        _entries.AddRange(entries);
        return Column(Space.Small, [Strong(key, Palette.Gold).Left(), .. entries]);
    }
}

using GameLogic.Localization;

namespace Com.Ondrel.View.Popup;

/// <summary>An entry of the settings, or a group of them.</summary>
public abstract class SettingsPart : BaseView
{
    /// <summary>The tab has come up: the part shows the present state of its settings.</summary>
    public virtual void Show() { }
}

/// <summary>Parts one below the other, under a heading if it has a key.</summary>
public class SettingsGroup(string? key, params SettingsPart[] parts) : SettingsPart
{
    protected IReadOnlyList<SettingsPart> Parts => parts;

    public override void Show() => Array.ForEach(parts, part => part.Show());

    protected override Node Build() =>
        Column(Space.Small, [key is null ? null : Strong(key, Palette.Gold).Left(), .. parts]);

    protected override void OnInit() => Array.ForEach(parts, part => part.Init());
}

public sealed class AudioSettingsComponent()
    : SettingsGroup("SETTINGS_AUDIO", new MusicControlComponent(), new SoundEffectControlComponent());

public sealed class BindAccountComponent() : SettingsGroup(key: null, new BindFacebookComponent());

public sealed class SwitchAccountComponent()
    : SettingsGroup(
        key: null,
        new SwitchOndrelComponent(),
        new SwitchFacebookComponent(),
        new SwitchGoogleComponent(),
        new SwitchGameCenterComponent().Hidden()
    );

/// <summary>Offers the languages that the catalogue's settings list.</summary>
public sealed class LanguageComponent()
    : SettingsGroup(
        "SETTINGS_LANGUAGE",
        new ChangeLanguageComponent("fr_FR", "Français"),
        new ChangeLanguageComponent("en_US", "English")
    )
{
    public const string ConfigKey = nameof(LanguageConfig);

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    public override void Show() => Offer().Forget();

    private async Task Offer()
    {
        if (await AssetController.LoadAsset<LanguageConfig>(ConfigKey, Destroyed) is not (false, { } config))
            return;
        foreach (var language in Parts.OfType<ChangeLanguageComponent>())
            language.Node.Active = config.SupportLanguage.Contains(language.Locale);
    }
}

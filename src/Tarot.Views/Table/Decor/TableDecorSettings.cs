namespace Com.Ondrel.View.InGame.Component;

/// <summary>The kinds of game that a table is dressed for.</summary>
public enum Mode
{
    Default,
    Special,
    Arena,
    Duplicate,
}

/// <summary>The cloth and the logo of one kind of game, as keys of the asset catalogue.</summary>
public sealed record DecorSettings(string Name, Mode Mode, int Variant, string? TableSprite, string? LogoSprite);

public sealed record TableDecorSettings(IReadOnlyList<DecorSettings> Settings)
{
    public const string Key = nameof(TableDecorSettings);

    public DecorSettings? FindSetting(Mode mode, int variant, bool checkVariant) =>
        Settings.FirstOrDefault(entry => entry.Mode == mode && (!checkVariant || entry.Variant == variant));

    public string? GetTableSprite(Mode mode, int variant) =>
        FindSetting(mode, variant, checkVariant: mode == Mode.Default)?.TableSprite;

    public string? GetLogoSprite(Mode mode, int variant) => FindSetting(mode, variant, checkVariant: true)?.LogoSprite;
}

namespace GameLogic.Localization;

/// <summary>The catalogue's settings file that lists the locales a player may choose.</summary>
public sealed record LanguageConfig(IReadOnlyList<string> SupportLanguage);

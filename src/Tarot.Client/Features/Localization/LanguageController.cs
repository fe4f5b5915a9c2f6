/*
 * Reads texts and locale codes from the global language manager, so nothing is cached here.
 */
namespace GameLogic.Localization;

/// <summary>Translated texts.</summary>
public sealed class LanguageController : GameDKController
{
    public string Locale => GlobalManager.languageManager.CurrentLocale;
    public string LocaleShort => GlobalManager.languageManager.CurrentLocaleShort;

    public string Get(string key) => GlobalManager.languageManager.Get(key);

    /// <summary>
    /// Every occurrence is replaced; "[COUNT] wins" with "3" gives "3 wins", and a text without the
    /// placeholder is unchanged.
    /// </summary>
    public string Get(string key, string placeholder, string placeholderValue) =>
        Get(key).Replace(placeholder, placeholderValue);

    public string GetCounterText(string key, string value) => Get(key, "[COUNT]", value);
}

using System.Globalization;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService.Translation;
using GameLogic.Localization;
using GameLogic.Service;

namespace Com.Ondrel.Language;

public sealed class ChangeLocalizeVariableArgs(string variable) : EventArgs
{
    public string Variable => variable;
}

/// <summary>
/// The current locale and its texts. The texts shipped with the game serve at once, so that a first start without a
/// server, and offline play, show words rather than keys; the server's, cached between runs, are laid over them.
/// </summary>
public sealed class LanguageManager
{
    /// <summary>What the warning about a key without a text says, between the locale and the key.</summary>
    public const string MissingText = " missing language key: ";

    /// <summary>Without a service, only the texts on this machine are used.</summary>
    [Inject]
    public ITranslationService? Service { get; set; }

    [Inject]
    public EventController EventController { get; set; } = null!;

    private readonly string _defaultLocale = "";
    private Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, string> _variables = [];
    private readonly Dictionary<string, string> _localeOfLanguage = [];

    public string CurrentLocale { get; private set; } = "";

    // The locale last asked for, whose answer alone may change the texts.
    private string? _wantedLocale;

    public event EventHandler? ChangeLanguageHandler;

    public event EventHandler<ChangeLocalizeVariableArgs>? ChangeLocalizeVariableHandler;

    /// <summary>Without a configuration the maps stay empty and no locale is set.</summary>
    public LanguageManager(ILocalizeConfig? config)
    {
        if (config is null)
            return;
        _defaultLocale = config.DefaultLocaleCode;
        _localeOfLanguage["English"] = "en_US";
        _localeOfLanguage[config.DefaultLocaleName] = config.DefaultLocaleCode;
        CurrentLocale = GetLocalLocale(config.FallBackSystemLocale);
    }

    public string CurrentIetfLanguageTag => CurrentLocale.Replace('_', '-');

    public string CurrentLocaleShort => CurrentLocale.Length < 2 ? "" : CurrentLocale[..2];

    public void Initialize() => Retrieve(CurrentLocale, GetLanguageRevision(CurrentLocale));

    public void LoadTranslations(string? locale)
    {
        // The current locale is asked for again while another is awaited, so that the later answer cannot win.
        if (string.IsNullOrEmpty(locale) || (locale == CurrentLocale && locale == _wantedLocale && _texts.Count > 0))
            return;
        StorageManager.Save(StorageKey.Locale, locale);
        Retrieve(locale, TranslationCache.NoRevision);
    }

    /// <summary>The text of a key; the key itself, with a warning, when there is none.</summary>
    public string Get(string key)
    {
        if (Contains(key))
            return _texts[key] ?? key;
        EngineLog.Warning($"Locale {CurrentLocale}{MissingText}{key}");
        return key;
    }

    public bool Contains(string? key) =>
        !string.IsNullOrEmpty(key) && CurrentLocale != "" && _texts.Count > 0 && _texts.ContainsKey(key);

    public int GetLanguageRevision(string locale) => TranslationCache.Revision(locale);

    public bool IsNewLocale(string? locale) => !string.IsNullOrEmpty(locale) && locale != CurrentLocale;

    /// <summary>The stored choice. A first start makes one and stores it.</summary>
    public string GetLocalLocale(bool fallBackSystemLocale)
    {
        if (StorageManager.Load(StorageKey.Locale) is not "" and var stored)
            return stored;

        var systemLanguage = CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0];
        var locale = fallBackSystemLocale ? GetLocaleByLanguage(systemLanguage) : _defaultLocale;
        StorageManager.Save(StorageKey.Locale, locale);
        return locale;
    }

    public string GetLocaleByLanguage(string language) => _localeOfLanguage.GetValueOrDefault(language, _defaultLocale);

    /// <summary>Names a text for whoever shows the variable.</summary>
    public void SetLocalizeVariable(string variable, string value)
    {
        _variables[variable] = value;
        ChangeLocalizeVariableHandler?.Invoke(this, new(variable));
    }

    public string GetLocalizeVariable(string variable) => _variables.GetValueOrDefault(variable, "");

    private void Retrieve(string locale, int revision)
    {
        _wantedLocale = locale;
        var cached = TranslationCache.Read(locale);
        var isRevisionCheck = cached is not null;
        // Without a cache the shipped texts serve as one; a locale that the game does not ship waits for the answer.
        Use(locale, cached, announce: isRevisionCheck);
        Service?.Load(
            locale,
            isRevisionCheck ? revision : TranslationCache.NoRevision,
            answer => OnAnswer(locale, answer, isRevisionCheck)
        );
    }

    private void OnAnswer(string asked, Response response, bool isRevisionCheck)
    {
        if (response is not { IsOk: true, Data: TranslationList list })
            return;
        if (TranslationCache.Unpack(list.Content) is not { } texts)
            return;

        TranslationCache.Write(list.Locale, list.Revision, list.Content);
        if (asked != _wantedLocale)
            return;
        if (list.Locale != asked)
            FallBack(asked, list.Locale);
        // A newer revision of texts already shown is taken in quietly: views read it the next time they ask.
        if (isRevisionCheck)
            _texts = Merged(list.Locale, texts);
        else
            Use(list.Locale, texts, announce: true);
    }

    private void FallBack(string refused, string served)
    {
        _wantedLocale = served;
        TranslationCache.Delete(refused);
        StorageManager.Remove(StorageKey.Locale);
        EventController.FireNow(this, LoadTranslationFailureEventArgs.Create(served));
    }

    /// <param name="announce">Raise the change events even when the texts are the same.</param>
    private void Use(string locale, Dictionary<string, string>? served, bool announce)
    {
        var texts = Merged(locale, served);
        var isUnchanged = locale == CurrentLocale && texts.Count == _texts.Count && texts.All(_texts.Contains);
        if (!announce && (texts.Count == 0 || isUnchanged))
            return;

        (CurrentLocale, _texts) = (locale, texts);
        ChangeLanguageHandler?.Invoke(this, EventArgs.Empty);
        EventController.FireNow(this, UpdateEventArgs.Create(CurrentLocale, CurrentLocaleShort));
    }

    // The texts shipped with the game, with the server's laid over them.
    private static Dictionary<string, string> Merged(string locale, Dictionary<string, string>? served)
    {
        var texts = TranslationCache.ReadShipped(locale);
        foreach (var (key, text) in served ?? [])
            texts[key] = text;
        return texts;
    }
}

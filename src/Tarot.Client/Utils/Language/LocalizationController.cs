using Com.Ondrel.Language;
using Com.Ondrel.Utils;
using GameLogic.Localization;

namespace MotraGameDK.Runtime;

/// <summary>Keeps the words of the time texts in the current language.</summary>
public sealed class LocalizationController : GameDKController
{
    public LanguageManager Service => GlobalManager.languageManager;

    public string Locale => Service.CurrentLocale;

    public override void Initialize() => Listen<UpdateEventArgs>(RefillTimeWords);

    // Without a translation manager the words are none, and the time texts go without them.
    private static void RefillTimeWords()
    {
        foreach (var key in StringUtils.TimeKeys)
            StringUtils.TimeText[key] = GlobalManager.languageManager?.Get(key);
    }
}

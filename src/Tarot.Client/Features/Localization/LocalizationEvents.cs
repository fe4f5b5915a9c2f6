namespace GameLogic.Localization;

/// <summary>The language changed.</summary>
public sealed class UpdateEventArgs : GameEventArgs<UpdateEventArgs>
{
    public string LongCode { get; private set; } = "";
    public string ShortCode { get; private set; } = "";

    public static UpdateEventArgs Create(string longCode, string shortCode) =>
        Pooled((longCode, shortCode), (e, v) => (e.LongCode, e.ShortCode) = v);
}

/// <summary>The server does not offer the language asked for and served this one.</summary>
public sealed class LoadTranslationFailureEventArgs : GameEventArgs<LoadTranslationFailureEventArgs>
{
    public string FallbackLocale { get; private set; } = "";

    public static LoadTranslationFailureEventArgs Create(string fallbackLocale) =>
        Pooled(fallbackLocale, (e, v) => e.FallbackLocale = v);
}

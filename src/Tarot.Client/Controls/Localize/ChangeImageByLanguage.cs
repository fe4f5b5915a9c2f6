namespace Com.Ondrel.View.Component;

/// <summary>Shows the picture of the current locale, or a default one.</summary>
public sealed class ChangeImageByLanguage(
    Image image,
    Picture? @default,
    IReadOnlyDictionary<string, Picture?> byLocale
) : BaseView
{
    protected override void OnChangeLanguage() =>
        image.Picture = byLocale.GetValueOrDefault(GlobalManager.languageManager?.CurrentLocale ?? "") ?? @default;
}

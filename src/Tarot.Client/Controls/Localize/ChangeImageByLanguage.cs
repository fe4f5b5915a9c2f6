namespace Com.Ondrel.View.Component;

/// <summary>Shows the picture of the current locale, or a default one.</summary>
public sealed class ChangeImageByLanguage(
    Image image,
    Picture? @default,
    IReadOnlyDictionary<string, Picture?> byLocale
) : BaseView
{
    protected override void OnChangeLanguage()
    {
        image.Picture = byLocale.GetValueOrDefault(GlobalManager.languageManager?.CurrentLocale ?? "") ?? @default;
        // The picture's own size, as each language's artwork is drawn to its own measure.
        if (image.Picture is { Size: var size })
            image.Node.SizeDelta = size;
    }
}

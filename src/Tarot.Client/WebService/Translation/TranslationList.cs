namespace Com.Ondrel.WebService.Translation;

/// <summary>The compressed texts of a language, which may be another than the one asked for.</summary>
public sealed class TranslationList(JsonData json) : Domain<TranslationList>
{
    public int Revision { get; } = json.GetInt("revision");
    public string Locale { get; } = json.GetString("locale") ?? "";
    public string Content { get; } = json.GetString("localizedText") ?? "";
}

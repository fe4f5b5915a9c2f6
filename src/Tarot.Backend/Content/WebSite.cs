/*
 * Builds small HTML pages from the translated texts, one route for each path in the table. A
 * request makes its page anew: Page gathers the text of its key in every locale, and Section turns
 * each into a heading with paragraphs, divided by rules.
 */
using System.Net;
using System.Text;

namespace Tarot.Backend.Content;

/// <summary>The pages that the game's links open in a browser, each in every language.</summary>
public sealed class WebSite(Translations translations) : IFeature
{
    private const string Style =
        "background:#0D1626;color:#FBF6E9;font:18px/1.6 sans-serif;max-width:40em;margin:3em auto;padding:0 1em";

    private static readonly Dictionary<string, string> TextKeyOfPath = new()
    {
        ["aide.php"] = "WEB_FAQ",
        ["confidentialite.php"] = "WEB_PRIVACY",
        ["conditions.php"] = "WEB_TERMS",
        ["defi.php"] = "WEB_CHALLENGE",
        ["messages/"] = "WEB_ELSEWHERE",
        ["store/"] = "WEB_ELSEWHERE",
    };

    public void Declare(FeatureSetup setup)
    {
        foreach (var (path, key) in TextKeyOfPath)
            setup.Files(path, _ => Task.FromResult<ServedFile?>(Page(key)));
    }

    private ServedFile Page(string key)
    {
        // Sections follow the descending order of the locale names, not their order in Locales.
        var sections = translations.Locales.OrderDescending().Select(locale => Section(translations.Text(locale, key)));
        var html =
            $"<!doctype html><meta charset=utf-8><title>Tarot</title><body style='{Style}'>{string.Join("<hr>", sections)}";
        return new(Encoding.UTF8.GetBytes(html), "text/html");
    }

    /// <summary>The first line of a text is its heading.</summary>
    private static string Section(string text)
    {
        // Each line is encoded before the tags are added, so markup in a translation shows as
        // plain text. Split gives at least one line, so the heading exists even for a text without
        // line breaks.
        var lines = Array.ConvertAll(text.Split('\n'), WebUtility.HtmlEncode);
        return $"<h1 style='color:#E9B949'>{lines[0]}</h1><p>{string.Join("<p>", lines[1..])}";
    }
}

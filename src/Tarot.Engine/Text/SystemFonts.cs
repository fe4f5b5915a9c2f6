/*
 * Finds a typeface that has a glyph for a given character. Find asks Skia first, then goes through
 * the font files in the order that Ranked gives and stops at the first that has the character. The
 * folders are walked once, on the first search that gets that far; the ranked lists and the opened
 * typefaces are kept in fields for later searches. A folder or file that can't be read adds
 * nothing and doesn't end the search, and null comes back when no font has the character.
 */
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// The fonts installed on this computer. Skia's own font manager is asked first; where it knows no fonts (a build of Skia
/// without the system's font list), the usual font folders are read, emoji fonts first and then plain sans faces.
/// </summary>
internal sealed class SystemFonts : IFontSource
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    /// <summary>
    /// A file that yields no typeface is stored as null, so it isn't opened again at the next
    /// search.
    /// </summary>
    private readonly Dictionary<string, SKTypeface?> _opened = [];
    /// <summary>
    /// Slot 0 is the order for regular text and slot 1 for bold; each stays null until it is first
    /// needed.
    /// </summary>
    private readonly List<string>?[] _ranked = new List<string>?[2];

    public SKTypeface? Find(int codepoint, FontWeight weight)
    {
        var style = new SKFontStyle(
            weight switch
            {
                FontWeight.Medium => SKFontStyleWeight.Medium,
                FontWeight.Bold => SKFontStyleWeight.Bold,
                FontWeight.Black => SKFontStyleWeight.Black,
                _ => SKFontStyleWeight.Normal,
            },
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright
        );
        var matched = SKFontManager.Default.MatchCharacter(null, style, null, codepoint);
        // Skia's match counts only if it really has the glyph; otherwise it is released and the
        // files are searched.
        if (matched is not null && Contains(matched, codepoint))
            return matched;
        matched?.Dispose();

        foreach (var file in Ranked(weight >= FontWeight.Bold))
        {
            if (!_opened.TryGetValue(file, out var typeface))
                _opened[file] = typeface = Open(file);
            if (typeface is not null && Contains(typeface, codepoint))
                return typeface;
        }
        return null;
    }

    public static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(home, ".local", "share");
        return
        [
            Path.Combine(data, "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/local/share/fonts",
            "/usr/share/fonts",
            "/Library/Fonts",
            "/System/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
    }

    /// <summary>Lower is tried first: emoji, then sans faces of the weight asked, then the rest.</summary>
    public static int Rank(string file, bool bold)
    {
        // Lower-cased, as the style words are matched in lower case. For regular text
        // "NotoSans-Regular" gets 10, "NotoSans-Bold" 13 and "NotoSansMono-Regular" 20; when bold
        // is asked, "NotoSans-Bold" gets 10.
        var name = Path.GetFileNameWithoutExtension(file).ToLowerInvariant();
        var rank =
            name.Contains("emoji") ? 0
            : name.Contains("sans") ? 10
            : 20;
        if (name.Contains("mono") || name.Contains("serif") || name.Contains("math"))
            rank += 10;
        foreach (var style in (string[])["italic", "oblique", "condensed", "light", "thin", "narrow"])
            if (name.Contains(style))
                rank += 5;
        if (name.Contains("bold") != bold)
            rank += 3;
        return rank;
    }

    private IEnumerable<string> Ranked(bool bold)
    {
        if (_ranked[bold ? 1 : 0] is { } known)
            return known;
        // The other weight's list holds the same files, so it is sorted anew instead of walking
        // the folders again.
        var files = _ranked[bold ? 0 : 1] ?? [.. Folders().Where(Directory.Exists).SelectMany(Listed).Distinct()];
        // Files of equal rank go by the shorter name and then by path, so the order doesn't depend
        // on how the disk lists them.
        return _ranked[bold ? 1 : 0] = [
            .. files
                .OrderBy(file => Rank(file, bold))
                .ThenBy(file => Path.GetFileName(file).Length)
                .ThenBy(file => file, StringComparer.Ordinal),
        ];
    }

    private static IEnumerable<string> Listed(string folder)
    {
        try
        {
            // EnumerateFiles is lazy: ToList makes it run inside the try, where its errors are
            // caught. An error halfway drops the whole folder, with the files found so far.
            return Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                .ToList();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static bool Contains(SKTypeface typeface, int codepoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codepoint);
    }

    private static SKTypeface? Open(string file)
    {
        try
        {
            return SKTypeface.FromFile(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

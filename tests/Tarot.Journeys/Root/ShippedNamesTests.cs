/*
 * Compares names found in the source code with the translation files, the pictures and the asset
 * catalogue. Named runs a pattern over the client, view and desktop projects and yields each name
 * with its place, and each test turns the names into a lookup and lists those that fail. The tests
 * also require a minimum number of names, since a pattern that matches nothing would otherwise
 * pass. Only the asset test needs a running game, for its catalogue.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Com.Ondrel.View.InGame.Tarot;
using GameLogic.Audio;
using MotraGameDK.Runtime;
using Tarot.Protocol;

namespace Tarot.Journeys.Root;

/// <summary>
/// Whatever the code names by a literal is shipped: each text key in both languages, with the same placeholders, and
/// each picture. Journeys catch a missing name only on the screens they reach; this reads all the code.
/// </summary>
public sealed partial class ShippedNamesTests
{
    /// <summary>
    /// Each entry is both the name of a translation file and a key of Texts.
    /// </summary>
    private static readonly string[] Locales = ["fr_FR", "en_US"];

    /// <summary>
    /// Read once, before the first test uses it. A missing or malformed file therefore fails the
    /// tests that need it instead of passing as an empty language.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Texts = Locales.ToDictionary(
        locale => locale,
        locale =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(Repository.Assets, "translations", locale + ".json"))
            )!
    );

    [Fact]
    public void Both_languages_have_every_key_with_a_text_and_the_same_placeholders()
    {
        var (french, english) = (Texts["fr_FR"], Texts["en_US"]);
        // The union catches a key that either language lacks. The lookups come first in the
        // condition because the later checks use the texts they return. Placeholders are compared
        // as sets, so their order and repetition may differ between languages.
        var faults = french
            .Keys.Union(english.Keys)
            .Where(key =>
                !french.TryGetValue(key, out var fr)
                || !english.TryGetValue(key, out var en)
                || string.IsNullOrWhiteSpace(fr)
                || string.IsNullOrWhiteSpace(en)
                || !Placeholders(fr).SetEquals(Placeholders(en))
            )
            .Order();

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_text_key_named_in_the_code_is_translated_in_both_languages()
    {
        var named = Named(TextKey()).ToList();
        // Keys that the code puts together from parts.
        named.AddRange(
            Enum.GetValues<AssetFailure>()
                .Select(failure => ($"START_FAILURE_{failure.ToString().ToUpperInvariant()}", "StartScene.cs"))
        );
        // Contract and announcement keys come from the same methods that the game calls. OfType
        // drops the null of a contract that has no such key.
        named.AddRange(
            Enum.GetValues<TarotBidContract>()
                .SelectMany(contract =>
                    new[] { TarotTexts.ContractKey(contract), TarotTexts.AnnouncementKey(contract) }
                )
                .OfType<string>()
                .Select(key => (key, "TarotTexts.cs"))
        );

        Assert.True(named.Count > 500, $"Only {named.Count} keys were found: the patterns no longer match the code.");
        // A key missing from both languages gives two entries, while the same key at the same
        // place counts once for each language.
        var missing = named
            .SelectMany(name =>
                Locales.Where(locale => !Texts[locale].ContainsKey(name.Name)).Select(locale => $"{name} {locale}")
            )
            .Distinct();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_picture_named_in_the_code_is_shipped()
    {
        // Art keys are paths below the art folder and icon names are paths below art/icons. Both
        // are written without the .svg that the check adds: an icon "x" is looked for as
        // art/icons/x.svg.
        var named = Named(ArtKey())
            .Select(name => (Path: Path.Combine("art", name.Name), name.Place))
            .Concat(Named(IconName()).Select(name => (Path: Path.Combine("art", "icons", name.Name), name.Place)))
            .ToList();

        Assert.True(
            named.Count > 150,
            $"Only {named.Count} pictures were found: the patterns no longer match the code."
        );
        var missing = named.Where(name => !File.Exists(Path.Combine(Repository.Assets, name.Path + ".svg"))).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public async Task Every_asset_key_that_the_code_asks_for_is_in_the_catalogue_or_built_in()
    {
        await using var game = await Journey.AtHome();
        // The pattern yields the name of a constant, so reflection turns it into the key that the
        // constant holds. A member of AssetKey that is not a constant would make this throw. Sound
        // ids are taken from their class whether or not the code uses them.
        var keys = Named(AssetKeyUse())
            .Select(name => (Key: (string)typeof(AssetKey).GetField(name.Name)!.GetRawConstantValue()!, name.Place))
            .Concat(
                typeof(SoundId)
                    .GetFields()
                    .Where(field => field.IsLiteral)
                    .Select(field => (Key: (string)field.GetRawConstantValue()!, Place: nameof(SoundId)))
            )
            .ToList();

        Assert.True(keys.Count > 30, $"Only {keys.Count} keys were found: the patterns no longer match the code.");
        var missing = keys.Where(key => !game.Get<AssetController>().HasAsset(key.Key)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// A set of the bracketed names, so a placeholder used twice in one text counts once.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. PlaceholderName().Matches(text).Select(match => match.Value)];

    /// <summary>The first literal of each call that the pattern finds in the game's code, with where it is.</summary>
    private static IEnumerable<(string Name, string Place)> Named(Regex call) =>
        from project in new[] { "Tarot.Client", "Tarot.Views", "Tarot.Desktop" }
        from file in Directory.EnumerateFiles(
            Path.Combine(Repository.Root, "src", project),
            "*.cs",
            SearchOption.AllDirectories
        )
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        let code = string.Join('\n', File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//")))
        from Match match in call.Matches(code)
        select (match.Groups[1].Value, $"{Path.GetFileName(file)}:{code[..match.Index].Count(c => c == '\n') + 1}");

    // The text parts of the kit, the popups' helpers and the translation calls, which take a key first.
    [GeneratedRegex(
        """(?:(?<![\w.])(?:Texts\.Get|Display|Title|Heading|Strong|Body|Paragraph|Caption|PrimaryButton|SecondaryButton|PositiveButton|DangerButton|LinkButton|CheckBox|RadioButton|Tab|Figure|TextField|PasswordField|TextArea|Dialog|Form|HelpLine|Side|RewardTile|SettingsGroup|Perk|ShowAlert|ShowError|ShowConfirmation|ShowLocalizedMessage)|\.Localize)(?:<\w+>)?\(\s*"([^"{}]+)"[,)]"""
    )]
    private static partial Regex TextKey();

    /// <summary>
    /// The lookbehind refuses a longer name that merely ends in one of these, and a call made on
    /// another object. The literal must be the whole argument: one with braces, or one joined to
    /// something by a plus, is not matched.
    /// </summary>
    [GeneratedRegex("""(?<![\w.])(?:Art\.Get|Illustration|Backdrop)\(\s*"([^"{}]+)"[,)]""")]
    private static partial Regex ArtKey();

    /// <summary>
    /// Takes an icon as the first argument of the two calls or as an argument named icon in any
    /// call.
    /// </summary>
    [GeneratedRegex("""(?:(?<![\w.])(?:Icon|IconButton)\(\s*|\bicon: )"([^"{}]+)"[,)]""")]
    private static partial Regex IconName();

    /// <summary>
    /// Captures the member's name and not its value, which the asset test then looks up.
    /// </summary>
    [GeneratedRegex(@"\bAssetKey\.(\w+)")]
    private static partial Regex AssetKeyUse();

    /// <summary>
    /// Capitals, digits and underscores between brackets: [NAME_1] is a placeholder, [name] is
    /// plain text.
    /// </summary>
    [GeneratedRegex(@"\[[A-Z0-9_]+\]")]
    private static partial Regex PlaceholderName();
}

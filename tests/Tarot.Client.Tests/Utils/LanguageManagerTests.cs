/*
 * Plays the translation server by hand: Load only records the request with its callback, and
 * Answer replies when the test chooses, which makes late, damaged and repeated replies easy to
 * stage. StartLanguages puts a new manager in the global slot, as a restart would, while the
 * stored choice and the cache files stay on disk. Requests are numbered across managers, so number
 * 0 belongs to the manager made in the constructor. The tests count on fr_FR as the starting
 * locale.
 */
using System.Globalization;
using System.Text.Json;
using Com.Ondrel;
using Com.Ondrel.Helper;
using Com.Ondrel.Language;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Translation;
using GameLogic.Localization;
using GameLogic.Service;

namespace Tarot.Client.Tests.Utils;

public sealed class LanguageManagerTests : IDisposable, ITranslationService
{
    private readonly ClientHarness _client = new ClientHarness().Start(new LocalizationController());
    private readonly List<(string Locale, int Revision, Action<Response> Answer)> _asked = [];
    /// <summary>
    /// Points to the latest manager; a test that simulates a restart has to reassign it, or it
    /// would question the old one.
    /// </summary>
    private LanguageManager _language;

    public LanguageManagerTests() => _language = StartLanguages();

    public void Dispose() => _client.Dispose();

    void ITranslationService.Load(string locale, int revision, Action<Response> callback) =>
        _asked.Add((locale, revision, callback));

    [Fact]
    public void The_shipped_texts_serve_without_a_server_and_the_choice_survives_a_restart()
    {
        Assert.Equal("Joueur7", NameUtils.CheckName("", 7));

        _language.LoadTranslations("en_US");
        // Joueur7 is recognised as the French default name for player 7 and is turned into the
        // default of the new locale.
        Assert.Equal("Player7", NameUtils.CheckName("Joueur7", 7));
        Assert.Equal("2 days", StringUtils.FormatLongRemainTime(TimeSpan.FromDays(2)));
        Assert.Equal("en_US", StartLanguages().CurrentLocale);
    }

    [Fact]
    public void Every_shipped_key_has_its_name_and_every_name_a_shipped_key()
    {
        // Both sides are sorted, so a constant without a text and a text without a constant each
        // break the equality.
        var names = typeof(LanguageKey).GetFields().Select(field => (string)field.GetValue(null)!).Order();
        var shipped = JsonSerializer
            .Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(Repository.Assets, "translations", "fr_FR.json"))
            )!
            .Keys.Order();

        Assert.Equal(shipped, names);
    }

    [Fact]
    public void French_texts_use_the_typographic_apostrophe()
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Repository.Assets, "translations", "fr_FR.json"))
        )!;

        // Selecting the keys makes a failure list the entries to correct.
        Assert.Empty(texts.Where(text => text.Value.Contains('\'')).Select(text => text.Key));
    }

    [Theory]
    [InlineData("NO_SUCH_KEY")]
    [InlineData("")]
    public void A_missing_key_shows_itself_and_is_logged(string key)
    {
        Assert.Equal(key, Texts.Get(key));
        Assert.Equal($"Locale fr_FR missing language key: {key}", Assert.Single(_client.Host.Warnings));
    }

    [Fact]
    public void Placeholders_are_filled_once()
    {
        _language.LoadTranslations("en_US");
        // The texts are filled in a single pass: the [CHIP] that arrives as the value of NAME is
        // left alone, and [x], which has no argument, stays as it is.
        Assert.Equal("[CHIP] won 1500 [x]", Texts.Fill("[NAME] won [CHIP] [x]", ("NAME", "[CHIP]"), ("CHIP", 1500)));
    }

    /// <summary>
    /// The three bad answers fail at different points: no text, text that is not base64, and valid
    /// base64 that does not unpack.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64")]
    [InlineData("AAAA")]
    public void Served_texts_are_cached_and_a_bad_answer_wipes_nothing(string bad)
    {
        Answer(0, "fr_FR", 4, Pack("Invité"));
        _language = StartLanguages();
        Answer(1, "fr_FR", 5, bad);

        // The new manager claims revision 4 because it could read the cache. The bad answer leaves
        // 4 in place, and DAYS still comes from the shipped texts, since the served pack holds
        // only the guest name.
        Assert.Equal(4, _asked[1].Revision);
        Assert.Equal(4, _language.GetLanguageRevision("fr_FR"));
        Assert.Equal(("Invité", "jours"), (Texts.Get("GUEST_NAME"), Texts.Get("DAYS")));
    }

    [Fact]
    public void A_revision_is_claimed_only_for_a_cache_that_can_be_read()
    {
        Answer(0, "fr_FR", 4, Pack("Invité"));
        File.WriteAllText(Directory.GetFiles(PathHelper.LangFolder).Single(), "damaged");
        _language = StartLanguages();
        // With an unreadable cache, -1 is sent in place of the revision, so the server does not
        // take the client to be up to date.
        Assert.Equal(-1, _asked[1].Revision);

        Directory.Delete(PathHelper.LangFolder, recursive: true);
        // A file where the folder belongs makes writing the cache fail. The new text is still
        // shown in this run, but the recorded revision stays at 4 instead of claiming 5.
        File.WriteAllText(PathHelper.LangFolder, "in the way");
        Answer(1, "fr_FR", 5, Pack("Invitée"));

        Assert.Equal(("Invitée", 4), (Texts.Get("GUEST_NAME"), _language.GetLanguageRevision("fr_FR")));
    }

    [Fact]
    public void A_cache_is_announced_as_it_loads_and_a_newer_revision_is_taken_in_quietly()
    {
        Answer(0, "fr_FR", 4, Pack("Invité"));
        // Recording starts after the first answer, so the one update seen comes from the second
        // manager loading its cache. Revision 5 then changes the text without a second event.
        var updates = _client.Record((UpdateEventArgs e) => e.LongCode);
        _language = StartLanguages();
        Assert.Equal(["fr_FR"], updates);

        Answer(1, "fr_FR", 5, Pack("Invitée"));

        Assert.Equal(["fr_FR"], updates);
        Assert.Equal(("Invitée", 5), (Texts.Get("GUEST_NAME"), _language.GetLanguageRevision("fr_FR")));
    }

    [Fact]
    public void A_first_answer_is_announced_even_when_it_brings_the_texts_already_shown()
    {
        var updates = _client.Record((UpdateEventArgs e) => e.LongCode);
        _language.LoadTranslations("en_US");
        // This is request 1, since the constructor already asked for fr_FR. One update comes from
        // the switch to the shipped texts and one from the first answer, although Player is what
        // was already shown.
        Answer(1, "en_US", 1, Pack("Player"));

        Assert.Equal(["en_US", "en_US"], updates);
    }

    [Fact]
    public void A_first_start_in_english_chooses_and_stores_en_US_and_without_a_configuration_no_locale_is_set()
    {
        var culture = CultureInfo.CurrentUICulture;
        // A stored choice would win over the system language, so it has to go before the culture
        // can decide.
        StorageManager.Remove(StorageKey.Locale);
        try
        {
            CultureInfo.CurrentUICulture = new("en-GB");
            // Initialize is not called, so both choosing en_US for en-GB and storing it happen in
            // the constructor.
            Assert.Equal("en_US", new LanguageManager(new TarotGameConfig().LocalizeConfig).CurrentLocale);
        }
        finally
        {
            // The culture outlives the test on its thread and would otherwise change the starting
            // locale of others.
            CultureInfo.CurrentUICulture = culture;
        }

        Assert.Equal("en_US", StorageManager.Load(StorageKey.Locale));
        var bare = new LanguageManager(null);
        Assert.Equal(("", "KEY"), (bare.CurrentLocale, bare.Get("KEY")));
    }

    [Fact]
    public void A_late_answer_does_not_undo_a_newer_choice()
    {
        _language.LoadTranslations("en_US");
        // The answer to the French request arrives after the switch to English and must not
        // replace the text on show.
        Answer(0, "fr_FR", 1, Pack("Invité"));

        Assert.Equal("Player", Texts.Get("GUEST_NAME"));
    }

    [Fact]
    public void An_unknown_locale_falls_back_on_the_one_served()
    {
        var fallbacks = _client.Record((LoadTranslationFailureEventArgs e) => e.FallbackLocale);

        _language.LoadTranslations("../de_DE");
        Answer(1, "en_US", 1, Pack("Guest"));

        Assert.Equal(["en_US"], fallbacks);
        Assert.Equal("Guest", Texts.Get("GUEST_NAME"));
        // Neither the unknown name nor the fallback is kept as the player's choice, so a later
        // start is not tied to either.
        Assert.False(StorageManager.HasKey(StorageKey.Locale));
    }

    /// <summary>
    /// Builds the served form: a JSON array of name and content pairs, compressed to a string, with
    /// the guest name as its only entry.
    /// </summary>
    private static string Pack(string guestName) =>
        StringUtils.Compress(JsonSerializer.Serialize(new[] { new { name = "GUEST_NAME", content = guestName } }));

    /// <summary>
    /// Runs the recorded callback at once. Locale and revision are those of the reply and need not
    /// match what was asked.
    /// </summary>
    private void Answer(int request, string locale, int revision, string localizedText) =>
        _asked[request]
            .Answer(
                new(
                    Protocol.ResponseCode.Ok,
                    new TranslationList(
                        JsonData.From(
                            new
                            {
                                locale,
                                revision,
                                localizedText,
                            }
                        )
                    )
                )
            );

    private LanguageManager StartLanguages()
    {
        // Service and events are set before Initialize, which can raise an update from the cache
        // and send the first request.
        GlobalManager.languageManager = new(new TarotGameConfig().LocalizeConfig)
        {
            Service = this,
            EventController = _client.Events,
        };
        GlobalManager.languageManager.Initialize();
        return GlobalManager.languageManager;
    }
}

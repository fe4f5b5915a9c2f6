/*
 * Checks prepared decks and the random draws behind them: writing and parsing a deck file,
 * resolving card codes, choosing a deck for a table size and seat, and repeating a deal from its
 * seed. Several tests pass the shared Prepared decks through TutorialDeckSettings or CardManager
 * and compare the outcome with the array they started from. A CardManager is filled with AddDeck,
 * and UpdateDeck then selects a table size before GetDeckFromId is asked for a deck. Random
 * sources have fixed seeds, so a run repeats its draws.
 */
using Com.Ondrel.DataStructures;

namespace Tarot.Rules.Tests;

public sealed class DeckTests
{
    /// <summary>
    /// Seeding with the id makes a deck the same in each run. The deck with id n sits at index n -
    /// 1, which the tests rely on when they compare Prepared[5] with deck 6.
    /// </summary>
    private static readonly TutorialDeck[] Prepared =
    [
        .. Enumerable.Range(1, 7).Select(id => new TutorialDeck(id, CardManager.Randomize(new Random(id)))),
    ];

    [Fact]
    public void No_seed_comes_twice_before_the_pool_is_used_up_and_each_gives_its_numbers_again()
    {
        var provider = new SecureRandomProvider(new Random(1), seedRange: 5);
        Dictionary<int, int> drawn = [];
        // Dictionary.Add throws on a key it already holds, so a seed that came back before five
        // had been drawn would fail here.
        for (; drawn.Count < provider.SeedRange; provider.RenewSeed())
            drawn.Add(provider.CurrentSeed, provider.NextInt(int.MaxValue));

        provider.CreateInstance(3);
        Assert.Equal(drawn[3], provider.NextInt(int.MaxValue));
    }

    [Fact]
    public void A_deck_file_is_read_back_from_the_settings()
    {
        var settings = TutorialDeckSettings.Parse(
            $$"""
            { "settingsList": [{ "id": 4, "rangesByPosition": [{ "ranges": [{ "min": 1, "max": 3 }] }], "file": "{{TutorialDeckSettings.WriteDeckFile(
                Prepared
            )}}" }] }
            """
        );
        var (decks, ranges) = settings.GetSettingsData(4);

        Assert.Equal(Prepared.Select(deck => deck.ToLine()), decks.Select(deck => deck.ToLine()));
        Assert.Equal(3, ranges[0][0].Max);
        Assert.Empty(settings.GetSettingsData(5).Decks);
        Assert.Equal(
            decks.Select(deck => deck.ToLine()),
            TutorialDeckSettings.ParseDeckFile(settings.SettingsList[0]).Select(deck => deck.ToLine())
        );
    }

    [Fact]
    public void A_damaged_deck_file_leaves_its_own_table_size_without_decks_and_no_other()
    {
        var file = TutorialDeckSettings.WriteDeckFile(Prepared);
        var settings = TutorialDeckSettings.Parse(
            $$"""
            { "settingsList": [
                { "id": 3, "rangesByPosition": [], "file": "{{file}}" },
                { "id": 4, "rangesByPosition": [], "file": "bm90IGd6aXA=" },
                { "id": 5, "rangesByPosition": [], "file": "{{file}}" }] }
            """
        );
        List<int> damaged = [];

        // ToList finishes the enumeration, so whatever the callback reports is in the list before
        // it is checked.
        var loaded = settings.GetEverySettingsData([3, 4, 5], (id, _) => damaged.Add(id)).ToList();

        Assert.Equal([3, 5], loaded.Select(entry => entry.Id));
        Assert.Equal(Prepared.Length, loaded[1].Decks.Count);
        Assert.Equal([4], damaged);

        // A file may leave out the table sizes, and an entry the ranges of a seat.
        Assert.Empty(TutorialDeckSettings.Parse("{}").SettingsList);
        var bare = TutorialDeckSettings.Parse(
            $$"""{ "settingsList": [{ "id": 3, "rangesByPosition": [{}], "file": "{{file}}" }] }"""
        );
        Assert.Equal(
            [
                [],
            ],
            bare.GetSettingsData(3).Ranges
        );
    }

    [Fact]
    public void A_tarot_deck_reads_ranks_of_two_figures_and_shares_the_codes_and_cards_of_the_deck_it_wraps()
    {
        var plain = new TutorialDeck(12, ["10D", "1D", "21T", "0T", "V", ""]);
        var tarot = new TarotTutorialDeck(plain);
        tarot.UpdateCards(CardManager.DefaultCards);

        Assert.Equal(["10D", "1D", "21T", "0T", null, null], plain.Cards.Select(card => card?.Name));
        Assert.Same(plain.CardsData, tarot.CardsData);
        Assert.Equal(("1", "2", "T"), (plain.GetCardRank("10D"), plain.GetCardRank("21T"), plain.GetCardSuit("21T")));
        Assert.Equal(["1T", "2T"], new TutorialDeck(1, ["1T", "21T"]).Resolved().Select(card => card?.Name));
    }

    [Fact]
    public void Short_lines_are_skipped_and_a_damaged_deck_is_rejected()
    {
        var line = Prepared[0].ToLine();
        // The line starts with the id 1, so cutting its first character leaves an empty id, which
        // reads as 0. The empty line and the 12 are skipped, and the extra field at the end is
        // dropped.
        Assert.Equal(
            [1, 0],
            TutorialDeckSettings.ParseDeckFile($"{line}\n\n12\n{line[1..]},ignored").Select(deck => deck.Id)
        );
        // In turn: an id that is no number, too few cards, a card that comes twice while another
        // is missing, and a code that names no card. The call itself throws, before its result is
        // enumerated.
        Assert.All(
            ["x" + line, "3,1D;1H", line.Replace("RH", "RS"), line.Replace("RH", "KH")],
            damaged => Assert.Throws<FormatException>(() => TutorialDeckSettings.ParseDeckFile(damaged))
        );
    }

    [Fact]
    public void A_practice_game_takes_the_named_deck_first_and_then_draws_evenly_from_the_ranges_of_the_seat()
    {
        var cards = new CardManager(new Random(1));
        cards.AddDeck(
            4,
            Prepared,
            [
                [],
                [new SerializableRange { Min = 1, Max = 3 }, new SerializableRange { Min = 7, Max = 7 }],
            ]
        );
        var decks = new PredefinedDecks(cards, variantId: 4, firstDeckId: 5);
        int Draw() =>
            decks.NextDeck(1, position: 1) is var drawn
                ? Prepared.Single(deck => deck.Cards.SequenceEqual(drawn)).Id
                : 0;

        // Deck 5 lies outside both ranges of seat 1, so it can only come from firstDeckId.
        Assert.Equal(5, Draw());
        var counts = Enumerable.Range(0, 2000).CountBy(_ => Draw()).ToDictionary();
        Assert.Equal([1, 2, 3, 7], counts.Keys.Order());
        // Four decks share 2000 draws, about 500 each. Picking a range first and then a deck in it
        // would give deck 7 about 1000 and fail.
        Assert.All(counts.Values, count => Assert.InRange(count, 430, 570));
    }

    [Fact]
    public void A_prepared_deck_deals_its_own_cards_and_one_whose_code_names_no_card_deals_those_it_names()
    {
        var whole = new TutorialDeck(8, Prepared[0].CardsData);
        var broken = new TutorialDeck(9, ["zz", .. Prepared[1].CardsData.Skip(1)]);
        var cards = new CardManager(new Random(1));
        cards.AddDeck(3, [whole, broken], []);
        cards.UpdateDeck(3);

        // A whole deck is handed out as its own array, so a caller that changed it would change
        // the deck. The broken one gives a sequence that is one card shorter, with no gap.
        Assert.Same(whole.Cards, cards.GetDeckFromId(8));
        Assert.Equal(Prepared[1].Cards.Skip(1), cards.GetDeckFromId(9));
    }

    [Fact]
    public void A_table_size_without_decks_keeps_the_earlier_selection_and_an_unknown_deck_gives_a_prepared_one()
    {
        // Decks read from a file have only their codes until they are dealt.
        var read = TutorialDeckSettings.ParseDeckFile(string.Join('\n', Prepared.Select(deck => deck.ToLine())));
        var cards = new CardManager(new Random(1));
        cards.AddDeck(3, read, []);
        cards.AddDeck(4, Prepared.Take(1), []);

        cards.UpdateDeck(3);
        // Size 5 has no decks, so the selection of size 3 stands and deck 6 is still found.
        cards.UpdateDeck(5);
        var dealt = cards.GetDeckFromId(6);
        Assert.Equal(Prepared[5].Cards.OfType<Card>(), dealt);
        Assert.Contains(Prepared, deck => deck.Cards.SequenceEqual(cards.GetDeckFromId(99)));
        Assert.Contains(Prepared, deck => deck.Cards.SequenceEqual(cards.GetDeckFromId(CardManager.AnyDeck)));

        cards.UpdateDeck(4);
        Assert.Equal(Prepared[0].Cards.OfType<Card>(), cards.GetDeckFromId(6));
        Assert.Equal(CardManager.NumberOfCards, new CardManager(new Random(1)).GetDeckFromId(1).Distinct().Count());
    }

    [Fact]
    public void A_weighted_draw_falls_in_proportion_and_gives_minus_one_past_the_weights()
    {
        var cards = new CardManager(new Random(3));
        var draws = Enumerable
            .Range(0, 3000)
            .Select(_ => cards.RandomBias(4, [1, 3]))
            .CountBy(index => index)
            .ToDictionary();
        Assert.Equal([0, 1], draws.Keys.Order());
        // Index 1 has 3 of 4 parts, so about 2250 of 3000 draws are expected.
        Assert.InRange(draws[1], 2100, 2400);
        Assert.Equal(-1, cards.RandomBias(100, []));
        // The weight covers 1 of 10 parts, and a draw in the other nine gives -1.
        Assert.Contains(-1, Enumerable.Range(0, 50).Select(_ => cards.RandomBias(10, [1])));
    }

    [Fact]
    public void Entrants_of_a_duplicate_get_the_same_rounds_however_often_one_was_dealt_again()
    {
        var (first, second) = (new SeededDecks(9), new SeededDecks(9));
        var opening = first.NextDeck(1, 0);

        Assert.Equal(opening, second.NextDeck(1, 0));
        Assert.NotEqual(opening, second.NextDeck(1, 3));
        // The second entrant has asked for round 1 twice and the first once, and their second
        // arguments differ, yet round 2 is the same for both.
        Assert.Equal(first.NextDeck(2, 1), second.NextDeck(2, 2));
    }
}

file static class DeckExtensions
{
    /// <summary>
    /// UpdateCards changes the deck that is passed in; a code that names no card leaves null in its
    /// place.
    /// </summary>
    public static Card?[] Resolved(this TutorialDeck deck)
    {
        deck.UpdateCards(CardManager.DefaultCards);
        return deck.Cards;
    }
}

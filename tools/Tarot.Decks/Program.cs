/*
 * Searches out practice deals for each game variant and prints them as one JSON document on
 * standard output, which the caller redirects to a file. DecksFor runs once per variant with its
 * own DeckSearch.
 */
using System.Text.Json;
using GameLogic.GameBot;
using GameLogic.GameBot.Value;
using Tarot.Decks;

// Finds the deals of the practice games: dotnet run --project tools/Tarot.Decks > assets/catalogue/settings/TutorialDeckSettings.json
const int FirstGameDeckId = 1;
const int DecksPerVariant = 12;

var settings = new TutorialDeckSettings([.. GameVariant.Variants.Select(DecksFor)]);
Console.WriteLine(
    JsonSerializer.Serialize(settings, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true })
);

static TutorialDeckSettingsData DecksFor(int seats)
{
    var search = new DeckSearch(seats);
    // ToList runs the search once, here; each call moves the shared random numbers on, so the
    // order of calls decides the deals.
    var decks = Enumerable
        .Range(FirstGameDeckId + 1, DecksPerVariant)
        .Select(id => new TutorialDeck(id, search.NextKindDeal()))
        .ToList();
    // Taken before deck 1 is inserted, so the range stays 2 to 13.
    var ranges = new TutorialDeckSettingsData.RangeList([new() { Min = decks[0].Id, Max = decks[^1].Id }]);
    if (seats == GameVariant.FivePlayers)
        decks.Insert(0, new(FirstGameDeckId, search.NextFirstDeal()));
    return new(seats, [.. Enumerable.Repeat(ranges, seats)], TutorialDeckSettings.WriteDeckFile(decks));
}

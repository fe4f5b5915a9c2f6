using Com.Ondrel.DataStructures;
using Com.Ondrel.Utils;
using Tarot.Rules;

namespace GameLogic.GameBot;

/// <summary>The decks of one table size: its id ranges by seat and its deck file (Base64 of gzipped lines).</summary>
public sealed record TutorialDeckSettingsData(
    int Id,
    IReadOnlyList<TutorialDeckSettingsData.RangeList> RangesByPosition,
    string File
)
{
    /// <summary>Deck ids; each range includes both its ends.</summary>
    /// <summary>Empty when the file leaves the ranges out.</summary>
    public sealed record RangeList(IReadOnlyList<SerializableRange>? Ranges = null)
    {
        public IReadOnlyList<SerializableRange> Ranges { get; } = Ranges ?? [];
    }
}

/// <summary>Names the deck of a player's very first practice game.</summary>
public sealed record TutorialFirstGameSettings(int FirstGameDeckId)
{
    public static TutorialFirstGameSettings Parse(string json) => SettingsJson.Parse<TutorialFirstGameSettings>(json);
}

/// <summary>The prepared decks of the practice games, by table size.</summary>
public sealed record TutorialDeckSettings(IReadOnlyList<TutorialDeckSettingsData>? SettingsList = null)
{
    /// <summary>Empty when the file lists no table size.</summary>
    public IReadOnlyList<TutorialDeckSettingsData> SettingsList { get; } = SettingsList ?? [];

    public static TutorialDeckSettings Parse(string json) => SettingsJson.Parse<TutorialDeckSettings>(json);

    /// <summary>The decks and the ranges by seat of one table size; both empty when it has no entry.</summary>
    /// <exception cref="FormatException">The entry is damaged.</exception>
    public (List<TutorialDeck> Decks, SerializableRange[][] Ranges) GetSettingsData(int id)
    {
        if (SettingsList.FirstOrDefault(entry => entry.Id == id) is not { } data)
            return ([], []);
        SerializableRange[][] ranges = [.. data.RangesByPosition.Select(list => list.Ranges.ToArray())];
        if (ranges.SelectMany(seat => seat).Any(range => range.Min < 0 || range.Min > range.Max))
            throw new FormatException($"A deck range for {id} players is negative or runs backwards.");
        return (ParseDeckFile(data), ranges);
    }

    /// <summary>
    /// The decks of each table size in turn. A damaged entry is reported and gives that size no decks; the sizes after
    /// it are still read.
    /// </summary>
    public IEnumerable<(int Id, List<TutorialDeck> Decks, SerializableRange[][] Ranges)> GetEverySettingsData(
        IEnumerable<int> ids,
        Action<int, FormatException> onDamaged
    )
    {
        foreach (var id in ids)
        {
            (List<TutorialDeck>, SerializableRange[][])? data;
            try
            {
                data = GetSettingsData(id);
            }
            catch (FormatException error)
            {
                onDamaged(id, error);
                data = null;
            }
            if (data is var (decks, ranges))
                yield return (id, decks, ranges);
        }
    }

    /// <summary>The decks of an entry's stored file.</summary>
    /// <exception cref="FormatException">The file is damaged.</exception>
    public static List<TutorialDeck> ParseDeckFile(TutorialDeckSettingsData entry) =>
        ParseDeckFile(Inflate(entry.File));

    /// <summary>The decks of a file already inflated, one a line.</summary>
    public static List<TutorialDeck> ParseDeckFile(string text) =>
        [.. text.Split('\n').Select(TutorialDeck.Create).OfType<TutorialDeck>()];

    /// <summary>The text to store as an entry's <see cref="TutorialDeckSettingsData.File"/>.</summary>
    public static string WriteDeckFile(IEnumerable<TutorialDeck> decks) =>
        StringUtils.Compress(string.Join('\n', decks.Select(deck => deck.ToLine())));

    private static string Inflate(string file)
    {
        try
        {
            return StringUtils.Decompress(file);
        }
        catch (InvalidDataException error)
        {
            throw new FormatException("The deck file is damaged.", error);
        }
    }
}

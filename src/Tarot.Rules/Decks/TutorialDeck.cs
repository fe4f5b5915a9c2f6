using System.Globalization;

namespace GameLogic.GameBot;

/// <summary>A deck prepared for the practice games; one line of a deck file, such as "12,1D;21T;RH;…".</summary>
public sealed record TutorialDeck(int Id, IReadOnlyList<Card> Cards)
{
    /// <summary>The deck of a line; null for a line with fewer than two fields.</summary>
    /// <exception cref="FormatException">The id is no number, or the line does not name each card once.</exception>
    public static TutorialDeck? Create(string line)
    {
        if (line.Split(',') is not [var idText, var codes, ..])
            return null;
        var id = 0;
        if (idText.Length > 0 && !int.TryParse(idText, CultureInfo.InvariantCulture, out id))
            throw new FormatException($"The deck id \"{idText}\" is not a number.");
        return
            CardManager.GetDistinctCards(codes.Trim().Replace(';', ',')) is { Count: CardManager.NumberOfCards } cards
            ? new TutorialDeck(id, cards)
            : throw new FormatException($"Deck {id} does not name each of the {CardManager.NumberOfCards} cards once.");
    }

    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Id},{string.Join(';', Cards)}");
}

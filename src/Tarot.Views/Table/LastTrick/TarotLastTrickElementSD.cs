using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>Shows a card as its rank over its suit, which can be read in the smallest window.</summary>
public sealed class TarotLastTrickElementSD : TarotLastTrickElement
{
    private static readonly Color TrumpBand = Color.FromRgb(0x27457F);

    private readonly TarotTrumpIcon _trumpIcon = new();
    private readonly Box _face = new() { Radius = Space.Small, Border = (Palette.Ivory, 6) };
    private Label _cardRank = null!;

    public static string GetCard(string cardName) => cardName == CardNames.Excuse ? "" : CardNames.Rank(cardName);

    protected override Node BuildCard() =>
        Centered(0, _cardRank = Text(Fonts.Title with { LineHeight = 1 }), _trumpIcon.Sized(56)).With(_face);

    protected override void ShowCard(string cardName)
    {
        _cardRank.Text = GetCard(cardName);
        _cardRank.Node.Active = _cardRank.Text != "";
        _trumpIcon.CardSuite = cardName;

        _face.Color = FaceOf(cardName);
        _cardRank.Color =
            _face.Color == TrumpBand ? Palette.Ivory
            : _trumpIcon.IsRed ? Palette.Red
            : Palette.Ink;
    }

    /// <summary>
    /// Trumps wear their blue band, or their sign would pass for a club; the excuse keeps its own light face, on which
    /// its star reads as the card it is and not as a trump.
    /// </summary>
    public static Color FaceOf(string cardName) =>
        CardNames.IsTrump(cardName) && cardName != CardNames.Excuse ? TrumpBand : Palette.Ivory;
}

using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>Shows a card as its rank over its suit, which can be read in the smallest window.</summary>
public sealed class TarotLastTrickElementSD : TarotLastTrickElement
{
    private readonly TarotTrumpIcon _trumpIcon = new();
    private readonly Box _face = new()
    {
        Color = Palette.Ivory,
        Radius = Space.Small,
        Border = (Palette.Ivory, 6),
    };
    private Label _cardRank = null!;

    public static string GetCard(string cardName) => cardName == CardNames.Excuse ? "" : CardNames.Rank(cardName);

    protected override Node BuildCard() =>
        Centered(0, _cardRank = Text(Fonts.Title with { LineHeight = 1 }), _trumpIcon.Sized(56)).With(_face);

    protected override void ShowCard(string cardName)
    {
        _cardRank.Text = GetCard(cardName);
        _cardRank.Node.Active = _cardRank.Text != "";
        _trumpIcon.CardSuite = cardName;
        _cardRank.Color = GetCardColor(_trumpIcon.CardSuite);
    }

    /// <summary>Clubs, spades and trumps are written in black, diamonds and hearts in red.</summary>
    public static Color GetCardColor(string suit) =>
        suit is CardSuit.Club or CardSuit.Spade or CardSuit.Trump ? Palette.Ink : Palette.Red;
}

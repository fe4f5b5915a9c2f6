using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>Shows a card as its rank over its suit, which can be read in the smallest window.</summary>
public sealed class TarotLastTrickElementSD : TarotLastTrickElement
{
    private readonly TarotTrumpIcon _trumpIcon = new();
    private Label _cardRank = null!;

    public static string GetCard(string cardName) => cardName == CardNames.Excuse ? "" : CardNames.Rank(cardName);

    protected override Node BuildCard() =>
        Centered(0, _cardRank = Text(Fonts.Title with { LineHeight = 1 }), _trumpIcon.Sized(56))
            .With(new Box { Color = Palette.Ivory, Radius = Space.Small });

    protected override void ShowCard(string cardName)
    {
        _cardRank.Text = GetCard(cardName);
        _cardRank.Node.Active = _cardRank.Text != "";
        _trumpIcon.CardSuite = cardName;
        _cardRank.Color = _trumpIcon.IsRed ? Palette.Red : Palette.Ink;
    }
}

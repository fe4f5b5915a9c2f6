using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The sign of a card's suit: a fleur-de-lis for a trump, and a star for the excuse.</summary>
public sealed class TarotTrumpIcon : Image
{
    /// <summary>Is given a card's whole name, and reads as its suit's letter.</summary>
    public string CardSuite
    {
        get;
        set
        {
            field = CardNames.Suit(value);
            var picture = field switch
            {
                CardSuit.Club => "suits/club",
                CardSuit.Diamond => "suits/diamond",
                CardSuit.Heart => "suits/heart",
                CardSuit.Spade => "suits/spade",
                CardSuit.Trump => value == CardNames.Excuse ? "icons/star" : "icons/fleur",
                _ => null,
            };
            // Any other letter leaves the sign as it was.
            if (picture is null)
                return;
            Color =
                value == CardNames.Excuse ? Palette.Ink
                : field == CardSuit.Trump ? Palette.Gold
                : Color.White;
            Picture = Art.Get(picture);
        }
    } = "";
}

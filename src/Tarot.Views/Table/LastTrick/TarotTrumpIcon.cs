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
                CardSuit.Club => "icons/club",
                CardSuit.Diamond => "icons/diamond",
                CardSuit.Heart => "icons/heart",
                CardSuit.Spade => "icons/spade",
                CardSuit.Trump => value == CardNames.Excuse ? "icons/star" : "icons/fleur",
                _ => null,
            };
            // Any other letter leaves the sign as it was.
            if (picture is null)
                return;
            // The faces are light: a suit is its plain sign in the colour of the rank above it.
            Color =
                value == CardNames.Excuse ? Palette.Ink
                : field == CardSuit.Trump ? Palette.Gold
                : field is CardSuit.Diamond or CardSuit.Heart ? Palette.Red
                : Palette.Ink;
            Picture = Art.Get(picture);
        }
    } = "";

    public bool IsRed => CardSuite is CardSuit.Diamond or CardSuit.Heart;
}

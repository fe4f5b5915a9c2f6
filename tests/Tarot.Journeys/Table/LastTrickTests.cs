/*
 * Checks how the last-trick display colours a card and picks its suit sign. One test asks
 * TarotLastTrickElementSD for the rank's colour directly; the others set CardSuite on a
 * TarotTrumpIcon inside a TestStage and read back the picture or colour it settled on.
 */
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Tarot;
using Tarot.Views.Theme;

namespace Tarot.Journeys.Tables;

public sealed class LastTrickTests
{
    /// <summary>
    /// 0T and 21T stand for the trumps, which take the ink colour like spades and clubs.
    /// </summary>
    [Theory]
    [InlineData("8C", false)]
    [InlineData("RS", false)]
    [InlineData("0T", false)]
    [InlineData("21T", false)]
    [InlineData("DD", true)]
    [InlineData("1H", true)]
    public void A_rank_is_written_red_only_in_diamonds_and_hearts(string card, bool red) =>
        Assert.Equal(red ? Palette.Red : Palette.Ink, TarotLastTrickElementSD.GetCardColor(CardNames.Suit(card)));

    [Fact]
    public void An_unknown_suit_leaves_the_sign_as_it_was()
    {
        using var stage = new TestStage();
        var icon = new TarotTrumpIcon { CardSuite = "3H" };
        var picture = icon.Picture;
        icon.CardSuite = "3X";
        // Same compares the object itself, so 3X must leave the very picture that 3H chose.
        Assert.Same(picture, icon.Picture);
    }

    [Theory]
    [InlineData("RS", "icons/spade")]
    [InlineData("8C", "icons/club")]
    [InlineData("1H", "icons/heart")]
    public void A_suit_is_its_plain_sign_in_the_colour_of_the_rank_on_the_light_face(string card, string sign)
    {
        using var stage = new TestStage();
        var icon = new TarotTrumpIcon { CardSuite = card };

        // The signs that texts hold are drawn for dark panels: a light spade on this face would read as an outline.
        Assert.Equal(sign, icon.Picture?.Name);
        Assert.Equal(icon.IsRed ? Palette.Red : Palette.Ink, icon.Color);
    }
}

/*
 * Checks who takes a trick in two ways: by filling a whole Trick card by card, and by comparing
 * two cards with CardManager.Compare. Card and Cards, imported from Deals, turn short text such as
 * RH into cards.
 */
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class TrickTests
{
    // Each rule beside the case that it must not spill into: the card that wins is named, whoever played it.
    [Theory]
    [InlineData("5H RH 2H 1H", "RH")]
    [InlineData("RH 5H 2H 1H", "RH")]
    [InlineData("5H 2H 1H 3H", "5H")]
    [InlineData("5H RS RD RC", "5H")]
    [InlineData("1H RS 2H RD", "2H")]
    [InlineData("5H 2T RH DH", "2T")]
    [InlineData("5H RH 2T DH", "2T")]
    [InlineData("5H 3T 2T RH", "3T")]
    [InlineData("5H 2T 3T RH", "3T")]
    [InlineData("5T 21T 6T 1T", "21T")]
    [InlineData("5T 1H RS 2T", "5T")]
    [InlineData("0T 5H RH 2H", "RH")]
    [InlineData("0T 5H RS 2T", "2T")]
    [InlineData("5H 0T 1H 2H", "5H")]
    [InlineData("1S 0T 2T 21T", "21T")]
    public void The_highest_trump_wins_else_the_highest_card_of_the_led_suit_and_never_the_excuse(
        string played,
        string winner
    )
    {
        var trick = new Trick(leader: 2, playerCount: 4);
        Cards(played).ForEach(trick.Add);
        // The expected seat is read back through PlayerOf, so a row states cards only, and Winner
        // has to agree with PlayerOf.
        Assert.Equal((Card(winner), trick.PlayerOf(Card(winner))), (trick.HighestCard, trick.Winner));
    }

    /// <summary>
    /// Diamonds are led here: RH against RC gives 0 because neither is a diamond or a trump.
    /// </summary>
    [Theory]
    [InlineData("RD", "5D", 1)]
    [InlineData("5D", "RD", -1)]
    [InlineData("21T", "2T", 1)]
    [InlineData("2T", "21T", -1)]
    [InlineData("2T", "RD", 1)]
    [InlineData("RD", "2T", -1)]
    [InlineData("RH", "RC", 0)]
    public void A_comparison_says_which_card_takes_the_trick(string first, string second, int sign) =>
        Assert.Equal(sign, Math.Sign(CardManager.Compare(Card(first), Card(second), CardSuit.Diamond)));
}

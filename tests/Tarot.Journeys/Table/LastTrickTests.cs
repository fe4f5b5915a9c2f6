using Com.Ondrel.View.InGame.Tarot;
using Tarot.Views.Theme;

namespace Tarot.Journeys.Tables;

public sealed class LastTrickTests
{
    [Fact]
    public void The_excuse_keeps_its_own_face_where_the_trumps_wear_their_band()
    {
        Assert.Equal(TarotLastTrickElementSD.FaceOf("8C"), TarotLastTrickElementSD.FaceOf("0T"));
        Assert.NotEqual(TarotLastTrickElementSD.FaceOf("0T"), TarotLastTrickElementSD.FaceOf("1T"));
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
        Assert.Equal(Palette.Ivory, TarotLastTrickElementSD.FaceOf(card));
    }
}

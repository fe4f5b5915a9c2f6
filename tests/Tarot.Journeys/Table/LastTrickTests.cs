using Com.Ondrel.View.InGame.Tarot;

namespace Tarot.Journeys.Tables;

public sealed class LastTrickTests
{
    [Fact]
    public void The_excuse_keeps_its_own_face_where_the_trumps_wear_their_band()
    {
        Assert.Equal(TarotLastTrickElementSD.FaceOf("8C"), TarotLastTrickElementSD.FaceOf("0T"));
        Assert.NotEqual(TarotLastTrickElementSD.FaceOf("0T"), TarotLastTrickElementSD.FaceOf("1T"));
    }
}

using Com.Ondrel.View.Component.ScratchCard;

namespace Tarot.Journeys.Minigames;

public sealed class ScratchCoverTests : IDisposable
{
    private const int Side = 20;
    private readonly TestStage _stage = new();
    private readonly ScratchCover _cover = new(scratchSize: 5);
    private readonly PixelPicture _foil = new(Side, Side);

    public ScratchCoverTests()
    {
        // The left half is already clear, the right half is foil.
        for (var x = Side / 2; x < Side; x++)
        for (var y = 0; y < Side; y++)
            _foil[x, y] = Color.FromRgb(0x808080);
        _stage.Show(_cover.Sized(Side, Side));
        _cover.Reset(_foil);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_dab_clears_a_round_spot_and_counts_only_the_foil_it_took()
    {
        Assert.True(_cover.Erase(Vector2.Zero));

        // Of the disc of radius 5 around the middle, 39 pixels lie on the foil.
        Assert.Equal(39f / (Side * Side), _cover.Cleared, 1e-6f);
        var scratched = (PixelPicture)_cover.Picture!;
        Assert.Equal(0, scratched[14, 10].A);
        Assert.Equal(1, scratched[14, 14].A);
        Assert.Equal(1, _foil[14, 10].A);

        Assert.False(_cover.Erase(Vector2.Zero));
        Assert.False(_cover.Erase(new(-5, 0)));
        Assert.Equal(39f / (Side * Side), _cover.Cleared, 1e-6f);
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(0, -11)]
    [InlineData(0, 11)]
    [InlineData(11, -11)]
    [InlineData(11, 11)]
    public void A_point_beside_the_cover_rubs_none_of_its_edge(float x, float y)
    {
        // The cover spans -10 to 10 around its middle; from each of these points the brush of 5 would reach its foil.
        Assert.False(_cover.Erase(new(x, y)));
        Assert.Equal(0, _cover.Cleared);
    }
}

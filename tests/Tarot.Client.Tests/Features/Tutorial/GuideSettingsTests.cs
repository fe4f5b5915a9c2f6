/*
 * Checks the tutorial guide's anchor points and its lookup of bubbles by id, on values alone and
 * without a client.
 */
using System.Numerics;
using GameLogic.Tutorial.Guide;

namespace Tarot.Client.Tests.Features.Tutorial;

public sealed class GuideSettingsTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 0, 0.5f)]
    [InlineData(4, 0.5f, 0.5f)]
    [InlineData(5, 1, 0.5f)]
    [InlineData(6, 0, 1)]
    [InlineData(7, 0.5f, 1)]
    [InlineData(8, 1, 1)]
    [InlineData(9, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Each_anchor_names_its_point_of_the_unit_square_and_any_other_value_its_origin(
        int anchor,
        float x,
        float y
    )
    {
        // Anchors run row by row over a grid of three: x is half the remainder of division by 3, y
        // half the quotient. Anchor 5 gives (1, 0.5). Values 9 and -1 are off the grid and give
        // the origin.
        Assert.Equal(new Vector2(x, y), ((GuideAnchor)anchor).Point());
    }

    [Fact]
    public void A_bubble_is_found_by_the_first_entry_of_its_id_and_none_without_one()
    {
        var guide = new GuideSettings([new() { GuideId = 3, Key = "first" }, new() { GuideId = 3, Key = "second" }]);

        Assert.Equal("first", guide.GetSettings(3)?.Key);
        Assert.Null(guide.GetSettings(4));
        // A null list acts as an empty one, with no entry found and a count of 0.
        Assert.Null(new GuideSettings(null).GetSettings(3));
        Assert.Equal((2, 0), (guide.Count, new GuideSettings(null).Count));
    }
}

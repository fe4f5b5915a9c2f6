/*
 * Checks how a list of id and percentage pairs turns one draw into a screen id: the first
 * percentage above the draw wins, so with "1:30" a draw of 29 gives 1 and 30 moves on to the next
 * pair, no match gives -1, and an unreadable percentage gives 0.
 */
using GameLogic;

namespace Tarot.Client.Tests.Ui;

public class PopupRateControllerTests
{
    [Theory]
    [InlineData("1:30;2:60;3:100", 29, 1)]
    [InlineData("1:30;;2:60;3:100", 30, 2)]
    [InlineData("1:30;2:60", 60, -1)]
    [InlineData("1:0", 0, -1)]
    [InlineData(null, 0, -1)]
    [InlineData("1:often;2:100", 0, 0)]
    public void Percentages_are_thresholds_for_one_draw(string? rates, int draw, int screenId) =>
        Assert.Equal(screenId, new PopupRateController(new FixedDraw(draw)).GetScreenId(rates));

    private sealed class FixedDraw(int draw) : Random
    {
        public override int Next(int maxValue) => draw;
    }
}

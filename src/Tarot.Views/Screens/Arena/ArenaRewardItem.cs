/*
 * Shows one prize as a tile, filled by UpdateData from a position in the prize list and
 * highlighted through IsReached.
 */
namespace Com.Ondrel.View.Popup.Arena;

/// <summary>One rung of an arena's prizes: the wins that it takes and the chips that it pays.</summary>
public sealed class ArenaRewardItem : BaseView
{
    private readonly Label _reward = Heading().Named("Reward");
    private readonly Label _win = Caption().Named("Wins");
    private readonly Box _tile = new() { Color = Palette.Panel, Radius = Corners.Tile };

    public bool IsReached
    {
        set => _tile.Highlight(value);
    }

    public void UpdateData(int index, int prize)
    {
        // Positions count from 0 and wins from 1: index 0 reads as 1 win in the singular, index 2
        // as 3 in the plural. A negative index gives 0.
        var requiredStreak = Math.Max(0, index + 1);
        _reward.Text = $"{prize}";
        _win.Localize(
            requiredStreak > 1 ? "ARENA_REWARDLIST_WINS" : "ARENA_REWARDLIST_WIN",
            ("STREAK", requiredStreak)
        );
    }

    protected override Node Build() =>
        Centered(0, _win, Chips(_reward)).Padded(new(Space.Large, Space.Medium)).With(_tile).AtLeast(width: 320);
}

/*
 * Adds the chips won to a plain ranking row: the base class fills the row, then its position is
 * looked up in the reward bands.
 */
using Com.Ondrel.WebService;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>A line of a tournament's ranking, with what its position wins.</summary>
public sealed class DuplicateLeaderboardItem : RankingItem
{
    private Label _rewardLabel = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public override void UpdateData(IRankingRow row)
    {
        base.UpdateData(row);
        // A position for which no reward is found shows 0.
        _rewardLabel.Text = $"{(DuplicateController.GetRewardFromRank(row.Position, out var reward) ? reward : 0)}";
    }

    protected override Node BuildExtra() =>
        Chips(_rewardLabel = Strong(color: Palette.Gold).Named("Reward")).Arranged(Align.End).AtLeast(width: 240);
}

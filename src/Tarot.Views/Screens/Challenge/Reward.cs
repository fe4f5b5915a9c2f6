/*
 * Shows either the prize or the completed stamp, and rewords the button label that the popup
 * passes in. UpdateData needs the nodes that Build creates, and it can be called again whenever
 * the status changes.
 */
using Com.Ondrel.WebService.Challenge;

namespace Com.Ondrel.View.Popup.Challenges;

/// <summary>A challenge's prize or, once it is won, its stamp. It also words the popup's button.</summary>
public sealed class Reward(Label playLabel) : BaseView
{
    private readonly Label _rewardAmount = Display().Named("Amount");
    private Node _complete = null!;
    private Node _reward = null!;

    public void UpdateData(int amount, ChallengeStatus status)
    {
        // Only the rewarded status brings up the stamp. An accepted challenge that is not yet
        // rewarded still shows its prize, though the button already says play.
        _complete.Active = status == ChallengeStatus.Rewarded;
        _reward.Active = !_complete.Active;
        // An amount of 250 reads "250"; zero or less reads "N/A".
        _rewardAmount.Text = amount > 0 ? $"{amount}" : "N/A";
        playLabel.Localize(status == ChallengeStatus.None ? "CHALLENGE_ACCEPT" : "CHALLENGE_PLAY");
    }

    protected override Node Build() =>
        Layers(
                _reward = Centered(0, Caption("CHALLENGE_REWARD"), Chips(_rewardAmount)),
                _complete = Row(
                    Space.Medium,
                    Illustration("quests/stamp").Sized(140),
                    Heading("CHALLENGE_COMPLETE", Palette.Gain)
                )
            )
            .OnWell();
}

/*
 * Shows the wins and the reward of a run that ended, with or without the jackpot, and offers two
 * ways to claim it. StatusPanel calls Refresh when the panel shows and after a status update.
 */
using Com.Ondrel.WebService.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A finished run's reward, to be claimed with or without a new registration.</summary>
public sealed class RewardedPanel() : StatusPanel(ArenaAccountStatus.REWARDED, ArenaAccountStatus.JACKPOT)
{
    private Label _rewardLabel = null!;
    private Label _streakLabel = null!;
    private Node _registerButton = null!;

    protected override Node Build() =>
        Row(
            Space.Large,
            Illustration("currency/pile-4").Sized(280, 238),
            Column(0, _streakLabel = Heading().Left(), _rewardLabel = Display().Left().Named("Reward")).Growing(),
            Actions(
                Row(
                    Space.Medium,
                    _registerButton = SecondaryButton("ARENA_CLAIM_AND_REGISTER")
                        .Named("Again")
                        .OnClick(() => ArenaController.ClaimAndRegister()),
                    PrimaryButton("ARENA_CLAIM").Named("Claim").OnClick(() => ArenaController.ClaimReward())
                )
            )
        );

    protected override void Refresh()
    {
        // Claiming with a new registration is offered only while the arena is started; a missing
        // arena hides the button too.
        _registerButton.Active = ArenaController.Item is { Status: ArenaStatus.Started };
        // Without an account the labels keep their last text.
        if (ArenaController.Account is { } run)
            (_streakLabel.Text, _rewardLabel.Text) = (StreakItem.Wins(run.Streak), $"{run.Reward}");
    }
}

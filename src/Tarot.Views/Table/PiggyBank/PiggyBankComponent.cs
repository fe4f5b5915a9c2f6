/*
 * Pops in a pig and counts its savings from the amount remembered at the last showing to the
 * present reward. OnInit remembers the first amounts, and Show remembers new ones after it has
 * started the animation.
 */
using GameLogic.PiggyBank;

namespace Com.Ondrel.View.InGame.PiggyBank;

/// <summary>A small pig over its savings, which counts in what was added since it was last shown.</summary>
public sealed class PiggyBankComponent : BaseView
{
    private AnimatedReward _animatedReward = null!;
    /// <summary>
    /// Both amounts are kept because the boost can differ from one showing to the next; Show starts
    /// from the one that fits.
    /// </summary>
    private int _amount;
    private int _boostAmount;

    [Inject]
    public PiggyBankController PiggyBankController { get; set; } = null!;

    public void Show()
    {
        Node.Active = true;
        Node.Scaled(0).ScaleTo(1, Motion.Slow).Eased(Ease.OutBack);
        var piggy = PiggyBankController;
        if (!piggy.HasPiggyBank)
            return;
        // With 300 remembered and a reward of 350, the figure starts at 300 and the change is 50.
        _animatedReward.Value = piggy.IsBoosted ? _boostAmount : _amount;
        _animatedReward.Change = piggy.Reward - _animatedReward.Value;
        _animatedReward.ChangedColor = piggy.IsBoosted ? Palette.Gold : Palette.Gain;
        _animatedReward.ShowAnimation();
        // Remembering any earlier would overwrite the start value and lose the change.
        Remember();
    }

    public void Hide() => Node.Active = false;

    protected override Node Build() =>
        Centered(
            -Space.Small,
            Illustration("shop/pig").Wide(240),
            Row(0, _animatedReward = GrowingAmount(Strong())).Padded(new(Space.Medium, Space.Tiny)).OnPill()
        );

    protected override void OnInit()
    {
        Hide();
        Remember();
    }

    private void Remember() => (_amount, _boostAmount) = (PiggyBankController.Amount, PiggyBankController.BoostAmount);
}

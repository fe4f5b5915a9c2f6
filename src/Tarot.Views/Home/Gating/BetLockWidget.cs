/*
 * Gives the card and the padlock over it a display each, and switches the two as a pair for each
 * bet presented.
 */
using Com.Ondrel.WebService.Game;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Holds a bet's card, and locks it while the tutorial finds the bet too dear.</summary>
public sealed class BetLockWidget(Node card) : PresentWidget
{
    private readonly WidgetDisplay _contentDisplay = new(card);
    private WidgetDisplay _lockDisplay = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    protected override Node Build()
    {
        Node padlock = new FeatureLock { PadlockSize = 144, PadlockLift = 190 }.Fill();
        // The lock's display needs the padlock node, so it is created here and Present relies on
        // Build having run.
        return Layers(card.With(_contentDisplay).Fill(), padlock.With(_lockDisplay = new(padlock)));
    }

    protected override void Present(GameBet bet)
    {
        // Missing settings yield null, which is not false, so the bet then stays open; only a
        // definite refusal locks it.
        if (
            TutorialValidateController.IsAvailable
            && TutorialSettingsController.GetSettings<TutorialBetSettings>()?.IsMaximumDisplayCost(bet.Cost) is false
        )
        {
            _lockDisplay.Show();
            _contentDisplay.Fade();
        }
        else
        {
            _lockDisplay.Hide();
            _contentDisplay.Show();
        }
    }
}

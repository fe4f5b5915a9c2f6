/*
 * Combines the player's progress, the settings and the bets into one answer, which other code can
 * also reach through ITutorialAvailability. OnSignIn waits for the bet check, then briefly for the
 * other two, and announces that the answer is known.
 */
namespace GameLogic.Tutorial;

/// <summary>Decides, once for each sign-in, whether the tutorial can be in force.</summary>
public sealed class TutorialValidateController : TutorialSessionController, ITutorialAvailability
{
    [Inject]
    public IContainer Container { get; set; } = null!;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    [Inject]
    public TutorialBetController TutorialBetController { get; set; } = null!;

    /// <summary>
    /// Worked out at each read, so it turns false during a session once the game count reaches
    /// TutorialStage.Final.
    /// </summary>
    public bool IsAvailable =>
        TutorialController.IsEligible
        && TutorialSettingsController.HasSettings
        && TutorialBetController.IsBetAvailable
        && IsReady;

    public override void Initialize()
    {
        base.Initialize();
        Container.Bind<ITutorialAvailability>().AsInstance(this);
    }

    protected override async Task OnSignIn()
    {
        await Wait.Until(() => TutorialBetController.IsReady, Session);
        await WaitBriefly(() => TutorialController.IsReady && TutorialSettingsController.IsReady);
        // Set before the event, so that a listener reading IsAvailable does not find it false
        // merely for want of readiness.
        IsReady = true;
        FireNow(ValidateTutorialCompleteEventArgs.Create());
    }
}

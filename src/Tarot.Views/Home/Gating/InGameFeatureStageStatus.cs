using Com.Ondrel.WebService.Tutorial;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Gates a feature of the table, in practice games only.</summary>
public sealed class InGameFeatureStageStatus(string settingsKey) : FeatureStageStatus(settingsKey)
{
    [Inject]
    public TutorialGameController TutorialGameController { get; set; } = null!;

    // The last practice game ends the tutorial while its table is still on screen.
    public override Task<(bool Cancelled, FeatureStatusData? Row)> Get() =>
        Task.FromResult<(bool, FeatureStatusData?)>(
            (
                false,
                TutorialGameController.IsInTutorialGame
                    ? RowOf(Math.Clamp(TutorialController.GamesPlayed, TutorialPlayerStage.New, TutorialStage.Third))
                    : null
            )
        );
}

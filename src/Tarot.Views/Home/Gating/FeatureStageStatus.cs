using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Finds what the tutorial says of one feature at the present stage.</summary>
public class FeatureStageStatus(string settingsKey) : BaseView
{
    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    /// <summary>Waits for the validation, and is cancelled with the view. No row means that the feature is free.</summary>
    public virtual async Task<FeatureStatusData?> Get()
    {
        await Wait.Until(() => TutorialValidateController.IsReady, Destroyed);
        return TutorialValidateController.IsAvailable ? RowOf(TutorialController.Stage) : null;
    }

    protected FeatureStatusData? RowOf(int stage) =>
        TutorialSettingsController.GetSettings<FeatureStatusSettings>(settingsKey)?.GetFromStage(stage);
}

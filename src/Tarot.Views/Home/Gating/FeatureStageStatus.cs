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

    /// <summary>Waits for the validation; cancelled when the view goes first. No row means that the feature is free.</summary>
    public virtual async Task<(bool Cancelled, FeatureStatusData? Row)> Get()
    {
        try
        {
            await Wait.Until(() => TutorialValidateController.IsReady, Destroyed);
        }
        catch (OperationCanceledException)
        {
            return (true, null);
        }
        return (false, TutorialValidateController.IsAvailable ? RowOf(TutorialController.Stage) : null);
    }

    protected FeatureStatusData? RowOf(int stage) =>
        TutorialSettingsController.GetSettings<FeatureStatusSettings>(settingsKey)?.GetFromStage(stage);
}

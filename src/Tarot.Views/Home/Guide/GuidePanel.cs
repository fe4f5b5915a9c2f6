using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Walks through the bubbles of one tour. The keys name the tours of the stages, from the first.</summary>
public sealed class GuidePanel(params string[] guideKeyList) : BaseView
{
    private TutorialGuideView _view = null!;
    private GuideSettings? _current;
    private int _index = -1;

    public event Action? GuideEndHandler;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    /// <summary>Takes up the tour of a stage, before its first bubble. A stage without one leaves none.</summary>
    public void SetStage(int stage)
    {
        _current = guideKeyList.ElementAtOrDefault(stage - 1) is { } key
            ? TutorialSettingsController.GetSettings<GuideSettings>(key)
            : null;
        _index = -1;
        _view.Hide(force: true);
    }

    public void ProcessGuide()
    {
        if (_current is null)
            return;
        if (_index >= _current.Count - 1)
        {
            GuideEndHandler?.Invoke();
            _view.Hide();
        }
        else if (_current.GetSettings(++_index) is { } bubble)
        {
            _view.Setting(bubble);
            _view.Show();
        }
    }

    protected override Node Build() =>
        _view = new(IconButton("arrow-right", Tone.Primary).Named("Proceed").OnClick(ProcessGuide));
}

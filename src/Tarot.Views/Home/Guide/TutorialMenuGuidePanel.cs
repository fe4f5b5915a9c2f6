/*
 * Decides which tour GuidePanel walks through, and records its end. Refresh runs at the start and
 * after each event that can change the stage, and passes the current and the completed stage to
 * ShowGuide. From there GuidePanel keeps its own place in the tour.
 */
using GameLogic.Authentication;
using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Gives an account one tour of the home screen after each of its first three practice games.</summary>
public sealed class TutorialMenuGuidePanel : Widget
{
    private readonly GuidePanel _guidePanel = new(
        "FirstMenuGuideSettings",
        "SecondMenuGuideSettings",
        "ThirdMenuGuideSettings"
    );
    private int _stage = TutorialController.NoStage;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    public void ShowGuide(bool isAvailable, int currentStage, int completeStage)
    {
        // Refresh may come several times within one stage, and a tour under way must not start
        // over.
        if (!isAvailable || currentStage == _stage)
            return;
        _stage = currentStage;
        // With stage 2 current and 1 complete, tour 2 is taken up; with 2 complete, NoStage goes
        // in its place.
        _guidePanel.SetStage(completeStage < currentStage ? currentStage : TutorialController.NoStage);
        // SetStage stops before the first bubble, so this step brings it up.
        _guidePanel.ProcessGuide();
    }

    protected override Node Build() => _guidePanel;

    protected override void OnInit()
    {
        _guidePanel.GuideEndHandler += () => TutorialController.SetCompleteStage(_stage);
        Listen<UpdateGameCompleteEventArgs>(Refresh);
        Listen<ValidateTutorialCompleteEventArgs>(Refresh);
        Listen<CompleteTutorialMenuGuideEventArgs>(_guidePanel.ProcessGuide);
        // Forgetting the stage lets the next account start a tour at the same stage number.
        Listen<LogoutCompleteEventArgs>(() => _guidePanel.SetStage(_stage = TutorialController.NoStage));
        Refresh();
    }

    private void Refresh() =>
        ShowGuide(
            TutorialValidateController.IsAvailable,
            TutorialController.Stage,
            TutorialController.GetCompleteStage()
        );
}

using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Moves a tour on when the player uses the button that a bubble points at.</summary>
public sealed class MenuGuideCloseWidget(EnhancedButton button, int stage, int guideId) : BaseView
{
    protected override void OnInit() =>
        button.OnClick(() => FireNow(CompleteTutorialMenuGuideEventArgs.Create(stage, guideId)));
}

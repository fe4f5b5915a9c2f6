using Com.Ondrel.View.Tutorial;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Home;

/// <summary>Lies over the home screen during the tutorial: the welcome at first, then the guided tours.</summary>
public sealed class TutorialPanel : Panel
{
    private readonly WelcomeView _welcomePanel = new();
    private readonly TutorialMenuGuidePanel _menuGuidePanel = new();

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    protected override Node Build() => Layers(_welcomePanel.Named("Welcome").Fill(), _menuGuidePanel.Fill());

    protected override void OnInit()
    {
        base.OnInit();
        _welcomePanel.Hide();
        _menuGuidePanel.Hide();
        ApplyState();
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Listen<ValidateTutorialCompleteEventArgs>(ApplyState);
        Listen<UpdateGameCompleteEventArgs>(ApplyState);
    }

    private void ApplyState()
    {
        if (!TutorialValidateController.IsAvailable)
        {
            Hide();
            return;
        }
        Show();
        if (TutorialController.IsNew)
        {
            Welcome();
            return;
        }
        _welcomePanel.Hide();
        _menuGuidePanel.Show();
    }

    private void Welcome()
    {
        // The status is reloaded now and then, which is no reason to start the introduction again.
        if (_welcomePanel.IsVisible is not true)
        {
            _welcomePanel.Show();
            _welcomePanel.InitIntroSequence();
        }
        TutorialController.SetCompleteStage(TutorialController.Stage);
    }
}

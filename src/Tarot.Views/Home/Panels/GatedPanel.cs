/*
 * Decides when a home panel is shown. Events that may change the answer lead to CheckDisplay,
 * which awaits the feature status and then shows or hides the panel, while a logout or a
 * full-screen popup hides it directly.
 */
using Com.Ondrel.View.Tutorial;
using GameLogic;
using GameLogic.Authentication;
using GameLogic.Tutorial;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Home;

/// <summary>A panel that is there while a player is signed in and the tutorial allows it.</summary>
public abstract class GatedPanel : Panel
{
    protected const float BarHeight = 170;

    private readonly FeatureStageStatus _featureStageStatus = new(FeatureKeys.Open);

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    /// <summary>Whether it makes way for the popups that take the whole screen.</summary>
    protected virtual bool YieldsToScreens => true;

    protected override void OnInit()
    {
        AnimIn = new SimpleFadeTransition { Duration = Motion.Normal };
        AnimOut = new SimpleFadeTransition(fadeOut: true) { Duration = Motion.Normal };
        Node.Add(_featureStageStatus);
        base.OnInit();
        AddEvent();
        // The status arrives asynchronously, so the panel starts hidden, without a fade, and
        // CheckDisplay shows it once the answer is there.
        Hide(animate: false);
        CheckDisplay();
    }

    protected override void OnAddEvent()
    {
        Listen<AuthenticateSuccessEventArgs>(CheckDisplay);
        Listen<UpdateGameCompleteEventArgs>(CheckDisplay);
        Listen<LogoutCompleteEventArgs>(Hide);
        if (!YieldsToScreens)
            return;
        Listen<ScreenShowEventArgs>(Hide);
        Listen<ScreenHideEventArgs>(CheckDisplay);
    }

    private void CheckDisplay() => ApplyRow().Forget();

    private async Task ApplyRow()
    {
        var (cancelled, row) = await _featureStageStatus.Get();
        if (cancelled)
            return;
        // No row counts as permission: null or Show brings the panel in, and another status
        // removes it at once without the fade.
        if (row is null or { Status: FeatureStatus.Show })
            Show();
        else
            Hide(animate: false);
    }
}

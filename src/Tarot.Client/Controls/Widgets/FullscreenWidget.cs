using GameLogic.Screen;

namespace Com.Ondrel.View.Component;

/// <summary>Shows the way into full screen, or the way out of it.</summary>
public sealed class FullscreenWidget(Node fullScreenObject, Node fitScreenObject) : BaseView
{
    protected override void OnInit()
    {
        Show(Stage.Current.Platform.FullScreen);
        AddEvent();
    }

    protected override void OnAddEvent() => Listen<ChangeFullScreenStateEventArgs>(e => Show(e.IsFullScreen));

    private void Show(bool isFullScreen) =>
        (fitScreenObject.Active, fullScreenObject.Active) = (isFullScreen, !isFullScreen);
}

namespace GameLogic.Screen;

/// <summary>Tells the views when the window enters or leaves full screen.</summary>
public sealed class ScreenController : GameDKController
{
    /// <summary>The state that was announced last.</summary>
    public bool IsFullScreen { get; private set; }

    public bool IsMotraFullScreen => Stage.Current.Platform.FullScreen;

    protected override void OnFixedStep()
    {
        if (IsFullScreen == IsMotraFullScreen)
            return;
        IsFullScreen = !IsFullScreen;
        FireNow(ChangeFullScreenStateEventArgs.Create(IsFullScreen));
    }
}

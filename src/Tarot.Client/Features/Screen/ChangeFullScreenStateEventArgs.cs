namespace GameLogic.Screen;

/// <summary>The window entered or left full screen.</summary>
public sealed class ChangeFullScreenStateEventArgs : GameEventArgs<ChangeFullScreenStateEventArgs>
{
    public bool IsFullScreen { get; private set; }

    public static ChangeFullScreenStateEventArgs Create(bool isFullScreen) =>
        Pooled(isFullScreen, (e, v) => e.IsFullScreen = v);
}

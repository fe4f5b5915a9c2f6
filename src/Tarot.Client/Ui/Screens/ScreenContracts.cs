namespace MotraGameDK.Runtime.UI;

/// <summary>A window, a panel or a popup.</summary>
public interface IUIScreenController
{
    event Action<IUIScreenController>? InTransitionFinished;
    event Action<IUIScreenController>? OutTransitionFinished;
    event Action<IUIScreenController>? CloseRequest;
    event Action<IUIScreenController>? ScreenDestroyed;

    string ScreenId { get; set; }
    bool IsVisible { get; }

    void Show(IScreenProperties? props = null);

    void Hide(bool animate = true);
}

/// <summary>A screen that takes turns with others.</summary>
public interface IWindowController : IUIScreenController
{
    /// <summary>Whether it hides while another window is in front.</summary>
    bool HideOnForegroundLost { get; }

    /// <summary>Whether it lies over the window before it, which then stays.</summary>
    bool IsPopup { get; }
    WindowPriority WindowPriority { get; }
}

/// <summary>A screen that shows beside others.</summary>
public interface IPanelController : IUIScreenController
{
    PanelPriority Priority { get; }
}

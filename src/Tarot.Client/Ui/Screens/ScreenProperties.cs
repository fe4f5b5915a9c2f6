namespace MotraGameDK.Runtime.UI;

public enum WindowPriority
{
    ForceForeground,
    Enqueue,
}

public enum PanelPriority
{
    None,
    Prioritary,
    Tutorial,
    Blocker,
}

/// <summary>What a screen is shown with.</summary>
public interface IScreenProperties;

public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }
    bool HideOnForegroundLost { get; set; }
    bool IsPopup { get; set; }

    /// <summary>Whether these three values count in place of the window's own.</summary>
    bool SuppressPrefabProperties { get; set; }
}

public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }
}

/// <summary>By default, a window that takes the place of the one before it and gives way to the next.</summary>
public class WindowProperties(WindowPriority priority, bool hideOnForegroundLost, bool suppressPrefabProperties = false)
    : IWindowProperties
{
    public WindowProperties()
        : this(WindowPriority.ForceForeground, hideOnForegroundLost: true) { }

    public WindowProperties(bool suppressPrefabProperties)
        : this(WindowPriority.ForceForeground, hideOnForegroundLost: false, suppressPrefabProperties) { }

    /// <summary>A dialog that lies over what is open, and stays when something opens over it.</summary>
    public static WindowProperties Overlay => new() { IsPopup = true, HideOnForegroundLost = false };

    public WindowPriority WindowQueuePriority { get; set; } = priority;
    public bool HideOnForegroundLost { get; set; } = hideOnForegroundLost;
    public bool IsPopup { get; set; }
    public bool SuppressPrefabProperties { get; set; } = suppressPrefabProperties;
}

public class PanelProperties : IPanelProperties
{
    public PanelPriority Priority { get; set; }
}

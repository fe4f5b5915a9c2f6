/*
 * Gives the window layer a screen's queueing and covering rules, read live from its current
 * Properties. Showing a window also brings its node to the front, even when it is already active.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>A screen of the window layer.</summary>
public abstract class WindowController<TProps> : UIScreenController<TProps>, IWindowController
    where TProps : class, IWindowProperties, new()
{
    public bool HideOnForegroundLost => Properties.HideOnForegroundLost;
    public bool IsPopup => Properties.IsPopup;
    public WindowPriority WindowPriority => Properties.WindowQueuePriority;

    /// <summary>Asks the layer to close this window.</summary>
    public virtual void UI_Close() => OnCloseRequest();

    protected override void SetProperties(TProps props)
    {
        // Properties still holds the old object here, so its three values are copied into the
        // caller's object before that replaces it.
        if (!props.SuppressPrefabProperties)
            (props.HideOnForegroundLost, props.WindowQueuePriority, props.IsPopup) = (
                HideOnForegroundLost,
                WindowPriority,
                IsPopup
            );
        Properties = props;
    }

    protected override void HierarchyFixOnShow() => Node.BringToFront();
}

/// <inheritdoc/>
public class WindowController : WindowController<WindowProperties>;

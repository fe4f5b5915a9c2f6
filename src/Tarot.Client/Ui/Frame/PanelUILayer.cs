/*
 * Shows and hides panels independently of one another, with no queue or history, and picks each
 * panel's parent node by its priority.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>Panels, any number at once, each under the parent given for its priority.</summary>
public sealed class PanelUILayer(IReadOnlyDictionary<PanelPriority, Node>? priorityLayers = null)
    : UILayer<IPanelController>
{
    /// <summary>
    /// An id that is not registered counts as not visible.
    /// </summary>
    public bool IsPanelVisible(string panelId) => Find(panelId)?.IsVisible == true;

    public override void ShowScreen(IPanelController screen, IScreenProperties? properties = null) =>
        screen.Show(properties);

    public override void HideScreen(IPanelController screen) => screen.Hide();

    /// <summary>
    /// Falls back to this layer's own node when the controller is no panel, no parents were given,
    /// or its priority has none.
    /// </summary>
    public override void ReparentScreen(IUIScreenController controller, Node screenNode) =>
        screenNode.SetParent(
            (controller is IPanelController panel ? priorityLayers?.GetValueOrDefault(panel.Priority) : null) ?? Node
        );
}

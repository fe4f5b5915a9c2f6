/*
 * Wires a button's click to PopupController, passing the popup and its optional data.
 */
using GameLogic;

namespace Com.Ondrel.View.Home;

/// <summary>Holds a button that opens a popup.</summary>
public sealed class OpenWindowWidget(PopupName popup, EnhancedButton button, PopupData? data = null) : BaseView
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override Node Build()
    {
        // FeatureWidget takes its size from its face, so this node must carry the button's size.
        Node.Sized(button.Node.Width, button.Node.Height);
        return button.OnClick(() => PopupController.ShowPopup(popup, data));
    }
}

using Com.Ondrel.View.Popup;
using MotraGameDK.Runtime.UI;
using Tarot.Client;

namespace Com.Ondrel.View;

/// <summary>
/// The node under which popups live from their first use to the end of the program. The first registry stays; a
/// later copy removes itself.
/// </summary>
public sealed class PopupManager : SceneComponent
{
    private static readonly PerStage<PopupManager> Single = new();

    /// <summary>The registry in use.</summary>
    public static PopupManager? Instance => Single.Value;

    /// <summary>Takes the popup in, hidden, and initialises it.</summary>
    public void AddPopup(BasePopup popup)
    {
        popup.Node.Active = false;
        popup.Init();
        Node.AddChild(popup.Fill());
    }

    public void ShowPopup(IUIScreenController controller, object? data) => (controller as BasePopup)?.Show(data);

    /// <summary>The same as <see cref="ShowPopup"/>, for the popups that a scene holds.</summary>
    public void ShowIngamePopup(IUIScreenController controller, object? data) => ShowPopup(controller, data);

    public void HidePopup(IUIScreenController controller, bool animate) => (controller as BasePopup)?.Hide(animate);

    protected override void OnCreate()
    {
        if (Single.Value is { IsDestroyed: false } registry && registry != this)
        {
            Node.Destroy();
            return;
        }
        Single.Value = this;
        if (!Node.Persistent)
            Stage.Current.Post(() => Stage.Current.AddPersistent(Node));
    }
}

/*
 * Keeps the purchase button of a derived popup in step with the realtime connection, through
 * handlers attached in OnAddEvent and detached in OnRemoveEvent.
 */
namespace Com.Ondrel.View.Popup.Shop;

/// <summary>A popup that sells one thing for money, and only while the realtime connection is live.</summary>
public abstract class PurchasePopup : ThemedPopup
{
    protected abstract EnhancedButton PurchaseButton { get; }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // Undoes a disabling left from an earlier showing, since a live event raised while the
        // handlers were detached was not heard.
        PurchaseButton.IsEnable = true;
        GlobalManager.sfManager.ConnectionLostHandler += OnConnectionLost;
        GlobalManager.sfManager.ConnectionLiveHandler += OnConnectionLive;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        GlobalManager.sfManager?.ConnectionLostHandler -= OnConnectionLost;
        GlobalManager.sfManager?.ConnectionLiveHandler -= OnConnectionLive;
    }

    private void OnConnectionLost(object? sender, EventArgs e) => PurchaseButton.IsEnable = false;

    private void OnConnectionLive(object? sender, EventArgs e) => PurchaseButton.IsEnable = true;
}

namespace Com.Ondrel.View.Component.Control;

/// <summary>A panel that slides between the place of one marker, where it is seen, and that of another.</summary>
public class SwitchingPanelItem(Node showPosition, Node? hidePosition) : BaseView
{
    private const float SlideSeconds = 0.5f;

    public event EventHandler? OnGoNextHandler;
    public event EventHandler? OnGoBackHandler;
    public event EventHandler? OnShowHandler;

    public virtual void Show(bool isForce = false)
    {
        OnShowHandler?.Invoke(this, EventArgs.Empty);
        SlideTo(showPosition, isForce);
    }

    public void Hide(bool isForce = false) => SlideTo(hidePosition, isForce);

    public void GoNext() => OnGoNextHandler?.Invoke(this, EventArgs.Empty);

    public void GoBack() => OnGoBackHandler?.Invoke(this, EventArgs.Empty);

    protected override void OnInit() => AddEvent();

    private void SlideTo(Node? marker, bool isForce)
    {
        if (marker is not null && Node.IsShown)
            TweenView.MoveX(Node, marker.WorldPosition.X, isForce ? 0 : SlideSeconds, isLocal: false).Start();
    }
}

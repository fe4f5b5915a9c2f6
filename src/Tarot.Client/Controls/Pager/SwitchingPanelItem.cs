namespace Com.Ondrel.View.Component.Control;

/// <summary>A panel that slides between the place of one marker, where it is seen, and that of another.</summary>
public class SwitchingPanelItem(Node showPosition, Node? hidePosition) : BaseView
{
    private const float SlideSeconds = 0.5f;

    // Nested, as the layout's own alignment takes the plain name.
    public enum Align
    {
        Left = 0,
        Right = 1,
    }

    public event EventHandler? OnGoNextHandler;
    public event EventHandler? OnGoBackHandler;
    public event EventHandler? OnShowHandler;

    /// <summary>The side that a hidden panel is anchored to, so that it stays beyond that edge as the screen resizes.</summary>
    public Align AlignSide { get; set; }

    public virtual void Show(bool isForce = false)
    {
        OnShowHandler?.Invoke(this, EventArgs.Empty);
        SlideTo(showPosition, isForce, new(0.5f, 0.5f));
    }

    public void Hide(bool isForce = false) =>
        SlideTo(hidePosition, isForce, AlignSide == Align.Left ? new(0, 0.5f) : new(1, 0.5f));

    public void GoNext() => OnGoNextHandler?.Invoke(this, EventArgs.Empty);

    public void GoBack() => OnGoBackHandler?.Invoke(this, EventArgs.Empty);

    protected override void OnInit() => AddEvent();

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Tween.KillAll(Node);
    }

    private void SlideTo(Node? marker, bool isForce, Vector2 anchor)
    {
        if (marker is null || !Node.IsShown)
            return;
        TweenView
            .MoveX(Node, marker.WorldPosition.X, isForce ? 0 : SlideSeconds, isLocal: false)
            .SetOnBegin(_ => Anchor(anchor))
            .Start();
    }

    // The panel stays where it is on screen while its anchors change.
    private void Anchor(Vector2 anchor)
    {
        var place = Node.WorldPosition;
        Node.SetAnchors(anchor, anchor);
        Node.WorldPosition = place;
    }
}

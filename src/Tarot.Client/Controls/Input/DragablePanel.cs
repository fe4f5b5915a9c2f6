namespace Com.Ondrel.View.Component.Control;

/// <summary>A panel that fades in and out, reports taps, and is destroyed when it is swiped aside.</summary>
public sealed class DragablePanel : PointerArea
{
    private const float FadeSeconds = 1;
    private const float MoveSeconds = 0.5f;
    private const float LongestTap = 0.5f;
    private const float FlingFactor = 10;

    private Vector2 _startDragPosition;
    private float _restX;
    private double _downTime;
    private bool _isHide;

    /// <summary>Raised just before the panel that was swiped away is destroyed.</summary>
    public event EventHandler? RemoveHandler;
    public event EventHandler? BeginDragHandler;

    /// <summary>A drag ended and the panel springs back.</summary>
    public event EventHandler? EndDragHandler;
    public event EventHandler? PointerDownHandler;
    public event EventHandler? PointerUpHandler;
    public event EventHandler? CompleteHideHandler;
    public event EventHandler? ClickHandler;

    public bool IsClickable { get; set; } = true;

    public bool IsDragable { get; set; } = true;

    /// <summary>Fades in. A panel that was hidden stays marked so until a touch restores it.</summary>
    public void Show()
    {
        IsDragable = true;
        TweenView.FadeIn(Node.Group, FadeSeconds).Start();
    }

    public void Hide()
    {
        (IsDragable, _isHide) = (false, true);
        TweenView.FadeOut(Node.Group, FadeSeconds).SetOnComplete(() => Raise(CompleteHideHandler)).Start();
    }

    protected override void OnAttach() => (Node.Opacity, Cursor) = (0, PointerCursor.Hand);

    protected override void OnFirstFrame() => _restX = Node.Position.X;

    protected override void OnDeactivate() => StopAnimations();

    protected override bool TakesDrag(Vector2 direction) => IsDragable;

    protected override void OnBeginDrag(PointerEvent e)
    {
        if (!IsDragable)
            return;
        // Measured from where the drag began, so the engine's drag threshold does not jump the panel.
        _startDragPosition = e.Position;
        StopAnimations();
        Raise(BeginDragHandler);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsDragable)
            return;
        var moved = e.Position.X - _startDragPosition.X;
        Node.Opacity = 1 - Math.Abs(moved) / (Node.Size.X / 2);
        Node.Position = Node.Position with { X = _restX + moved };
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        if (!IsDragable)
            return;
        var moved = Node.Position.X - _restX;
        if (Math.Abs(moved) < Node.Size.X / 4)
            SpringBack();
        else
            Fling(moved);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        _downTime = Time.Elapsed;
        if (_isHide && !IsDragable && IsClickable)
        {
            StopAnimations();
            (Node.Opacity, IsDragable, _isHide) = (1, true, false);
        }
        Raise(PointerDownHandler);
    }

    protected override void OnPointerUp(PointerEvent e) => Raise(PointerUpHandler);

    protected override void OnPointerClick(PointerEvent e)
    {
        if (IsClickable && Time.Elapsed - _downTime < LongestTap)
            Raise(ClickHandler);
    }

    private void SpringBack()
    {
        // Locked until the panel is back in place, so a new drag cannot fight the move.
        IsDragable = false;
        TweenView.AnchoredMoveX(Node, _restX, MoveSeconds).SetOnComplete(() => IsDragable = true).Start();
        TweenView.FadeIn(Node.Group, MoveSeconds).Start();
        Raise(EndDragHandler);
    }

    private void Fling(float moved)
    {
        IsDragable = false;
        Node.MoveTo(Node.Position with { X = _restX + FlingFactor * moved }, MoveSeconds)
            .OnComplete(() => Raise(RemoveHandler))
            .OnComplete(Node.Destroy);
    }

    private void StopAnimations()
    {
        Tween.KillAll(Node);
        Tween.KillAll(Node.Group);
    }

    private void Raise(EventHandler? handler) => handler?.Invoke(this, EventArgs.Empty);
}

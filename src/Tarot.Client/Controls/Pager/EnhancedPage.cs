namespace Com.Ondrel.View.Component.Control;

/// <summary>Pages side by side, each as large as the pager. Any sideways drag turns one, as do the wheel and the arrows.</summary>
public class EnhancedPage(Func<int, EnhancedPageItem> makePage, PageStatus? pageStatusBar = null) : SteppedArea
{
    private const float GlideSeconds = 0.3f;

    /// <summary>How far, in the pager's own units, a touch moves before it drags the pages.</summary>
    private const float DISTANCE_DETECT_MOUSE_MOVE = 20;

    // New pages settle before the first glide, and a dot lights a moment after its page is chosen.
    private const float SettleSeconds = 0.1f;

    private readonly List<EnhancedPageItem> _pages = [];
    private int _index = -1;
    private bool _update;
    private double _time;
    private double? _dotDue;
    private float _savePosition;

    /// <summary>Raised at every step of a drag.</summary>
    public event EventHandler? BeginDragHandler;
    public event EventHandler? EndDragHandler;
    public event Action<int>? IndexChanged;

    public int NumberItem => _pages.Count;

    /// <summary>Kept within the pages; -1 while there are none.</summary>
    public int Index
    {
        get => _index;
        set
        {
            if (_pages.Count == 0)
                return;
            (var before, _index) = (_index, Math.Clamp(value, 0, _pages.Count - 1));
            _update = true;
            // A hidden pager glides once it is shown again.
            if (IsRunning)
                _dotDue = Time.Elapsed + SettleSeconds;
            else
                pageStatusBar?.setPage(_index);
            if (_index != before)
                IndexChanged?.Invoke(_index);
        }
    }

    protected override bool TakesFocus => true;

    private Node Container { get; } = new Node("Container").Fill();

    /// <summary>The place of the view, counted in pages, so that it survives a change of size.</summary>
    private float Position
    {
        get => -Container.AnchorMin.X;
        set => Container.SetAnchors(new(-value, 0), new(1 - value, 1));
    }

    public static bool CheckDirection(Vector2 a, Vector2 b) => Math.Abs(b.X - a.X) >= Math.Abs(b.Y - a.Y);

    /// <summary>Makes the pages, unless there are some already; none is chosen until <see cref="Index"/> is set.</summary>
    public void Init(int numberOfPages)
    {
        if (_pages.Count > 0)
            return;
        for (var index = 0; index < numberOfPages; index++)
        {
            _pages.Add(Container.AddChild(makePage(index).Fill()));
            _pages[index].Node.SetAnchors(new(index, 0), new(index + 1, 1));
        }
        pageStatusBar?.Initialize(numberOfPages);
        (_time, _index) = (Time.Elapsed, -1);
    }

    public void ClearAll()
    {
        Tween.KillAll(Container);
        _pages.ForEach(page => page.OnDispose());
        _pages.Clear();
        Container.DestroyChildren();
        pageStatusBar?.ClearAll();
        (_index, Position, _update, _dotDue) = (-1, 0, false, null);
    }

    public EnhancedPageItem? GetItem(int index) => _pages.ElementAtOrDefault(index);

    /// <summary>The page nearest the middle of the view; -1 while there are none.</summary>
    public int FindLeastItem() => Math.Min(Math.Max(0, (int)MathF.Round(Position)), _pages.Count - 1);

    public void OnSwipeEventHandler(object? sender, EnhancedSwipeEvent.SwipeEventArgs swipe) =>
        Index += swipe.Direction switch
        {
            DirectionSwipe.left => 1,
            DirectionSwipe.right => -1,
            _ => 0,
        };

    protected override void OnAttach() => Node.Clipped().AddChild(Container);

    protected override void OnActivate()
    {
        Wake(_index);
        pageStatusBar?.Node.Active = true;
    }

    protected override void OnDeactivate()
    {
        GetItem(_index)?.OnDeactive();
        pageStatusBar?.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (_dotDue is { } due && Time.Elapsed >= due)
        {
            _dotDue = null;
            pageStatusBar?.setPage(_index);
        }
        if (!IsPressed && _update && _pages.Count > 0 && Time.Elapsed - _time > SettleSeconds)
            GlideNow();
    }

    protected override void OnStep(int step) => Index += step;

    protected override bool TakesDrag(Vector2 direction) =>
        _pages.Count > 0
        && (direction / Node.WorldScale).Length() > DISTANCE_DETECT_MOUSE_MOVE
        && CheckDirection(default, direction);

    protected override void OnBeginDrag(PointerEvent e)
    {
        Tween.KillAll(Container);
        Wake(_index - 1);
        Wake(_index + 1);
        _savePosition = e.Position.X;
    }

    protected override void OnDrag(PointerEvent e)
    {
        Position -= e.Delta.X / Node.WorldBounds.Width;
        BeginDragHandler?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        // Any sideways difference from where the drag began turns the page once.
        Index += Math.Sign(_savePosition - e.Position.X);
        EndDragHandler?.Invoke(this, EventArgs.Empty);
    }

    private void Wake(int index)
    {
        if (GetItem(index) is { IsActive: false } page)
            page.OnActive();
    }

    private void GlideNow()
    {
        _update = false;
        Wake(_index);
        Tween.KillAll(Container);
        Tween.To(Container, () => Position, value => Position = value, _index, GlideSeconds).OnComplete(RestOtherPages);
    }

    private void RestOtherPages()
    {
        foreach (var page in _pages.Where((_, index) => index != _index))
            page.OnDeactive();
    }
}

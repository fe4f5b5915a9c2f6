/*
 * Scrolls a row of node clones whose order follows the templates and wraps round. Init fills the
 * view; afterwards the pointer and wheel handlers feed _toFollow and _speed, and OnFrame turns
 * both into movement of the content. In endless mode OnFrame first lets TryExtend add a clone
 * where the view is running out and drop one at the other end. The order of _clones has to match
 * that of the content's children, which AddClone and RemoveClone maintain.
 */
using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>A strip that repeats a few templates without end, adding clones ahead of the view and dropping those behind.</summary>
public class InfinityScroll(AnchoredLayoutGroup content, params Func<Node>[] templates) : PointerArea, IScrollRect
{
    /// <summary>
    /// Well above the one length at which TryExtend adds, so that a small move back and forth does
    /// not keep dropping and rebuilding the same clone.
    /// </summary>
    private const int LengthsKeptBehind = 3;

    private readonly List<(Node Node, int Template)> _clones = [];
    private float _toFollow;
    private float _lastMove;
    private float _speed;
    /// <summary>
    /// Armed by a release, a wheel step or EndMove. MoveX alone does not arm it, so such a glide
    /// can end without StopScrollHandler.
    /// </summary>
    private bool _isStopReportDue;

    public event EventHandler? BeginMoveHandler;
    public event EventHandler? BeginDragHandler;
    public event EventHandler? DragHandler;
    public event EventHandler? EndDragHandler;
    public event EventHandler? StopScrollHandler;
    public event EventHandler? DisposeHandler;

    /// <summary>False makes one clone of each template.</summary>
    public bool IsInfinityMode { get; init; } = true;

    /// <summary>The share of the way to the pointer that is covered each frame.</summary>
    public float Deceleration { get; init; } = 0.2f;

    /// <summary>The share of its speed that a released strip loses each frame.</summary>
    public float DecelerationInertia { get; init; } = 0.1f;

    public float MaxInertia { get; init; } = 50;

    /// <summary>The move in a frame at which the strip counts as resting.</summary>
    public float StopRate { get; init; } = 1;

    public Axis Axis => content.Axis;

    public Node ContentScroll => content.Node;

    public Node ViewRect => Node;

    public IReadOnlyList<(Node Node, int Template)> ListClone => _clones;

    protected override bool TakesWheel => _clones.Count > 0;

    private int Along => (int)Axis;

    public void Init()
    {
        if (_clones.Count > 0)
            ClearAll();
        // The loop compares the content with Node.Size, so the layout has to be current first.
        Node.UpdateLayout();
        while (
            templates.Length > 0
            && (_clones.Count < templates.Length || (IsInfinityMode && ContentScroll.Size[Along] < Node.Size[Along]))
        )
            AddClone(atEnd: true);
        ContentScroll.Position = ContentScroll.Position.WithElement(Along, 0);
    }

    public void ClearAll()
    {
        ContentScroll.DestroyChildren();
        _clones.Clear();
        (_toFollow, _speed, _isStopReportDue) = (0, 0, false);
        Raise(DisposeHandler);
    }

    public void UpdateContent(Node? anchor = null) => content.UpdateRect(anchor);

    /// <summary>Glides the content on by a distance.</summary>
    public void MoveX(float distance)
    {
        _toFollow += distance;
        Raise(BeginMoveHandler);
    }

    public void EndMove()
    {
        _isStopReportDue = true;
        Raise(StopScrollHandler);
    }

    protected override void OnAttach() => Node.Clipped().AddChild(content);

    protected override bool TakesDrag(Vector2 direction) => _clones.Count > 0;

    protected override void OnBeginDrag(PointerEvent e)
    {
        (_toFollow, _speed, _isStopReportDue) = (0, 0, false);
        Raise(BeginDragHandler);
    }

    protected override void OnDrag(PointerEvent e)
    {
        // Dividing by the world scale turns the pointer's delta into the strip's own units. The
        // latest delta is kept because OnEndDrag makes it the release speed.
        _toFollow += _lastMove = (e.Delta / Node.WorldScale)[Along];
        Raise(DragHandler);
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        (_speed, _isStopReportDue) = (Math.Clamp(_lastMove, -MaxInertia, MaxInertia), true);
        Raise(EndDragHandler);
    }

    protected override void OnWheel(PointerEvent e)
    {
        MoveX((Axis == Axis.Horizontal ? -1 : 1) * e.WheelStep * (content.LengthOf(_clones[0].Node) + content.Space));
        _isStopReportDue = true;
    }

    protected override void OnFrame()
    {
        if (_clones.Count == 0)
            return;
        if (IsInfinityMode && !TryExtend(atEnd: false))
            TryExtend(atEnd: true);

        // With the defaults, 100 left to follow gives 20 in this frame and 16 in the next, while a
        // release speed of 50 adds 45 and then 40.5.
        var followed = _toFollow * Deceleration;
        (_toFollow, _speed) = (_toFollow - followed, _speed * (1 - DecelerationInertia));
        var move = followed + _speed;
        if (Math.Abs(move) > 0.01f)
            ContentScroll.Position += Vector2.Zero.WithElement(Along, move);

        if (!_isStopReportDue || Math.Abs(move) > StopRate)
            return;
        (_toFollow, _speed, _isStopReportDue) = (0, 0, false);
        // The state is reset before the handlers run, so a handler that calls MoveX starts a fresh
        // glide and keeps its whole distance.
        Raise(StopScrollHandler);
    }

    private bool TryExtend(bool atEnd)
    {
        if (LengthsOutside(atEnd) >= 1)
            return false;
        AddClone(atEnd);
        if (LengthsOutside(!atEnd) > LengthsKeptBehind)
            RemoveClone(!atEnd);
        return true;
    }

    /// <summary>How far the outermost clone's centre lies beyond the view, in its own lengths.</summary>
    private float LengthsOutside(bool atEnd)
    {
        // With a view of 300 and clones of 100, a last centre 200 from the view's centre gives
        // (200 - 150) / 100 = 0.5, so TryExtend adds a clone; at 250 the result is 1 and it does
        // not.
        var clone = _clones[atEnd ? ^1 : 0].Node;
        var outward = MotraHelper.GetPositionItemInRect(Node, clone)[Along] - Node.Rect.Center[Along];
        return ((atEnd ? outward : -outward) - Node.Size[Along] / 2) / content.LengthOf(clone);
    }

    private void AddClone(bool atEnd)
    {
        var template =
            _clones.Count == 0 ? 0
            : atEnd ? _clones[^1].Template + 1
            : _clones[0].Template - 1;
        // Adding the length first keeps the remainder from going negative: with three templates,
        // -1 becomes 2, and 3 becomes 0.
        template = (template + templates.Length) % templates.Length;
        var clone = ContentScroll.AddChild(templates[template]());
        // Clones without length would never fill the view in Init's loop, and LengthsOutside
        // divides by this length.
        if (content.LengthOf(clone) <= 0)
            throw new InvalidOperationException("infinity while");

        clone.SiblingIndex = atEnd ? _clones.Count : 0;
        _clones.Insert(clone.SiblingIndex, (clone, template));
        UpdateContent();
    }

    private void RemoveClone(bool atEnd)
    {
        var index = atEnd ? _clones.Count - 1 : 0;
        _clones[index].Node.Destroy();
        _clones.RemoveAt(index);
        UpdateContent();
    }

    private void Raise(EventHandler? handler) => handler?.Invoke(this, EventArgs.Empty);
}

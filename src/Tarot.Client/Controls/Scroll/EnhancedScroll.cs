using System.Runtime.CompilerServices;
using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component.Control.Scroll;

public sealed class CenterItemEventArgs(int index) : EventArgs
{
    public int Index => index;
}

/// <summary>A recycling list that can also centre an item, settle on one after a drag, and run round without end.</summary>
public class EnhancedScroll(Axis axis = Axis.Vertical) : VirtualScroll<IEnhancedScrollItem>(axis)
{
    private const int EndlessCopies = 3;

    private IEnhancedScrollDelegate? _delegate;
    private (int Index, bool Force, bool IsReported)? _centerData;
    private float? _wantedProgress;
    private int? _centringCell;
    private int _numberItem;
    private bool _isSnapPending;
    private float _scrollPosition;
    private ScrollMovementType _movementType = ScrollMovementType.Elastic;

    /// <summary>An entry became the centred one.</summary>
    public event EventHandler<CenterItemEventArgs>? CenterItemHandler;
    public event EventHandler? BeginDragHandler;
    public event EventHandler? EndDragHandler;

    /// <summary>Repeats the entries without end, provided that they are longer than the view.</summary>
    public bool InfinityMode { get; set; }

    /// <summary>Settles on the nearest item after a drag; the wheel and the arrows then go item by item.</summary>
    public bool Snap { get; set; }

    /// <summary>Pads the content so that the first and the last item can reach the centre.</summary>
    public bool KeepForSnap { get; set; }

    public float SnapTime { get; set; } = 0.5f;

    public float VelocityToSnap { get; set; } = 5;

    public bool IsDrag => IsDragging;

    /// <summary>1 is the top of a vertical list, and the right end of a horizontal one. It applies at the end of the frame.</summary>
    public float ScrollNormalizedPosition
    {
        get => Axis == Axis.Vertical ? 1 - Progress : Progress;
        set => _wantedProgress = Math.Clamp(Axis == Axis.Vertical ? 1 - value : value, 0, 1);
    }

    /// <summary>How far the content had moved from its start at the last refresh. Set, it moves there, within the ends unless the list has none.</summary>
    public float ScrollPosition
    {
        get => _scrollPosition;
        set
        {
            if (value == _scrollPosition)
                return;
            _scrollPosition = value;
            Offset = _movementType == ScrollMovementType.Unrestricted ? value : Math.Clamp(value, 0, MaxOffset);
        }
    }

    /// <summary>Where the content stands along the axis: down from the top of a vertical list, left of a horizontal one's start.</summary>
    public float ContentPosition
    {
        get => Axis == Axis.Vertical ? Offset : -Offset;
        set => Offset = Axis == Axis.Vertical ? value : -value;
    }

    public float ScrollRectSize => ViewLength;

    /// <summary>False leaves the moving to code.</summary>
    public bool ScrollRectEnabled
    {
        get => TakesInput;
        set => TakesInput = value;
    }

    /// <summary>An unrestricted list springs back like an elastic one, should it ever reach an end.</summary>
    public ScrollMovementType MovementType
    {
        set => (_movementType, Elastic) = (value, value != ScrollMovementType.Clamped);
    }

    private bool IsLooping => CellCount > _numberItem;

    private IEnhancedScrollDelegate Source
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _delegate ?? throw new InvalidOperationException($"{Node} has no data source.");
    }

    public void Init(IEnhancedScrollDelegate source) => _delegate = source;

    public void SetSizeData(int count)
    {
        _numberItem = count;
        Resize();
    }

    /// <summary>Centres an entry at the end of the frame: the last for a negative index, the first for one too large.</summary>
    public void CenterItem(int index, bool force = false) => _centerData = (index, force, false);

    public bool IsFirstItem(int index) => index <= 0;

    public bool IsLastItem(int index) => index >= CellCount - 1;

    /// <summary>The visible cell whose centre is nearest the centre of the view, the lower on a tie; -1 when there is none.</summary>
    public int FindCurrentIndexItem()
    {
        if (CellCount == 0)
            return -1;
        var centre = Offset + ViewLength / 2;
        var (first, last) = (CellReaching(Offset), CellReaching(Offset + ViewLength - Spacing));
        // Centres grow along the list, so the nearest is the cell that reaches the centre or one of its neighbours.
        var reaching = CellReaching(centre);
        var nearest = -1;
        for (var cell = Math.Max(first, reaching - 1); cell <= Math.Min(last, reaching + 1); cell++)
            if (nearest < 0 || Math.Abs(CellAt(cell).Middle - centre) < Math.Abs(CellAt(nearest).Middle - centre))
                nearest = cell;
        return nearest;
    }

    /// <summary>The rectangle of <see cref="FindCurrentIndexItem"/>'s cell, measured from the content's start edge.</summary>
    public Rect? FindItemNearest()
    {
        if (FindCurrentIndexItem() is var cell && cell < 0)
            return null;
        var (at, size) = (CellAt(cell), SizeOf(cell));
        return new(Axis == Axis.Vertical ? new(0, at.Start) : new(at.Start, 0), size);
    }

    /// <summary>Sets the content gliding.</summary>
    public void Move(float velocityX, float velocityY) => Velocity = Axis == Axis.Vertical ? velocityY : -velocityX;

    /// <summary>Asks for a snap, as the end of a drag does.</summary>
    public void EndMove() => _isSnapPending = true;

    protected virtual void OnCenterItem(int index) => CenterItemHandler?.Invoke(this, new(index));

    protected virtual void OnBeginDragEvent() => BeginDragHandler?.Invoke(this, EventArgs.Empty);

    protected virtual void OnEndDragEvent() => EndDragHandler?.Invoke(this, EventArgs.Empty);

    /// <summary>Tells that a drag began, as <see cref="OnBeginDragEvent"/> does.</summary>
    protected virtual void OnBegin() => BeginDragHandler?.Invoke(this, EventArgs.Empty);

    protected override int BeginMeasuring()
    {
        if (_numberItem == 0)
            return 0;
        if (InfinityMode && Enumerable.Range(0, _numberItem).Sum(cell => LengthOf(cell) + Spacing) > ViewLength)
        {
            MovementType = ScrollMovementType.Unrestricted;
            return EndlessCopies * _numberItem;
        }
        // Entries that fit in the view have nothing to come round to: the list stays plain from now on.
        InfinityMode = false;
        if (KeepForSnap)
        {
            MovementType = ScrollMovementType.Elastic;
            Padding = (
                MathF.Truncate((ViewLength - LengthOf(0)) / 2),
                MathF.Truncate((ViewLength - LengthOf(_numberItem - 1)) / 2)
            );
        }
        return _numberItem;
    }

    protected override Vector2 SizeOf(int cell) => Source.GetSizeItem(this, cell % _numberItem);

    protected override IEnhancedScrollItem? Supply(int cell)
    {
        var kind = Source.GetType(this, cell % _numberItem);
        if ((TakeFromPool(kind) ?? Source.CreateObject(this, kind)) is not { } item)
        {
            Report($"missing {kind.FullName}");
            return null;
        }

        item.Index = cell;
        Content.AddChild(item.Node).Active = true;
        Source.SetData(this, item, cell % _numberItem);
        return item;
    }

    protected override Node NodeOf(IEnhancedScrollItem item) => item.Node;

    protected override void OnRecycle(IEnhancedScrollItem item)
    {
        item.Index = 0;
        item.OnDeactive();
    }

    protected override void Discard(IEnhancedScrollItem item) => item.Dispose();

    protected override void OnEndOfFrame()
    {
        base.OnEndOfFrame();
        _scrollPosition = Offset;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void ApplyRequests()
    {
        UpdateCenter();
        UpdateSnap();
        if (_wantedProgress is { } progress)
            Progress = progress;
        _wantedProgress = null;
        if (IsLooping)
            StayInMiddleCopy();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        // A press holds the list where it is, so it cancels the snap that a glide was waiting for.
        _isSnapPending = false;
    }

    protected override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        OnBeginDragEvent();
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        EndMove();
        OnEndDragEvent();
    }

    protected override void OnWheel(PointerEvent e)
    {
        if (!TryStepByItem(e.WheelStep))
            base.OnWheel(e);
    }

    protected override bool OnKey(KeyEvent e) => TryStepByItem(e.Step) || (!Snap && base.OnKey(e));

    private float LengthOf(int cell) => SizeOf(cell)[(int)Axis];

    private bool TryStepByItem(int step)
    {
        if (!Snap || !TakesInput || step == 0 || CellCount == 0)
            return false;
        CenterItem(Math.Clamp((_centringCell ?? FindCurrentIndexItem()) + step, 0, CellCount - 1));
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UpdateCenter()
    {
        if (_centerData is not var (index, force, isReported))
            return;
        if (CellCount == 0)
        {
            if (!isReported)
                Report("data is null");
            _centerData = (index, force, true);
            return;
        }

        Center(
            index < 0 ? CellCount - 1
                : index < CellCount ? index
                : 0,
            force
        );
        // This also drops what a handler of the centring asked for, which would otherwise go on for ever.
        _centerData = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UpdateSnap()
    {
        if (!Snap || !_isSnapPending || IsDragging || Math.Abs(Velocity) > VelocityToSnap || CellCount == 0)
            return;
        _isSnapPending = false;
        var cell =
            Offset <= 0 ? 0
            : Offset >= MaxOffset ? CellCount - 1
            : FindCurrentIndexItem();
        Center(cell, force: false);
    }

    private void Center(int cell, bool force)
    {
        var offset = CellAt(cell).Middle - ViewLength / 2;
        StopScrolling();
        if (force)
            JumpTo(offset);
        else
            ScrollTo(offset, SnapTime).OnKill(() => _centringCell = null);
        _centringCell = force ? null : cell;
        OnCenterItem(cell % _numberItem);
    }

    private void StayInMiddleCopy()
    {
        // The wheel glides to a fixed offset, so the jump waits for its end.
        if (IsMoving && !IsDragging && Velocity == 0)
            return;
        var period = CellAt(_numberItem).Start - CellAt(0).Start;
        // The view's start stays between the starts of cells 2 and 2n - 2; with fewer than four entries that window
        // is narrower than a period, so there the middle copy is kept instead.
        var (low, high) =
            _numberItem >= 4 ? (CellAt(2).Start, CellAt(2 * _numberItem - 2).Start) : (period / 2, 1.5f * period);
        var copies =
            Offset < low ? 1
            : Offset > high ? -1
            : 0;
        Offset += copies * period;
        _centringCell += copies * _numberItem;
    }

    private void Report(string fault) =>
        ServiceLogger.Instance.Log(
            $"Scroll delegate {_delegate?.GetType().FullName} {fault}",
            Environment.StackTrace,
            "Fatal"
        );
}

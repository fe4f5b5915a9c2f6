using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>
/// The core of the recycling lists. It knows where every cell lies, and keeps an item only for those in view; the items
/// that leave wait, inactive, for the next cell of their kind.
/// </summary>
public abstract class VirtualScroll<TItem>(Axis axis) : ScrollArea(axis)
    where TItem : class
{
    private readonly SmallList<Cell> _cells = new();
    private readonly SmallList<(int Cell, TItem Item)> _shown = new();
    private readonly List<TItem> _pool = [];
    private (int Start, int End)? _range;
    private Vector2 _measuredFor;

    /// <summary>The gap between cells.</summary>
    public float Spacing { get; set; }

    /// <summary>The room before the first cell and after the last.</summary>
    public (float Start, float End) Padding { get; set; }

    /// <summary>The items in view, in order.</summary>
    public List<TItem> ViewItems => [.. _shown.Items.Select(shown => shown.Item)];

    protected int CellCount => _cells.Count;

    /// <summary>Measures the cells again, and fills those in view again at the end of the frame.</summary>
    public void Resize()
    {
        RecycleOutside(0, -1);
        _cells.Clear();
        (_range, _measuredFor) = (null, Node.Size);

        var count = BeginMeasuring();
        var position = Padding.Start;
        for (var cell = 0; cell < count; cell++)
        {
            var size = SizeOf(cell);
            _cells.Add(new(position, size[(int)Axis], size[1 - (int)Axis]));
            position += size[(int)Axis] + Spacing;
        }
        SetContentLength(count > 0 ? _cells.Last().End + Padding.End : 0);
    }

    /// <summary>Forgets the cells, and destroys the items in view and in waiting.</summary>
    public virtual void ClearAll()
    {
        while (_shown.Count > 0)
            Discard(_shown.RemoveEnd().Item);
        _pool.ForEach(Discard);
        _pool.Clear();
        _cells.Clear();
        _range = null;
        SetContentLength(0);
    }

    /// <summary>Gives the number of cells, just before their sizes are asked for.</summary>
    protected abstract int BeginMeasuring();

    /// <summary>A size of 0 across the list stretches the item over it.</summary>
    protected abstract Vector2 SizeOf(int cell);

    /// <summary>An item filled for the cell; null leaves the cell empty.</summary>
    protected abstract TItem? Supply(int cell);

    protected abstract Node NodeOf(TItem item);

    protected abstract void OnRecycle(TItem item);

    protected virtual void Discard(TItem item) => NodeOf(item).Destroy();

    /// <summary>Moves the content as was asked for, now that the sizes are known.</summary>
    protected abstract void ApplyRequests();

    protected Cell CellAt(int index) => _cells[index];

    /// <summary>The first cell that reaches a position; the last one for a position beyond them all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected int CellReaching(float position)
    {
        var (low, high) = (0, _cells.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = position <= _cells[middle].End ? (low, middle) : (middle + 1, high);
        }
        return low;
    }

    protected TItem? TakeFromPool(Type? kind)
    {
        for (var i = _pool.Count - 1; i >= 0; i--)
        {
            var item = _pool[i];
            if (item.GetType() != kind)
                continue;
            _pool.RemoveAt(i);
            return item;
        }
        return null;
    }

    /// <summary>Moves the content by increments, so that a jump of the endless mode is not undone.</summary>
    protected Tween ScrollTo(float offset, float seconds)
    {
        StopScrolling();
        var (distance, covered) = (Math.Clamp(offset, 0, MaxOffset) - Offset, 0f);
        return Tween.Over(this, seconds, share => (Offset, covered) = (Offset + distance * (share - covered), share));
    }

    protected void StopScrolling()
    {
        Stop();
        Tween.KillAll(this);
    }

    protected override void OnBeginDrag(PointerEvent e)
    {
        Tween.KillAll(this);
        base.OnBeginDrag(e);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnEndOfFrame()
    {
        if (_cells.Count > 0 && Node.Size != _measuredFor)
            Resize();
        ApplyRequests();
        if (_cells.Count > 0)
            RefreshScroll();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RefreshScroll()
    {
        var (start, end) = (CellReaching(Offset), CellReaching(Offset + ViewLength - Spacing));
        if (_range == (start, end))
            return;
        _range = (start, end);

        RecycleOutside(start, end);
        var (firstKept, lastKept) = _shown.Count > 0 ? (_shown.First().Cell, _shown.Last().Cell) : (start, start - 1);
        for (var cell = lastKept + 1; cell <= end; cell++)
            AddItemToView(cell, _shown.Count);
        for (var cell = firstKept - 1; cell >= start; cell--)
            AddItemToView(cell, 0);
    }

    private void RecycleOutside(int start, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (cell, item) = _shown[i];
            if (cell >= start && cell <= end)
                continue;
            _shown.RemoveAt(i);
            _pool.Add(item);
            NodeOf(item).Scaled(1).Hidden();
            OnRecycle(item);
        }
    }

    private void AddItemToView(int cell, int place)
    {
        if (Supply(cell) is not { } item)
            return;
        _shown.Insert((cell, item), place);
        var node = NodeOf(item);
        Place(node, _cells[cell]);
        Content.AddChild(node).SiblingIndex = place == 0 ? 0 : int.MaxValue;
        node.Active = true;
    }

    private void Place(Node node, Cell cell)
    {
        var (from, to) = cell.Breadth > 0 ? (0.5f, 0.5f) : (0, 1);
        node.Pivot = Anchors.Center;
        if (Axis == Axis.Vertical)
            node.Sized(cell.Breadth, cell.Length).At(0, -cell.Middle).SetAnchors(new(from, 1), new(to, 1));
        else
            node.Sized(cell.Length, cell.Breadth).At(cell.Middle, 0).SetAnchors(new(0, from), new(0, to));
    }

    private void SetContentLength(float length) =>
        Content.SizeDelta = Axis == Axis.Vertical ? new(0, length) : new(length, 0);

    /// <summary>A cell's place along the list, and its size across it.</summary>
    protected readonly record struct Cell(float Start, float Length, float Breadth)
    {
        public float Middle => Start + Length / 2;

        public float End => Start + Length;
    }
}

namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>The data source of a <see cref="RecyclingList"/>.</summary>
public interface IRecyclingListDelegate
{
    int GetNumberOfCells(RecyclingList scroller);

    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingList.GetCellView"/>, filled for the entry.</summary>
    RecyclingListCellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>A cell of a <see cref="RecyclingList"/>. Cells of one class stand in for each other.</summary>
public abstract class RecyclingListCellView : BaseView
{
    public int cellIndex => dataIndex;

    public int dataIndex { get; internal set; }

    public bool active { get; internal set; }

    public virtual void RefreshCellView() { }
}

/// <summary>A recycling list whose data source asks it for the cells.</summary>
public sealed class RecyclingList(Axis axis = Axis.Vertical) : VirtualScroll<RecyclingListCellView>(axis)
{
    private Action? _move;
    private bool _isReloadDue;

    /// <summary>A cell was made, and initialised as a view.</summary>
    public event Action<RecyclingListCellView>? CellViewInstantiated;

    public IRecyclingListDelegate? Delegate
    {
        get;
        set => (field, _isReloadDue) = (value, true);
    }

    /// <param name="position">Where to show the list: 0 is its start, 1 its end.</param>
    public void ReloadData(float position = 0)
    {
        _isReloadDue = false;
        Resize();
        _move = () => Progress = position;
    }

    public void RefreshActiveCellViews() => ViewItems.ForEach(cell => cell.RefreshCellView());

    /// <summary>A waiting cell of that class, or a new one.</summary>
    public T GetCellView<T>(Func<T> template)
        where T : RecyclingListCellView
    {
        if (TakeFromPool(typeof(T)) is T recycled)
            return recycled;
        var cell = Content.AddChild(template());
        cell.Init();
        CellViewInstantiated?.Invoke(cell);
        return cell;
    }

    /// <summary>Brings a share of a cell to a share of the view: 0.5 and 0.5 centre it.</summary>
    public void JumpToDataIndex(
        int dataIndex,
        float scrollerOffset = 0,
        float cellOffset = 0,
        bool useSpacing = true,
        Ease ease = Ease.OutQuad,
        float seconds = 0,
        Action? onComplete = null
    ) =>
        _move = () =>
        {
            var cell = CellCount > 0 ? CellAt(Math.Clamp(dataIndex, 0, CellCount - 1)) : default;
            var spacing = useSpacing ? Spacing : 0;
            var offset = float.Lerp(cell.Start - spacing, cell.End + spacing, cellOffset) - scrollerOffset * ViewLength;
            var tween = ScrollTo(offset, seconds).Eased(ease).OnComplete(onComplete);
            if (seconds <= 0)
                tween.Complete();
        };

    public override void ClearAll()
    {
        (_move, _isReloadDue) = (null, false);
        StopScrolling();
        base.ClearAll();
    }

    protected override int BeginMeasuring() => Delegate?.GetNumberOfCells(this) ?? 0;

    protected override Vector2 SizeOf(int cell) =>
        (Delegate?.GetCellViewSize(this, cell) ?? 0) * (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX);

    protected override RecyclingListCellView? Supply(int cell)
    {
        var view = Delegate?.GetCellView(this, cell, cell);
        view?.dataIndex = cell;
        view?.active = true;
        return view;
    }

    protected override Node NodeOf(RecyclingListCellView item) => item.Node;

    protected override void OnRecycle(RecyclingListCellView item) => item.active = false;

    protected override void ApplyRequests()
    {
        if (_isReloadDue)
            Resize();
        (var move, _move, _isReloadDue) = (_move, null, false);
        move?.Invoke();
    }
}

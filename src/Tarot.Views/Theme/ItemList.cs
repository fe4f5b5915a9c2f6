using Com.Ondrel.View;
using Com.Ondrel.WebService;

namespace Tarot.Views.Theme;

/// <summary>A recycling list that is its own data source, with a loading, an empty and a failed state. See <c>ListOf</c>.</summary>
public sealed class ItemList<TItem> : EnhancedScroll, IEnhancedScrollDelegate
{
    private readonly int _columns;
    private readonly Func<SceneComponent> _makeRow;
    private readonly Action<SceneComponent, TItem> _bind;

    internal ItemList(
        Axis axis,
        int columns,
        Func<SceneComponent> makeRow,
        Action<SceneComponent, TItem> bind,
        ListStatus status
    )
        : base(axis)
    {
        (_columns, _makeRow, _bind, Status) = (columns, makeRow, bind, status);
        Init(this);
    }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    public ListStatus Status { get; }

    /// <summary>Set it for rows of different lengths.</summary>
    public Func<TItem, float> LengthOf { get; set; } = _ => Sizes.Touch;

    /// <summary>Shows a copy of the items, and stays where it was scrolled to as far as they reach.</summary>
    public void Show(IEnumerable<TItem> items)
    {
        Items = [.. items];
        Refresh();
        Offset = Math.Min(Offset, MaxOffset);
        Status.ShowCount(Items.Count);
    }

    /// <summary>Shows a module's items or why it has none. Call it again on <see cref="ListStateEventArgs"/>.</summary>
    public void Show(IEnumerable<TItem> items, ListModule source, Action retry)
    {
        Show(items);
        Status.ShowCount(Items.Count, source, retry);
    }

    /// <summary>Binds the rows in view again.</summary>
    public void Refresh() => SetSizeData((Items.Count + _columns - 1) / _columns);

    public void ShowLoading()
    {
        Show([]);
        Status.ShowLoading();
    }

    /// <inheritdoc cref="ListStatus.ShowLoading(Action)"/>
    public void ShowLoading(Action retry)
    {
        Show([]);
        Status.ShowLoading(retry);
    }

    public void ShowFailure(Action? retry = null)
    {
        Show([]);
        Status.ShowFailure(retry);
    }

    public void ScrollToStart() => ScrollNormalizedPosition = Axis == Axis.Vertical ? 1 : 0;

    public void ScrollToEnd() => ScrollNormalizedPosition = Axis == Axis.Vertical ? 0 : 1;

    /// <summary>Brings an item as near the middle as it can come.</summary>
    public void ScrollToItem(int index, bool atOnce = true)
    {
        if (Items.Count > 0)
            CenterItem(index / _columns, atOnce);
    }

    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) => typeof(Line);

    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) =>
        LengthOf(Items[index * _columns]) * (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX);

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type)
    {
        var line = Content.AddChild(new Line([.. Enumerable.Range(0, _columns).Select(_ => _makeRow())]).Named(""));
        foreach (var (column, row) in line.Rows.Index())
        {
            line.Node.AddChild(InColumn(row, column));
            (row as BaseView)?.Init();
        }
        return line;
    }

    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index)
    {
        var next = index * _columns;
        foreach (var row in ((Line)item).Rows)
        {
            row.Node.Active = next < Items.Count;
            if (row.Node.Active)
                _bind(row, Items[next++]);
        }
    }

    // Every row gives up an equal part of the gaps, and is shifted so that the outer ones touch the edges.
    private Node InColumn(Node row, int column)
    {
        var (from, to) = ((float)column / _columns, (column + 1f) / _columns);
        var (before, after) = (Spacing * from, Spacing * (1 - to));
        if (Axis == Axis.Vertical)
            row.Fill(new(before, 0, after, 0)).SetAnchors(new(from, 0), new(to, 1));
        else
            row.Fill(new(0, before, 0, after)).SetAnchors(new(0, 1 - to), new(1, 1 - from));
        return row;
    }

    private sealed class Line(SceneComponent[] rows) : SceneComponent, IEnhancedScrollItem
    {
        public int Index { get; set; }

        public SceneComponent[] Rows => rows;

        public void OnDeactive()
        {
            foreach (var row in rows)
                (row as IReleasedRow)?.Release();
        }

        public void Dispose()
        {
            OnDeactive();
            Node.Destroy();
        }
    }
}

/// <summary>A row that lets go of what it showed when the list puts it aside or destroys it.</summary>
public interface IReleasedRow
{
    void Release();
}

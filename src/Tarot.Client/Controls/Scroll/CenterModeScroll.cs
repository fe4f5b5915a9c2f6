using Com.Ondrel.Helper;
using Com.Ondrel.View.Component.Control.Scroll;

namespace Com.Ondrel.View.Component.Control;

/// <summary>Glides a clone of a scroller to the centre: the nearest when scrolling stops, or one that is asked for.</summary>
public sealed class CenterModeScroll(IScrollRect scrollRect) : SceneComponent
{
    private const float Arrived = 0.1f;

    private Node? _centerItem;
    private bool _isRun;

    public event EventHandler<CenterItemEventArgs>? CenterHandler;

    /// <summary>The share of the remaining way that is covered each frame.</summary>
    public float RatioSpeed { get; init; } = 0.05f;

    private int Count => scrollRect.ListClone.Count;

    private int CenterIndex => FindInClone(_centerItem, inMainList: false);

    /// <summary>
    /// The index of the clone that is the item itself, or with <paramref name="inMainList"/> of the clone of the item's
    /// template nearest the centre; -1 when there is none.
    /// </summary>
    public int FindInClone(Node? item, bool inMainList = true)
    {
        var clones = scrollRect.ListClone;
        var own = item is null ? -1 : clones.Select(clone => clone.Node).ToList().IndexOf(item);
        if (!inMainList || own < 0)
            return own;
        var template = clones[own].Template;
        return clones
            .Index()
            .Where(entry => entry.Item.Template == template)
            .MinBy(entry => Math.Abs(GetItemPosition(entry.Item.Node)))
            .Index;
    }

    /// <summary>Where the item is, or in endless mode where the nearest clone of its template is.</summary>
    public int FindPositionClone(Node? item) =>
        !scrollRect.IsInfinityMode ? FindInClone(item, inMainList: false)
        : item is null || scrollRect.ListClone.Count == 0 ? -1
        : FindInClone(item, inMainList: true);

    /// <summary>The clone nearest the centre, of one template or of any.</summary>
    public Node? FindMinObject(int? template = null) =>
        scrollRect
            .ListClone.Where(clone => clone.Template == (template ?? clone.Template))
            .Select(clone => clone.Node)
            .MinBy(clone => Math.Abs(GetItemPosition(clone)));

    /// <summary>The distance of a clone's centre from the view's, along the scroller.</summary>
    public float GetItemPosition(Node target) =>
        (MotraHelper.GetPositionItemInRect(scrollRect.ViewRect, target) - scrollRect.ViewRect.Rect.Center)[
            (int)scrollRect.Axis
        ];

    /// <param name="inMainItem">Centre the nearest clone of the item's template rather than the item itself.</param>
    public void SetCenterItem(Node? item, bool force = false, bool inMainItem = false)
    {
        if (item is null || FindInClone(item, inMainItem) is var index && index < 0)
            return;
        var clone = scrollRect.ListClone[index].Node;
        var isNew = clone != _centerItem;
        (_centerItem, _isRun) = (clone, true);
        if (force)
            Jump(clone);
        if (isNew || force)
            CenterHandler?.Invoke(this, new(clone));
    }

    public void SetCenterItem(int position, bool force = false)
    {
        if (Count > 0)
            SetCenterItem(scrollRect.ListClone[Math.Clamp(position, 0, Count - 1)].Node, force);
    }

    public void SetCenter(bool force = false) => SetCenterItem(Count / 2, force);

    public void FirstItem(bool force = false) => SetCenterItem(0, force);

    public void NextItem(int count = 1)
    {
        if (CenterIndex >= 0)
            SetCenterItem(CenterIndex + count);
    }

    public void PrevItem(int count = 1) => NextItem(-count);

    public bool IsFirst(int offset = 0) => Count > 0 && CenterIndex <= offset;

    public bool IsLast(int offset = 0) => Count > 0 && CenterIndex >= Count - 1 - offset;

    protected override void OnAttach()
    {
        scrollRect.BeginMoveHandler += Stop;
        scrollRect.BeginDragHandler += Stop;
        scrollRect.DisposeHandler += Stop;
        scrollRect.StopScrollHandler += (_, _) => SetCenterItem(FindMinObject());
    }

    protected override void OnFrame()
    {
        _isRun = _isRun && _centerItem is { IsDestroyed: false } item && Math.Abs(GetItemPosition(item)) > Arrived;
        if (_isRun && _centerItem is not null)
            Approach(_centerItem, RatioSpeed);
    }

    // An endless strip is laid out again around the clone, unscaled, so that the jump lands it in the centre.
    private void Jump(Node clone)
    {
        if (scrollRect.IsInfinityMode)
        {
            foreach (var (node, _) in scrollRect.ListClone.Reverse())
                node.Scale = Vector2.One;
            scrollRect.UpdateContent(clone);
        }
        Approach(clone, 1);
    }

    private void Approach(Node item, float share) =>
        scrollRect.ContentScroll.Position -= Vector2.Zero.WithElement(
            (int)scrollRect.Axis,
            GetItemPosition(item) * share
        );

    private void Stop(object? sender, EventArgs e) => _isRun = false;

    public sealed class CenterItemEventArgs(Node target) : EventArgs
    {
        public Node Target => target;
    }
}

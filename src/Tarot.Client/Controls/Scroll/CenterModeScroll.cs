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

    private int CenterIndex => FindInClone(_centerItem);

    public int FindInClone(Node? item) => scrollRect.ListClone.Select(clone => clone.Node).ToList().IndexOf(item!);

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

    public void SetCenterItem(Node? item, bool force = false)
    {
        if (item is null || FindInClone(item) < 0)
            return;
        var isNew = item != _centerItem;
        (_centerItem, _isRun) = (item, true);
        if (force)
            Approach(item, 1);
        if (isNew)
            CenterHandler?.Invoke(this, new(item));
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

using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>The live picture of an avatar, which wears at most one item of each category.</summary>
public sealed class AvatarEditor : BaseView
{
    private const float ArrivalScale = 0.97f;

    private readonly Dictionary<int, BaseAvatarItem> _avatarItems = [];

    // The next look loads out of sight, so that the figure does not blink at every change.
    private LayerImage _shown = new();
    private LayerImage _next = new();

    /// <summary>The paths of the layers that were last drawn, from back to front.</summary>
    public IReadOnlyList<string> Images { get; private set; } = [];

    public static string[] InDrawingOrder(IEnumerable<BaseAvatarItem> items) =>
        [.. items.SelectMany(item => item.GetImages()).OrderByDescending(it => it.Layer).Select(it => it.Image)];

    public void AddItem(BaseAvatarItem item) => AddItems([item]);

    public void AddItems(IEnumerable<BaseAvatarItem> items)
    {
        foreach (var item in items)
            _avatarItems[item.CategoryId] = item;
        Redraw();
    }

    public void RemoveItem(int categoryId)
    {
        if (_avatarItems.Remove(categoryId))
            Redraw();
    }

    public void Reset()
    {
        _avatarItems.Clear();
        Images = [];
        _shown.Reset();
        _next.Reset();
        _next.Faded(1);
    }

    protected override Node Build() => Layers(_shown.Fill(), _next.Fill());

    protected override void OnInit()
    {
        _shown.CompleteHandler += Swap;
        _next.CompleteHandler += Swap;
        Listen<ChangeCategoryColorCompleteEventArgs>(e => Recolor(item => item.CategoryId == e.CategoryId, e.Color));
        Listen<ChangeSkinColorCompleteEventArgs>(e => Recolor(WSModule.Find<AvatarManager>()!.IsBodyItem, e.Color));
    }

    private void Recolor(Func<BaseAvatarItem, bool> isConcerned, string color)
    {
        foreach (var item in _avatarItems.Values.Where(isConcerned))
            item.SetColor(color);
        Redraw();
    }

    private void Redraw()
    {
        var images = InDrawingOrder(_avatarItems.Values);
        if (images.Length == 0 || images.SequenceEqual(Images))
            return;
        Images = images;
        _next.Download(images);
    }

    private void Swap()
    {
        (_shown, _next) = (_next.Faded(1), _shown.Faded(0));
        _next.Reset();
        Tween.KillAll(Node);
        Node.Scaled(ArrivalScale).ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
    }
}

using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>The live picture of an avatar, which wears at most one item of each category.</summary>
public sealed class AvatarEditor : BaseView
{
    private readonly Dictionary<int, BaseAvatarItem> _avatarItems = [];

    private readonly LayerImage _layerImage = new();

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
        _layerImage.Reset();
    }

    protected override Node Build() => Layers(_layerImage.Fill());

    protected override void OnInit()
    {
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
        // Without a layer the last picture stays; otherwise it makes way for a spinner until the new one is whole.
        var images = InDrawingOrder(_avatarItems.Values);
        if (images.Length == 0)
            return;
        Images = images;
        _layerImage.Download(images);
    }
}

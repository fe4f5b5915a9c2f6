using GameLogic.Avatar;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

// The server sends a category whole; the pages are cut here.
public sealed partial class AvatarManager
{
    public const int CanvasWidth = 508;
    public const int CanvasHeight = 816;

    /// <summary>The page served when a category's list has just arrived, whatever page was asked for.</summary>
    public const int DEFAULT_OFFSET = 0;
    public const int DEFAULT_LIMIT = 8;

    private readonly Dictionary<int, IReadOnlyList<AvatarItem>> _shopAvatarItems = [];

    public bool InitializedShop { get; private set; }

    public static int GetHeightByWidth(int width) => width * CanvasHeight / CanvasWidth;

    public void InitializeShop() => InitializedShop = true;

    public void DisposeShop()
    {
        InitializedShop = false;
        ClearCache();
    }

    /// <summary>Forgets the shop's lists, which are kept in the order they were first asked in.</summary>
    public void ClearCache() => _shopAvatarItems.Clear();

    /// <summary>Serves a page. A category that has to be fetched first answers with its first page.</summary>
    public void LoadAvatarItems(int categoryId, int offset, int limit, AvatarOrderBy orderBy)
    {
        if (_shopAvatarItems.ContainsKey(categoryId))
            ServePage(categoryId, offset, limit);
        else
            Service.GetItems(categoryId, orderBy, Gender, OnItems);
    }

    public void Buy(IEnumerable<AvatarItem> avatars)
    {
        int[] itemIds = [.. avatars.Select(item => item.Id)];
        Service.Buy(Gender, itemIds, response => OnBuy(response, itemIds));
    }

    /// <summary>
    /// The picture of an item worn over the player's own body; empty when there is nothing to draw. Its height always
    /// follows the width, so that the figure keeps its proportions whatever frame asks.
    /// </summary>
    public string GetThumbAvatarItemUrl(AvatarItem avatarItem, int width, int height)
    {
        var layers = _defaultAvatarLayer
            .Where(body => body.CategoryId != avatarItem.CategoryId)
            .Prepend(avatarItem)
            .SelectMany(item => item.GetImages())
            .OrderByDescending(layer => layer.Layer)
            .ToList();
        if (layers.Count == 0)
            return "";
        var overlays = layers.Select(layer => "l_" + layer.Image.Split('/')[^1].Replace(".png", ""));
        return ImageHelper.GetUrl(string.Join('/', overlays.Append(layers[0].Image)), width, GetHeightByWidth(width));
    }

    private void OnItems(Response response)
    {
        if (response.Data is not AvatarItemList list)
        {
            Raise(LoadAvatarItemsFailureEventArgs.Create());
            return;
        }
        var categoryId = response.ForwardData.Get<int>();
        _shopAvatarItems[categoryId] = list.Items;
        ServePage(categoryId, DEFAULT_OFFSET, DEFAULT_LIMIT);
    }

    private void ServePage(int categoryId, int offset, int limit)
    {
        var items = _shopAvatarItems[categoryId];
        Raise(LoadItemCompleteEventArgs.Create(items.Skip(offset).Take(limit), categoryId, items.Count));
    }

    private void OnBuy(Response response, int[] itemIds)
    {
        var status = response.Code switch
        {
            ResponseCode.Ok => BoughtStatus.Complete,
            ResponseCode.OutOfStock => BoughtStatus.OutOfStock,
            ResponseCode.NotEnoughChip => BoughtStatus.NotEnoughChip,
            _ => BoughtStatus.Failed,
        };
        if (status == BoughtStatus.Complete)
        {
            foreach (var itemId in itemIds)
            {
                _boughtIds.Add(itemId);
                Raise(BuyItemCompleteEventArgs.Create(itemId));
            }
        }
        Raise(BuyCompleteEventArgs.Create(status, response.Data as string ?? ""));
    }
}

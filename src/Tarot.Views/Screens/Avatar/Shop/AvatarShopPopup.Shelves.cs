/*
 * Fills the grid of the avatar shop one page at a time. A chosen tab leads to OpenShelf, either
 * directly or through a sub tab, and OpenShelf starts at page 0 through TurnTo, which empties the
 * cells and sends the request. The answer comes back later in OnLoadItems, which is where the
 * total, and with it the number of pages, becomes known. The current category, page and total are
 * shared by these steps, and a changed sort order starts the shelf again.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

// Browsing: the two bars of tabs, the pages and the sort order.
public sealed partial class AvatarShopPopup
{
    /// <summary>
    /// Both the number of cells and the size of a requested page, so a full page fills the grid
    /// exactly.
    /// </summary>
    private const int NUMBER_AVATAR_ITEM = 8;
    /// <summary>
    /// Marks that no shelf is open; TurnTo then clears the cells but requests nothing.
    /// </summary>
    private const int NoCategory = -1;

    /// <summary>By <see cref="AvatarOrderBy"/>.</summary>
    private static readonly string[] OrderKeys =
    [
        "AVATAR_SHOP_SORT_NEW",
        "AVATAR_SHOP_SORT_BOUGHT",
        "AVATAR_SHOP_SORT_PRICE",
    ];

    private int _currentCategoryId = NoCategory;
    private int _currentPage;
    private int _totalAvatar;

    /// <summary>
    /// The remainder makes the order wrap: from 2, an increment gives 3 % 3 = 0. Abs keeps a
    /// negative stored number usable as an index, so -1 becomes 1. Setting it also relabels the
    /// button and stores the choice.
    /// </summary>
    private int OrderByIndex
    {
        get;
        set
        {
            field = Math.Abs(value % OrderKeys.Length);
            _sortButton.Label.Localize(OrderKeys[field]);
            StorageManager.Save(StorageKey.SortAvatar, field);
        }
    }

    /// <summary>
    /// Rounds up: 17 items give (17 + 7) / 8 = 3 pages. An empty or still unknown total counts as
    /// one page, so the label reads "1 / 1".
    /// </summary>
    private int PageCount => Math.Max(1, (_totalAvatar + NUMBER_AVATAR_ITEM - 1) / NUMBER_AVATAR_ITEM);

    private static void FillTabs(TabGroup bar, IEnumerable<AvatarCategory> categories)
    {
        bar.RemoveAll();
        foreach (var category in categories.Where(category => category.IsShown))
            bar.AddTab(AvatarTabElement.For(category));
    }

    private static AvatarCategory? Selected(TabGroup bar) => bar.IndexValue is int id ? Avatars.GetCategory(id) : null;

    private void ClearShelves()
    {
        _tabGroup.RemoveAll();
        ShowSubTabs([]);
        OpenShelf(NoCategory);
    }

    /// <summary>
    /// With sub tabs present this opens nothing itself; the change handler of the sub tab bar does.
    /// </summary>
    private void OnChangeTab()
    {
        if (Selected(_tabGroup) is not { } category)
            return;
        ShowSubTabs(category.SubCategory);
        if (category.SubCategory.Count == 0)
            OpenShelf(category.Id);
        else if (_subTabGroup.Tabs.Count == 0)
        {
            // Its shelves are all hidden: nothing to load, and nothing to wait for.
            OpenShelf(NoCategory);
            _status.ShowCount(0);
        }
    }

    private void ShowSubTabs(IEnumerable<AvatarCategory> categories)
    {
        FillTabs(_subTabGroup, categories);
        // A lone sub tab is not worth a bar, but it is still selected below, so its shelf opens.
        _subTabGroup.Node.Active = _subTabGroup.Tabs.Count > 1;
        _subTabGroup.Index = 0;
    }

    /// <summary>
    /// The total is zeroed first, since the old shelf's count must not limit the new one.
    /// </summary>
    private void OpenShelf(int categoryId)
    {
        (_currentCategoryId, _totalAvatar) = (categoryId, 0);
        TurnTo(0);
    }

    private void TurnTo(int page)
    {
        // With 17 items page 2 starts at 16 and is allowed, while page 3 would start at 24 and is
        // refused. A total of 0 is not yet known and sets no upper limit.
        if (page < 0 || (_totalAvatar > 0 && page * NUMBER_AVATAR_ITEM >= _totalAvatar))
            return;
        _currentPage = page;
        Array.ForEach(_avatarShopItems, cell => cell.Deactive());
        _status.ShowLoading();
        UpdatePaging();
        if (_currentCategoryId != NoCategory)
            Avatars.LoadAvatarItems(
                _currentCategoryId,
                page * NUMBER_AVATAR_ITEM,
                NUMBER_AVATAR_ITEM,
                (AvatarOrderBy)OrderByIndex
            );
    }

    private void OnLoadItems(LoadItemCompleteEventArgs e)
    {
        // An answer for a category that the player has since left is dropped.
        if (e.CategoryId != _currentCategoryId)
            return;
        _totalAvatar = e.Total;
        UpdatePaging();
        _status.ShowCount(e.Items.Count);
        // Zip stops at the shorter side: one item on the last page fills one cell, and the other
        // seven stay off as TurnTo left them.
        foreach (var (cell, item) in _avatarShopItems.Zip(e.Items))
            cell.UpdateData(item);
        UpdateCells();
    }

    private void UpdatePaging()
    {
        _pageNumber.Text = $"{_currentPage + 1} / {PageCount}";
        Array.ForEach(_backButtons, button => button.IsEnable = _currentPage > 0);
        Array.ForEach(_forthButtons, button => button.IsEnable = _currentPage + 1 < PageCount);
    }

    private void UpdateCells()
    {
        foreach (var cell in _avatarShopItems)
            cell.SetStatusAvatarSelection(_equippedItems.Exists(item => item.Id == cell.AvatarItemData?.Id));
    }

    private void OnClickSort()
    {
        OrderByIndex++;
        ReloadShelf();
    }

    /// <summary>
    /// The cache goes first, so that the shelf is requested afresh; it reopens at page 0.
    /// </summary>
    private void ReloadShelf()
    {
        Avatars.ClearCache();
        OpenShelf(_currentCategoryId);
    }
}

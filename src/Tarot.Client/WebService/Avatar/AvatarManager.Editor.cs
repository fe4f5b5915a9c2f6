/*
 * Keeps the state behind the avatar editor: the category tree, a colour for each category, the
 * items owned and those worn. _equippedAvatars is the saved avatar and EquippedAvatars its working
 * copies; Wear replaces both together. The categories should be loaded before the inventory,
 * because OnInventory looks in the tree for required and body categories and takes colours only
 * for categories already known. Build sends a selection, and OnBuild makes it the saved avatar
 * once the server accepts it.
 */
using Com.Ondrel.Helper;
using GameLogic.Avatar;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

// The editor works on copies: the saved avatar changes only when the server accepts a build.
public sealed partial class AvatarManager
{
    /// <summary>
    /// The current colour by category id. OnInventory also uses the presence of a key as the sign
    /// that a category is known.
    /// </summary>
    private readonly Dictionary<int, string> _categoryColor = [];
    /// <summary>
    /// Categories that share the one skin colour; OnCategories fills it from the second level of
    /// the tree.
    /// </summary>
    private readonly HashSet<int> _bodyCategoryIds = [];
    private readonly HashSet<int> _boughtIds = [];

    /// <summary>The worn body items, drawn under the preview of any other item.</summary>
    private readonly List<BaseAvatarItem> _defaultAvatarLayer = [];
    /// <summary>
    /// The saved avatar, against which HasSelectItem and CheckChangeAvatar compare.
    /// </summary>
    private List<AvatarBoughtItem> _equippedAvatars = [];
    /// <summary>
    /// The skin colour of the saved avatar, to which ResetAvatarColor returns.
    /// </summary>
    private string _originalSkinColor = "";

    /// <summary>The top of the current gender's category tree.</summary>
    public IReadOnlyList<AvatarCategory> ListAvatarCategories { get; private set; } = [];

    /// <summary>The editor's working copies of the worn items.</summary>
    public IReadOnlyList<AvatarBoughtItem> EquippedAvatars { get; private set; } = [];
    public IReadOnlyList<string> SkinColors { get; private set; } = [];
    public string CurrentSkinColors { get; set; } = "";

    public void LoadAvatarCategories(int gender) => Service.GetCategories(gender, OnCategories);

    /// <summary>
    /// Searches the tree at any depth, unlike IsRequiredCategory.
    /// </summary>
    public AvatarCategory? GetCategory(int categoryId) => FindCategory(ListAvatarCategories, categoryId);

    /// <summary>Among the top-level categories and their direct sub-categories only.</summary>
    public bool IsRequiredCategory(int categoryId) =>
        ListAvatarCategories
            .SelectMany(category => category.SubCategory.Prepend(category))
            .Any(category => category.Id == categoryId && category.IsRequired);

    /// <summary>
    /// False for null and for an item whose category is not in the tree, hence for any item before
    /// the tree is loaded.
    /// </summary>
    public bool IsBodyItem(BaseAvatarItem? avatar) =>
        avatar is not null && GetCategory(avatar.CategoryId) is { IsBody: true };

    public string GetAvatarCategoryColor(int categoryId) => _categoryColor.GetValueOrDefault(categoryId, "");

    public void SetCategoryColor(int categoryId, string color)
    {
        // A body category cannot be coloured alone: its colour goes to the whole body. Other
        // categories raise an event only on a real change, though a category without an entry
        // counts as changed even for an empty colour.
        if (_bodyCategoryIds.Contains(categoryId))
            ChangeSkinColor(color);
        else if (_categoryColor.GetValueOrDefault(categoryId) != color)
        {
            _categoryColor[categoryId] = color;
            Raise(ChangeCategoryColorCompleteEventArgs.Create(categoryId, color));
        }
    }

    public void ChangeSkinColor(string color)
    {
        if (CurrentSkinColors == color)
            return;
        // Must run before the layers are recoloured, since they take their colour from this
        // dictionary.
        foreach (var categoryId in _bodyCategoryIds)
            _categoryColor[categoryId] = color;
        foreach (var layer in _defaultAvatarLayer)
        {
            if (_categoryColor.TryGetValue(layer.CategoryId, out var layerColor))
                layer.SetColor(layerColor);
        }
        CurrentSkinColors = color;
        Raise(ChangeSkinColorCompleteEventArgs.Create(color));
    }

    public bool IsSkinColorChanged() => CurrentSkinColors != _originalSkinColor;

    /// <summary>Goes back to the colours of the saved avatar.</summary>
    public void ResetAvatarColor()
    {
        // Only worn categories get an entry again; for the others GetAvatarCategoryColor then
        // gives an empty string.
        _categoryColor.Clear();
        foreach (var item in _equippedAvatars)
        {
            // A copy, or the next change of skin would recolour the saved item too.
            if (IsBodyItem(item))
                ChangeDefaultAvatarLayer(new AvatarBoughtItem(item));
            _categoryColor[item.CategoryId] = item.CurrentColor;
        }
        // Passing the same list again makes fresh working copies in place of those that the editor
        // holds.
        Wear(_equippedAvatars);
        Raise(ChangeDefaultLayerCompleteEventArgs.Create());
        CurrentSkinColors = _originalSkinColor;
    }

    public void ChangeDefaultAvatarLayer(BaseAvatarItem avatar)
    {
        // Only replaces a layer. An item whose category has none is ignored, so the number and
        // order of the layers stay as OnInventory set them.
        var index = _defaultAvatarLayer.FindIndex(layer => layer.CategoryId == avatar.CategoryId);
        if (index >= 0)
            _defaultAvatarLayer[index] = avatar;
    }

    /// <summary>Loads what the player owns and wears for the gender shown.</summary>
    public void LoadAvatarBoughtItems() => Service.GetBoughtItems(Gender, OnInventory);

    public bool HasBoughtItem(int itemId) => _boughtIds.Contains(itemId);

    public bool HasSelectItem(int itemId) => _equippedAvatars.Exists(item => item.Id == itemId);

    /// <summary>A copy of the item worn in a category that may not be left empty.</summary>
    public AvatarBoughtItem? GetEquippedItemByCategoryId(int categoryId) =>
        IsRequiredCategory(categoryId) && _equippedAvatars.Find(item => item.CategoryId == categoryId) is { } worn
            ? new(worn)
            : null;

    /// <summary>Whether a selection differs from the saved avatar, in an item or in a colour.</summary>
    public bool CheckChangeAvatar(IReadOnlyCollection<BaseAvatarItem> selectedAvatars) =>
        selectedAvatars.Count != _equippedAvatars.Count
        || selectedAvatars.Any(item =>
            _equippedAvatars.Find(worn => worn.Id == item.Id)?.CurrentColor != item.CurrentColor
        );

    public void Build(IEnumerable<BaseAvatarItem> avatars) => Build(Gender, avatars);

    /// <summary>Saves the avatar made of these items in their current colours.</summary>
    public void Build(int gender, IEnumerable<BaseAvatarItem> avatars)
    {
        // The first item of a category wins. If items 10 and 11 are both in category 3, only 10 is
        // sent and 11 is logged.
        List<AvatarBoughtItem> worn = [];
        foreach (var item in avatars)
        {
            if (worn.Exists(other => other.CategoryId == item.CategoryId))
                ServiceLogger.Instance.Error($"duplicate category itemId {item.Id}/ categoryId {item.CategoryId}");
            else
                worn.Add(new(item, item.CurrentColor));
        }
        // The ids and colours are parallel arrays in the order of the worn list, so entry n of one
        // belongs to entry n of the other. OnBuild gets the list back as forward data.
        Service.Build(
            worn,
            gender,
            [.. worn.Select(item => item.Id)],
            [.. worn.Select(item => item.CurrentColor)],
            OnBuild
        );
    }

    /// <summary>
    /// Goes depth first and stops at the first match, because the sequence is evaluated lazily;
    /// null if no category has the id.
    /// </summary>
    private static AvatarCategory? FindCategory(IReadOnlyList<AvatarCategory> categories, int id) =>
        categories
            .Select(category => category.Id == id ? category : FindCategory(category.SubCategory, id))
            .FirstOrDefault(found => found is not null);

    private void OnCategories(Response response)
    {
        // Without a tree in the reply the present one stays, but the event is raised all the same.
        if (response.Data is AvatarCategoryList tree)
        {
            ListAvatarCategories = tree.Categories;
            foreach (var category in tree.Categories.SelectMany(top => top.SubCategory))
            {
                if (category.IsBody)
                    _bodyCategoryIds.Add(category.Id);
                // TryAdd keeps a colour that is already set, so loading the categories again does
                // not reset it.
                _categoryColor.TryAdd(category.Id, "");
            }
        }
        Raise(ChangeCategoryCompleteEventArgs.Create());
    }

    private void OnInventory(Response response)
    {
        // A failed load leaves the present inventory untouched.
        if (response.Data is not AvatarBoughtItemList owned)
        {
            Raise(LoadAvatarItemsFailureEventArgs.Create());
            return;
        }
        // Needed because the ids and layers below are added to what is there; without it, items of
        // the previous inventory would remain.
        ClearInventory();
        _boughtIds.UnionWith(owned.Items.Select(item => item.Id));
        Wear(ChooseWorn(owned.Items));
        foreach (var item in _equippedAvatars.Where(item => _categoryColor.ContainsKey(item.CategoryId)))
            _categoryColor[item.CategoryId] = item.CurrentColor;

        // Copies, so that ChangeSkinColor recolours the preview and not the saved items.
        _defaultAvatarLayer.AddRange(_equippedAvatars.Where(IsBodyItem).Select(item => new AvatarBoughtItem(item)));
        // The first body layer speaks for the whole body, giving both the skin colour and the
        // palette. With no such layer, SkinColors stays empty.
        if (_defaultAvatarLayer is [var body, ..] && _categoryColor.ContainsKey(body.CategoryId))
        {
            CurrentSkinColors = _originalSkinColor = body.CurrentColor;
            SkinColors = body.Colors;
        }
        Raise(LoadInventoryItemCompleteEventArgs.Create());
    }

    /// <summary>The selected items, and the first one owned of each required category that has none selected.</summary>
    private List<AvatarBoughtItem> ChooseWorn(IReadOnlyList<AvatarBoughtItem> owned)
    {
        // Add is true only for a category not yet in the set. If required category 3 has items 10
        // and 11 and neither is selected, 10 is taken and 11 refused; if 11 is selected, 3 is in
        // the set from the start and only 11 is taken.
        var filled = owned.Where(item => item.IsSelected).Select(item => item.CategoryId).ToHashSet();
        return
        [
            .. owned.Where(item =>
                item.IsSelected || (IsRequiredCategory(item.CategoryId) && filled.Add(item.CategoryId))
            ),
        ];
    }

    private void OnBuild(Response response)
    {
        if (!response.IsOk)
        {
            Raise(BuildFailureEventArgs.Create());
            return;
        }
        (_originalGender, _originalSkinColor) = (Gender, CurrentSkinColors);
        // Adopts the very items that were sent with the request, not a list from the server.
        Wear(response.ForwardData.Get<List<AvatarBoughtItem>>());
        LoadAvatar();
        Raise(BuildCompleteEventArgs.Create());
    }

    private void Wear(List<AvatarBoughtItem> items)
    {
        _equippedAvatars = items;
        // Separate objects, so that edits do not reach the saved items. The copies are made as not
        // worn: IsSelected is false on them even though the list holds worn items.
        EquippedAvatars = items.ConvertAll(item => new AvatarBoughtItem(item));
    }

    private void ClearInventory()
    {
        ClearDefaultAvatar();
        ClearOwned();
        Wear([]);
    }

    /// <summary>
    /// Leaves the worn lists alone; ClearInventory empties those itself.
    /// </summary>
    private void ClearOwned()
    {
        _boughtIds.Clear();
        _defaultAvatarLayer.Clear();
        SkinColors = [];
    }

    /// <summary>
    /// Until the next OnCategories no category is found, so no item counts as a body item or as
    /// required.
    /// </summary>
    private void ClearEditor()
    {
        ClearOwned();
        ListAvatarCategories = [];
        _categoryColor.Clear();
    }
}

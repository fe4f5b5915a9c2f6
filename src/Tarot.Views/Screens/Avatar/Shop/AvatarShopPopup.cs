/*
 * Keeps the outfit that the player is trying on and takes it through buying and saving. InitData
 * fills the tabs and asks for the owned items; OnLoadInventory then dresses the mirror in the
 * saved avatar and opens the first tab. From there each choice updates the worn items, the cart
 * and the editor together, and Refresh derives the state of the buttons from them. A change of
 * gender or skin is saved without a further click, with _isChangeGender marking it from
 * BeginChange until EndChange.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Audio;
using GameLogic.Avatar;
using GameLogic.Credit;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>The dressing room: items are tried on before a mirror, bought with chips, and saved as the avatar.</summary>
public sealed partial class AvatarShopPopup : ThemedPopup
{
    private const int SparkleCount = 28;

    /// <summary>What the mirror shows: at most one item of each category, owned or not.</summary>
    private readonly List<BaseAvatarItem> _equippedItems = [];
    /// <summary>
    /// The worn items that are not yet owned. TakeOff removes an item from both lists, so nothing
    /// stays in the cart that the mirror no longer shows.
    /// </summary>
    private readonly List<AvatarItem> _avatarCartItems = [];

    /// <summary>A new gender or skin is being saved, under the loading overlay.</summary>
    private bool _isChangeGender;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public AdsAdapter AdsAdapter { get; set; } = null!;

    public bool ShowAdsOnClose { get; init; } = true;

    public override PopupName Name => PopupName.AvatarShop;

    private static AvatarManager Avatars => WSModule.Find<AvatarManager>()!;

    /// <summary>
    /// False until the saved avatar has been put on, which is how Refresh and OnLoadFailure
    /// recognise that loading has not finished.
    /// </summary>
    private bool IsDressed => _equippedItems.Count > 0;

    /// <summary>
    /// Needs the tab groups that Build creates. An item deleted in the cart takes the same path as
    /// a deselected cell.
    /// </summary>
    protected override void OnInit()
    {
        _balance.Init();
        _avatarEditor.Init();
        _cartBox.Init();
        _cartBox.DeleteItemHandler += OnDeselectAvatarHandler;
        _tabGroup.ChangeHandler += (_, _) => OnChangeTab();
        _subTabGroup.ChangeHandler += (_, _) => OpenShelf(Selected(_subTabGroup)?.Id ?? NoCategory);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<ChangeCategoryCompleteEventArgs>(InitData);
        Listen<LoadInventoryItemCompleteEventArgs>(OnLoadInventory);
        Listen<LoadItemCompleteEventArgs>(OnLoadItems);
        Listen<LoadAvatarItemsFailureEventArgs>(OnLoadFailure);
        // Refresh also closes the colour box, so a finished colour change puts it away.
        Listen<ChangeCategoryColorCompleteEventArgs>(Refresh);
        Listen<ChangeSkinColorCompleteEventArgs>(OnChangeSkinColor);
        Listen<BuyCompleteEventArgs>(OnBuyComplete);
        Listen<BuildCompleteEventArgs>(OnBuildComplete);
        Listen<BuildFailureEventArgs>(OnBuildFailure);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Set before InitData, so that the first shelf is already requested in the stored order.
        OrderByIndex = StorageManager.LoadInt(StorageKey.SortAvatar);
        _cartBox.Deactive(force: true);
        InitData();
    }

    protected override void OnHideComplete()
    {
        // Closing may interrupt a change, so the loading overlay is taken down first. The rest
        // drops the outfit, the shelves and a gender that was not saved.
        EndChange();
        Undress();
        ClearShelves();
        Avatars.ResetGender();
        if (ShowAdsOnClose && !CreditController.IsVip)
            AdsAdapter.ShowInterstitial(AdType.Avatar);
    }

    /// <summary>
    /// Runs on showing and again whenever a set of categories has arrived, as after a change of
    /// gender.
    /// </summary>
    private void InitData()
    {
        Undress();
        ClearShelves();
        Refresh();
        FillTabs(_tabGroup, Avatars.ListAvatarCategories);
        // The tabs stay locked until the owned items are known, because selecting an item decides
        // by them whether it goes into the cart.
        _tabGroup.Node.Group.Interactable = false;
        if (_tabGroup.Tabs.Count > 0)
            Avatars.LoadAvatarBoughtItems();
        else
            OnLoadFailure();
    }

    private void OnLoadInventory()
    {
        _tabGroup.Node.Group.Interactable = true;
        // The outfit goes on before the first tab opens, so that the cells can be marked against
        // it. During a change of gender this outfit is then saved at once.
        WearSavedAvatar();
        _tabGroup.Index = 0;
        if (_isChangeGender)
            Save();
    }

    private void OnLoadFailure()
    {
        // A failed load during a change counts as a failed save, which removes the overlay and
        // reverts. Otherwise the retry depends on how far loading got: once dressed, only the
        // shelf is missing; before that, it starts again from the categories.
        if (_isChangeGender)
            OnBuildFailure();
        else
            _status.ShowFailure(IsDressed ? ReloadShelf : () => Avatars.LoadAvatarCategories(Avatars.Gender));
    }

    private void Undress()
    {
        _avatarCartItems.Clear();
        _equippedItems.Clear();
        _avatarEditor.Reset();
    }

    private void WearSavedAvatar()
    {
        Undress();
        _equippedItems.AddRange(Avatars.EquippedAvatars);
        _avatarEditor.AddItems(_equippedItems);
        Refresh();
    }

    /// <summary>
    /// The category is emptied before the item goes on, which keeps one item for each category. An
    /// owned item is worn without entering the cart.
    /// </summary>
    private void OnSelectAvatarHandler(AvatarItem item)
    {
        AnalyticsHelper.Instance.TrackAvatarAddItem();
        TakeOff(item.CategoryId);
        PutOn(item);
        if (!Avatars.HasBoughtItem(item.Id))
            _avatarCartItems.Add(item);
        Refresh();
    }

    private void OnDeselectAvatarHandler(AvatarItem item)
    {
        // The category's colour returns to that of the saved item before that item is put back on.
        if (Avatars.GetEquippedItemByCategoryId(item.CategoryId) is { } saved)
            Avatars.SetCategoryColor(item.CategoryId, saved.CurrentColor);
        FallBack(item.CategoryId);
        Refresh();
    }

    /// <summary>
    /// Changes the lists alone. The caller must bring the editor in line, by PutOn or by
    /// RemoveItem.
    /// </summary>
    private void TakeOff(int categoryId)
    {
        _equippedItems.RemoveAll(item => item.CategoryId == categoryId);
        _avatarCartItems.RemoveAll(item => item.CategoryId == categoryId);
    }

    private void PutOn(BaseAvatarItem item)
    {
        _equippedItems.Add(item);
        _avatarEditor.AddItem(item);
        Avatars.ChangeDefaultAvatarLayer(item);
    }

    /// <summary>Empties a category; a required one gets its saved item back.</summary>
    private void FallBack(int categoryId, string? color = null)
    {
        TakeOff(categoryId);
        if (Avatars.GetEquippedItemByCategoryId(categoryId) is not { } saved)
        {
            _avatarEditor.RemoveItem(categoryId);
            return;
        }
        // A given colour carries over from the item being replaced; without one the saved item
        // keeps its own.
        saved.SetColor(color ?? saved.CurrentColor);
        PutOn(saved);
    }

    /// <summary>
    /// Call after every change to the outfit, cart, gender or colours; nothing else brings the
    /// buttons up to date with them.
    /// </summary>
    private void Refresh()
    {
        UpdateCells();
        _colorBox.Deactive();
        // A cart with anything in it shows the cart button in place of the accept button, so
        // unowned items have to be bought before they can be saved from here.
        _cartCount.NumberCount = _avatarCartItems.Count;
        (_cartButton.Node.Active, _acceptButton.Node.Active) = (
            _avatarCartItems.Count > 0,
            _avatarCartItems.Count == 0
        );

        // While undressed, the empty list would differ from the saved avatar, so it does not count
        // as a change.
        var isChanged = IsDressed && (Avatars.CheckChangeAvatar(_equippedItems) || Avatars.IsSkinColorChanged());
        _resetButton.IsEnable = isChanged;
        // A changed gender alone can be saved but not reset, as the reset restores only items and
        // colours.
        _acceptButton.IsEnable = isChanged || (IsDressed && Avatars.CheckGenderChanging());
        _skinColorButton.Node.Active = _resetButton.Node.Active = IsDressed;
        _skinColor.Color = MotraHelper.HexToColor(Avatars.CurrentSkinColors);
        _sexButton.IsEnable = IsDressed && !_isChangeGender;
        _sexButton.Icon!.Picture = Art.Get(Avatars.Gender == AvatarKit.Male ? "icons/male" : "icons/female");
    }

    private void OnClickReset()
    {
        if (_equippedItems.Count == 0)
            return;
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Message = Texts.Get("AVATAR_SHOP_RESET_BUTTON"),
                YesText = Texts.Get("OK"),
                NoText = Texts.Get("CANCEL"),
                OnAnswer = accept =>
                {
                    if (accept)
                        RestoreSavedAvatar();
                },
            }
        );
    }

    private void RestoreSavedAvatar()
    {
        Avatars.ResetAvatarColor();
        WearSavedAvatar();
    }

    /// <summary>
    /// The flag is set before the new gender is requested, because OnLoadInventory reads it to
    /// decide whether to save.
    /// </summary>
    private void OnClickSex()
    {
        BeginChange();
        Undress();
        ClearShelves();
        Avatars.SetGender(Avatars.Gender == AvatarKit.Male ? AvatarKit.Female : AvatarKit.Male);
        Refresh();
    }

    private void OnChangeSkinColor()
    {
        BeginChange();
        // FallBack removes entries from the cart, so the loop runs over a copy. Unowned items give
        // way to the saved ones, in the colour being tried, since the outfit is saved straight
        // away.
        foreach (var unowned in _avatarCartItems.ToArray())
            FallBack(unowned.CategoryId, unowned.CurrentColor);
        Refresh();
        Save();
    }

    private void BeginChange()
    {
        _isChangeGender = true;
        PopupController.ShowLoading(Name);
    }

    /// <summary>
    /// May be called with no change under way; the flag ensures that the overlay is hidden only if
    /// BeginChange showed it.
    /// </summary>
    private void EndChange()
    {
        if (_isChangeGender)
            PopupController.HideLoading(Name);
        _isChangeGender = false;
    }

    private void Save() => Avatars.Build(_equippedItems);

    private void OnBuildComplete()
    {
        // Comes before Refresh, which keeps the gender button disabled as long as the flag is set.
        EndChange();
        Refresh();
        _sparkles.Burst(SparkleCount);
    }

    // After a plain save the selection stays, for another try.
    private void OnBuildFailure()
    {
        // Read before EndChange clears it, as the choice below depends on it.
        var wasChanging = _isChangeGender;
        EndChange();
        PopupController.ShowLocalizedErrorMessage("AVATAR_SAVE_FAILED");
        // An unsaved gender is reset. A failed change of skin puts the saved avatar back on.
        if (Avatars.CheckGenderChanging())
            Avatars.ResetGender();
        else if (wasChanging)
            RestoreSavedAvatar();
    }

    private void OnBuyComplete(BuyCompleteEventArgs e)
    {
        switch (e.Status)
        {
            case BoughtStatus.Complete:
                // Only the cart is emptied. The bought items are still worn, so Save includes them
                // in the avatar.
                _avatarCartItems.Clear();
                Refresh();
                Save();
                break;
            case BoughtStatus.OutOfStock:
                PopupController.ShowLocalizedErrorMessage("AVATAR_SHOP_OUT_OF_STOCK_CONTENT");
                // Empty entries are dropped, so an empty answer gives no ids at all and leads to a
                // reload of the shelf.
                MarkOutOfStock(e.Items.Split(',', StringSplitOptions.RemoveEmptyEntries));
                break;
            case BoughtStatus.NotEnoughChip:
                PopupController.ShowPopup(PopupName.NoMoney);
                break;
            default:
                PopupController.ShowNetworkError();
                break;
        }
    }

    private void MarkOutOfStock(string[] itemIds)
    {
        // Ids are compared as text, since they come as one comma-separated string.
        foreach (var item in _avatarCartItems.Where(item => itemIds.Contains($"{item.Id}")))
            item.SetOutOfStock(true);

        // When the server does not say which, a fresh list shows it.
        if (itemIds.Length == 0)
            ReloadShelf();
        else
            UpdateCells();
    }
}

/*
 * Lays out the avatar shop popup: on the left the mirror with its save and cart buttons, on the
 * right the tabs, the grid of item cells and the footer. Build calls one helper for each region,
 * and those helpers also fill the fields that start as null!, so the handlers and refresh methods
 * of this class may run only after Build. The colour box and the cart box are hidden overlays on
 * the same panel, opened from the skin swatch, a cell or the cart button. Clicks lead to the
 * methods that turn pages, change the outfit or save it.
 */
using Com.Ondrel.View.Home;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

public sealed partial class AvatarShopPopup
{
    private const float MirrorWidth = 640;
    private const float CellHeight = 408;
    private const int Columns = 4;

    private readonly AvatarEditor _avatarEditor = new();
    private readonly AvatarColorBox _colorBox = new();
    /// <summary>
    /// Shares its removal handler with the cells: OnInit connects DeleteItemHandler to the method
    /// that a deselected cell calls.
    /// </summary>
    private readonly AvatarCartBox _cartBox = new();
    private readonly ChipWidget _balance = new();
    private readonly ListStatus _status = new("AVATAR_SHOP_EMPTY", "hanger");
    private readonly ParticleEmitter _sparkles = new()
    {
        Picture = Art.Get("effects/sparkle"),
        Colors = [Palette.Gold, Palette.Ivory],
        ParticleSize = 72,
        Gravity = new(0, -500),
    };

    private AvatarShopItem[] _avatarShopItems = [];
    private TabGroup _tabGroup = null!;
    private TabGroup _subTabGroup = null!;
    private Label _pageNumber = null!;
    /// <summary>
    /// Kept as arrays, apart from the row that shows them, so that UpdatePaging can switch each
    /// direction on or off as a group.
    /// </summary>
    private ThemedButton[] _backButtons = [];
    private ThemedButton[] _forthButtons = [];
    private ThemedButton _sortButton = null!;
    private ThemedButton _acceptButton = null!;
    private ThemedButton _cartButton = null!;
    private MessageCount _cartCount = null!;
    private ThemedButton _sexButton = null!;
    private ThemedButton _resetButton = null!;
    private EnhancedButton _skinColorButton = null!;
    private Box _skinColor = null!;

    protected override Node Build()
    {
        var template = Dialog(
            "AVATAR_SHOP_TITLE",
            DialogSize.Full,
            Row(
                    Space.Large,
                    Column(Space.Medium, Mirror().Growing(), AcceptButton(), CartButton()).Wide(MirrorWidth),
                    Column(Space.Medium, _tabGroup = TabBar(), Shelf().Growing(), Footer()).Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );
        AddPurse(_balance);
        // Both boxes fill the whole panel and start hidden. They are added once Dialog has
        // returned, as they lie over its content.
        DialogPanel.AddChildren(_colorBox.Named("Colors").Fill().Hidden(), _cartBox.Named("CartBox").Fill().Hidden());
        // The boxes just added would otherwise cover the close button whenever one of them is
        // open.
        CloseButton!.Node.BringToFront();
        return template;
    }

    private static ThemedButton Arrow(string name, string icon, Action turn) =>
        IconButton(icon, Tone.Secondary, Sizes.Touch).Named(name).OnClick(turn);

    /// <summary>
    /// The layers run from back to front: backdrop, figure, sparkles, then the pill of buttons. The
    /// swatch's position is read at the click, not here, because it has no final place on screen
    /// while the tree is being built.
    /// </summary>
    private Node Mirror() =>
        Layers(
                Backdrop("avatar/mirror"),
                _avatarEditor
                    .Sized(AvatarManager.CanvasWidth, AvatarManager.CanvasHeight)
                    .Anchored(Anchors.Bottom, 0, -Space.Small),
                _sparkles,
                Row(
                        Space.Medium,
                        _sexButton = IconButton("female", Tone.Secondary, Sizes.Touch)
                            .Named("Gender")
                            .OnClick(OnClickSex),
                        _skinColorButton = Clickable(
                                "Skin",
                                _skinColor = AvatarKit.Swatch(Sizes.Touch).Holding(Icon("palette", 48))
                            )
                            .Sized(Sizes.Touch)
                            .OnClick(() =>
                                _colorBox.UpdateData(Avatars.SkinColors, _skinColor.Node.WorldBounds.Center)
                            ),
                        _resetButton = IconButton("undo", Tone.Secondary, Sizes.Touch)
                            .Named("Reset")
                            .OnClick(OnClickReset)
                    )
                    .Padded(Space.Small)
                    .OnPill(Palette.Night)
                    .Anchored(Anchors.Bottom, 0, Space.Small)
            )
            .Clipped(Corners.Tile);

    private ThemedButton AcceptButton() =>
        _acceptButton = PrimaryButton("AVATAR_SHOP_SAVE", "check").Named("Accept").OnClick(Save);

    /// <summary>
    /// Shares its column with the accept button, and Refresh shows one of the two at a time. The
    /// badge is kept in a field because Refresh writes the cart's size into it.
    /// </summary>
    private ThemedButton CartButton() =>
        _cartButton = PrimaryButton("AVATAR_SHOP_CART", "cart")
            .Named("Cart")
            .Holding(_cartCount = Badge().Pinned(Anchors.TopRight, -Space.Small, -Space.Tiny))
            .OnClick(() => _cartBox.UpdateData(_avatarCartItems));

    // Each cell has a place that stays when the cell is hidden.
    private Node Shelf()
    {
        // The cells are made once and refilled for each page. They are named from Cell1 to Cell8,
        // and they report clicks through the handlers passed here.
        _avatarShopItems =
        [
            .. Enumerable
                .Range(1, NUMBER_AVATAR_ITEM)
                .Select(number =>
                    new AvatarShopItem(OnSelectAvatarHandler, OnDeselectAvatarHandler, _colorBox.UpdateData).Named(
                        $"Cell{number}"
                    )
                ),
        ];
        // The height sits on the place and not on the cell: eight places in four columns keep two
        // rows of 408, even on a page with a single item.
        Node[] places = [.. _avatarShopItems.Select(cell => Layers(cell.Fill().Hidden()).Tall(CellHeight))];
        return Layers(Grid(Columns, Space.Small, places).Fill(), _status.Fill());
    }

    private Node Footer()
    {
        // The lambdas read _currentPage when clicked, so the buttons need no rewiring after a
        // turn. TurnTo refuses a page out of range.
        _backButtons =
        [
            Arrow("First", "fast-forward", () => TurnTo(0)),
            Arrow("Previous", "chevron-left", () => TurnTo(_currentPage - 1)),
        ];
        // First and Last share one picture, so the first of them is mirrored to point backwards.
        _backButtons[0].Icon!.Mirrored = true;
        _forthButtons =
        [
            Arrow("Next", "chevron-right", () => TurnTo(_currentPage + 1)),
            Arrow("Last", "fast-forward", () => TurnTo(PageCount - 1)),
        ];
        return Row(
                Space.Small,
                _sortButton = SecondaryButton(icon: "sort").Compact().Named("Sort").Wide(340).OnClick(OnClickSort),
                Row(0, _subTabGroup = TabBar().Named("SubTabs").Wide(600).Hidden()).Growing(),
                Row(Space.Tiny, [.. _backButtons]),
                _pageNumber = Strong().Named("Page").Wide(130),
                Row(Space.Tiny, [.. _forthButtons])
            )
            .Tall(Sizes.Touch);
    }
}

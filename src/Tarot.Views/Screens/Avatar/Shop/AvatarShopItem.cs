/*
 * Shows one item of the shop with its price or owned state, its colour and whether it is worn.
 * UpdateData assigns the item, and SetStatusAvatarSelection must follow to draw the picture, price
 * and marks. Clicks change nothing in the cell itself: they go out through select, deselect and
 * openColors, and the cell shows the result when its status is set again.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using Com.Ondrel.WebService.Role;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>
/// The position is the centre of the cell's colour dot in world coordinates, where the strip of
/// colours is to open.
/// </summary>
public delegate void OpenAvatarColorHandler(Vector2 colorPosition, int categoryId, IReadOnlyList<string> colors);

/// <summary>A cell of the shop. A click tries its item on, and another opens its colours.</summary>
public sealed class AvatarShopItem(
    Action<AvatarItem> select,
    Action<AvatarItem> deselect,
    OpenAvatarColorHandler openColors
) : BaseView
{
    private const int ThumbnailWidth = 320;
    private const float DotSize = 68;

    private readonly AvatarThumbnail _thumbnail = new(ThumbnailWidth);
    private readonly Box _background = new() { Color = Palette.Raised, Radius = Corners.Tile };
    private Label _price = null!;
    private Label _avatarId = null!;
    private Node _newBox = null!;
    private Node _wornMark = null!;
    private Node _closeButton = null!;
    private Box _colorDot = null!;
    private Node _paletteIcon = null!;

    /// <summary>
    /// Null while the cell is unused; SetStatusAvatarSelection and a click on the tile then do
    /// nothing.
    /// </summary>
    public AvatarItem? AvatarItemData { get; private set; }

    /// <summary>
    /// The state last given to SetStatusAvatarSelection; it decides whether a click tries the item
    /// on or opens its colours.
    /// </summary>
    public bool Selected { get; private set; }

    private static AvatarManager Avatars => WSModule.Find<AvatarManager>()!;

    public void UpdateData(AvatarItem item)
    {
        (AvatarItemData, Node.Active) = (item, true);
        _newBox.Active = item.IsNew;
        // The id is shown to testers only, and a missing RoleManager counts as no tester.
        _avatarId.Saying($"{item.Id}").Node.Active = WSModule.Find<RoleManager>() is { IsTester: true };
    }

    /// <summary>Shows the item as it stands: owned or not, worn or not, in its category's colour.</summary>
    public void SetStatusAvatarSelection(bool isSelect)
    {
        if (AvatarItemData is not { } item)
            return;
        // The palette appears on the dot only while the item is worn, since only then does a click
        // open the colours.
        Selected = _paletteIcon.Active = isSelect;
        _background.Highlight(isSelect);

        // What a saved avatar cannot do without may be replaced, but not taken off.
        var isKept = Avatars.HasSelectItem(item.Id) && Avatars.IsRequiredCategory(item.CategoryId);
        (_closeButton.Active, _wornMark.Active) = (isSelect && !isKept, isSelect && isKept);
        SetStatusOutOfStock(item);
        UpdateAvatarImage(item);
    }

    public void Deactive()
    {
        (AvatarItemData, Node.Active) = (null, false);
        _thumbnail.Reset();
    }

    /// <summary>
    /// The remove button lies over the clickable tile and not inside it, so it has a click of its
    /// own.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Clickable(
                    "Try",
                    Column(
                            0,
                            _thumbnail,
                            _price = Strong().Named("Price").Growing(),
                            _newBox = Ribbon(Text(Fonts.Tag, "AVATAR_SHOP_NEW"), Palette.Red)
                                .Anchored(Anchors.TopLeft, Space.Small, -Space.Small),
                            _avatarId = Caption(color: Palette.Ink).Anchored(Anchors.Left, Space.Small),
                            _wornMark = AvatarKit.CheckMark().Anchored(Anchors.TopRight, -Space.Medium, -Space.Medium),
                            _colorDot = AvatarKit
                                .Swatch(DotSize)
                                .Named("Color")
                                .Holding(_paletteIcon = Icon("palette", 40))
                                .Anchored(Anchors.BottomRight, -Space.Small, DotSize)
                        )
                        .Padded(Space.Tiny)
                        .With(_background)
                )
                .Fill()
                .OnClick(OnClickSelect),
            _closeButton = IconButton("close", size: Sizes.Touch)
                .Named("Remove")
                .Anchored(Anchors.TopRight, -Space.Tiny, -Space.Tiny)
                .OnClick(() => deselect(AvatarItemData!))
        );

    /// <summary>
    /// One colour is no choice, and body items follow the skin colour instead of a colour of their
    /// category.
    /// </summary>
    private static bool HasColorChoice(AvatarItem item) => item.Colors.Count > 1 && !Avatars.IsBodyItem(item);

    private void SetStatusOutOfStock(AvatarItem item)
    {
        // Ownership comes before stock: an owned item that is sold out still reads as owned.
        if (Avatars.HasBoughtItem(item.Id))
            (_price.Text, _price.Color) = (Texts.Get("AVATAR_SHOP_IN_STOCK"), Palette.Gain);
        else
            _price.ShowPrice(item);
    }

    private void UpdateAvatarImage(AvatarItem item)
    {
        // Sets the colour on the item itself, and has to come first because the dot below takes
        // its colour from CurrentColor.
        item.SetColor(Avatars.GetAvatarCategoryColor(item.CategoryId));
        _thumbnail.Show(item);
        (_colorDot.Node.Active, _colorDot.Color) = (HasColorChoice(item), MotraHelper.HexToColor(item.CurrentColor));
    }

    private void OnClickSelect()
    {
        // An item out of stock can be tried on only if the player owns it.
        if (AvatarItemData is not { } item || (item.OutOfStock && !Avatars.HasBoughtItem(item.Id)))
            return;
        // The first click tries the item on and later ones open its colours. If it is worn and has
        // no choice of colours, a click does nothing.
        if (!Selected)
            select(item);
        else if (HasColorChoice(item))
            openColors(_colorDot.Node.WorldBounds.Center, item.CategoryId, item.Colors);
    }
}

/*
 * Draws one line of the cart and passes its item to the delete callback. The button reads
 * AvatarItemData at the click, so a line may be given another item by UpdateData, which must have
 * run before the first click.
 */
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>A line of the cart: the item, its price and a button that puts it back.</summary>
public sealed class AvatarCartItem(Action<AvatarItem> delete) : BaseView
{
    /// <summary>
    /// Thumbnail plus a tiny space above and below; AvatarCartBox sizes its list by it.
    /// </summary>
    public const float Height = ThumbnailWidth + 2 * Space.Tiny;
    private const int ThumbnailWidth = 148;

    private readonly AvatarThumbnail _thumbnail = new(ThumbnailWidth);
    private Label _price = null!;

    public AvatarItem? AvatarItemData { get; private set; }

    public void UpdateData(AvatarItem item)
    {
        AvatarItemData = item;
        _thumbnail.Show(item);
        _price.ShowPrice(item);
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                _thumbnail,
                _price = Strong().Left().Growing(),
                IconButton("trash", size: Sizes.Touch).Named("Delete").OnClick(() => delete(AvatarItemData!))
            )
            .Padded(new(Space.Tiny, 0, Space.Medium, 0))
            .OnTile();
}

/*
 * Shows one item's picture, downloaded at the size of the cell and shifted so that the part it
 * dresses falls inside the window. Show may be called repeatedly, as the last address is
 * remembered and an unchanged one is skipped; Reset forgets it.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>An item worn over the player's own body, in a window onto the part of the figure that it dresses.</summary>
public sealed class AvatarThumbnail(int width) : BaseView
{
    private readonly DownloadableImage _image = new() { IsCacheOnDisk = false };
    private string _url = "";

    public void Show(AvatarItem item)
    {
        var avatars = WSModule.Find<AvatarManager>()!;
        var url = avatars.GetThumbAvatarItemUrl(item, width, AvatarManager.GetHeightByWidth(width));
        if (url == _url)
            return;
        // PosY is given in canvas units and scaled to this width: at half the canvas width, 100
        // becomes 50.
        if (avatars.GetCategory(item.CategoryId) is { } category)
            _image.At(category.PosX, (float)category.PosY * width / AvatarManager.CanvasWidth);
        _image.DownloadExternalImage(_url = url);
    }

    public void Reset()
    {
        // Without this, showing the same item after a reset would be skipped and leave the window
        // empty.
        _url = "";
        _image.Reset();
    }

    protected override Node Build()
    {
        // The window is a square of the given width; whatever part of the figure lies outside it
        // is clipped.
        Node.Tall(width).AtLeast(width: width);
        var picture = _image.Sized(width, AvatarManager.GetHeightByWidth(width)).Anchored(Anchors.Top);
        return Layers(picture).With(AvatarKit.Backcloth(Corners.Field)).Clipped(Corners.Field);
    }
}

/*
 * Draws the cells from which a player picks an avatar, either a ready-made picture or one layered
 * from items. The base class builds the clickable frame and its check mark, and each subclass
 * supplies the picture and an UpdateData that stores the data and sets the frame. UpdateData may
 * be repeated on a cell, and downloads only when the picture is another.
 */
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>A look on offer, framed in gold while it is the chosen one.</summary>
public abstract class AvatarChoiceItem<TData>(Action<TData> select) : BaseView
    where TData : class
{
    private readonly Box _frame = new() { Color = Palette.Raised, Radius = Corners.Tile };
    private Node _mark = null!;

    /// <summary>
    /// Null until the first UpdateData, which must come before a click can be passed on.
    /// </summary>
    protected TData? Data { get; set; }

    public void Select(bool isSelected) =>
        (_mark.Active, _frame.Color) = (isSelected, isSelected ? Palette.Gold : Palette.Raised);

    /// <summary>
    /// Creates the mark that Select switches, so a subclass has to call it from Build before its
    /// UpdateData is used.
    /// </summary>
    protected Node Framed(Node picture)
    {
        var window = Layers(picture).With(AvatarKit.Backcloth(Corners.Field)).Clipped(Corners.Field);
        _mark = AvatarKit.CheckMark().Named("Chosen").Anchored(Anchors.TopRight, -Space.Small, -Space.Small).Hidden();
        return new EnhancedButton()
            .Named("Look")
            .Holding(Layers(window.Fill(Space.Tiny), _mark).With(_frame).Fill())
            .LitUnderPointer()
            .OnClick(() => select(Data!));
    }
}

/// <summary>A ready-made avatar.</summary>
public sealed class SelectAvatarItem(Action<AvatarDefault> select) : AvatarChoiceItem<AvatarDefault>(select)
{
    private const int Width = 416;

    private readonly DownloadableImage _avatar = WebPicture(Width, AvatarManager.GetHeightByWidth(Width));

    public void UpdateData(AvatarDefault data, bool isSelected)
    {
        // A refresh that merely moves the gold frame comes with the same data and must not fetch
        // the picture again.
        if (data != Data)
            _avatar.DownloadImage((Data = data).Image);
        Select(isSelected);
    }

    protected override Node Build() => Framed(_avatar.Anchored(Anchors.Bottom));
}

/// <summary>An avatar put together from owned items.</summary>
public sealed class DefaultAvatarItem(Action<DefaultAvatarData> select) : AvatarChoiceItem<DefaultAvatarData>(select)
{
    public const int Height = 340;
    private const int PictureWidth = 300;

    private readonly LayerImage _layerImage = new() { ImageSize = new(PictureWidth, Height) };

    public void UpdateData(DefaultAvatarData data, string? chosenHash)
    {
        // Looks are compared by hash because the popup makes new objects whenever it fills its
        // list. At first Data is null, so the hashes differ and the download starts.
        if (data.Hash != Data?.Hash)
            _layerImage.Download(data.Images);
        // Replaced even if the hash is the same, since equal pictures may come from different
        // items and a click must hand over the current ones.
        Data = data;
        Select(data.Hash == chosenHash);
    }

    protected override Node Build() => Framed(_layerImage.Sized(PictureWidth, Height).Anchored(Anchors.Bottom));
}

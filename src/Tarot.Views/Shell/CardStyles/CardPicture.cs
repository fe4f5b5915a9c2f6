namespace Com.Ondrel.View.Popup;

/// <summary>A card of the catalogue, away from any table. It fades in once it is ready to be drawn.</summary>
/// <param name="isThumbnail">A style's thumbnail turns a spinner while it loads, and fades in a moment later.</param>
public sealed class CardPicture(
    string cardName,
    float width,
    string style = CardPicture.NormalStyle,
    bool isThumbnail = false
) : BaseView
{
    public const string NormalStyle = "style-normal";

    private const float ThumbnailFadeSeconds = 0.2f;
    private const float ThumbnailFadeDelay = 0.2f;

    private static readonly Vector2 FullSize = new(300, 520);

    private readonly Vector2 _size = FullSize * width / FullSize.X;
    private Image _image = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    protected override Node Build()
    {
        Node.Sized(_size.X, _size.Y);
        return _image = new Image { Shadow = Shadows.Low, ShadowRadius = width / 12 }.Faded(0);
    }

    protected override void OnCreate() => Load().Forget();

    private async Task Load()
    {
        Init();
        if (isThumbnail)
            LoadingIconManager.Create(Node);
        // A style that is not found stays transparent, and keeps its spinner.
        if (await AssetController.LoadAssetMatchAll<Picture>([cardName, style], Destroyed) is not (false, { } picture))
            return;
        await picture.Prepare(_size);
        if (IsDestroyed)
            return;
        _image.Picture = picture;
        if (!isThumbnail)
        {
            _image.Node.FadeTo(1, Motion.Quick);
            return;
        }
        _image.Node.FadeTo(1, ThumbnailFadeSeconds).Delayed(ThumbnailFadeDelay);
        LoadingIconManager.Dispose(Node);
    }
}

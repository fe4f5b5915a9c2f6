namespace Com.Ondrel.View.Popup;

/// <summary>A card of the catalogue, away from any table. It fades in once it is ready to be drawn.</summary>
public sealed class CardPicture(string cardName, float width, string style = CardPicture.NormalStyle) : BaseView
{
    public const string NormalStyle = "style-normal";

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
        if (await AssetController.LoadAssetMatchAll<Picture>([cardName, style], Destroyed) is not (false, { } picture))
            return;
        await picture.Prepare(_size);
        if (IsDestroyed)
            return;
        _image.Picture = picture;
        _image.Node.FadeTo(1, Motion.Quick);
    }
}

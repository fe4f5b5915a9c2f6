using Com.Ondrel.View;

namespace MotraGameDK.Runtime;

/// <summary>Which picture of the catalogue a <see cref="DynamicImage"/> shows.</summary>
public sealed record DynamicAssetConfig(string Key);

/// <summary>A picture that comes from the catalogue, at its own size unless the template gives it another.</summary>
public sealed class DynamicImage(DynamicAssetConfig? dynamicAssetConfig) : BaseView
{
    public Image Image { get; } = new();

    public string? AssetKey => dynamicAssetConfig?.Key;

    [Inject]
    private AssetController AssetController { get; set; } = null!;

    protected override void OnAttach() => Node.Add(Image);

    protected override void OnFirstFrame() => Init();

    protected override void OnInit() => InitAsset().Forget();

    protected override void OnTeardown()
    {
        base.OnTeardown();
        AssetController?.Release(AssetKey);
    }

    /// <summary>Shows the picture at its own size, which the layout measures from it; none clears the image.</summary>
    public void UpdateData(Picture? sprite) => Image.Picture = sprite;

    private async Task InitAsset()
    {
        if (
            !string.IsNullOrEmpty(AssetKey)
            && await AssetController.LoadAsset<Picture>(AssetKey, Destroyed) is (false, var picture)
        )
            UpdateData(picture);
    }
}

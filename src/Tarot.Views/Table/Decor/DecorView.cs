using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.Table;

namespace Com.Ondrel.View.InGame.Component;

/// <summary>A picture of the table that follows the kind of game, as the decor settings say.</summary>
/// <param name="normalKey">The catalogue picture shown when the settings name none; else the image's own.</param>
public abstract class DecorView(Image image, string? normalKey = null) : TableView
{
    private readonly Picture? _normal = image.Picture;
    private int _loadId;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    /// <summary>Whether the view shows a picture: the one that it was built with until another has loaded.</summary>
    public bool HasPicture => image.Picture is not null;

    /// <summary>The picture's key; with none, the view shows the picture that it was built with.</summary>
    protected abstract string? Choose(TableDecorSettings settings);

    protected override Node Build() => Layers(image);

    protected override void OnAddEvent() => Listen<JoinEventArgs>(Refresh);

    protected override void OnInit()
    {
        base.OnInit();
        Refresh();
    }

    private void Refresh() => Load(++_loadId).Forget();

    private async Task Load(int loadId)
    {
        var (_, settings) = await AssetController.LoadAsset<TableDecorSettings>(TableDecorSettings.Key, Destroyed);
        var key = (settings is null ? null : Choose(settings)) ?? normalKey;
        var picture = await Ready(AssetController, key, _normal, image.Fit, Destroyed);
        if (loadId == _loadId)
            image.Picture = picture ?? _normal;
    }

    /// <summary>The picture of that key, baked for a view built with that picture and fit, as the view bakes it.</summary>
    protected static async Task<Picture?> Ready(
        AssetController assets,
        string? key,
        Picture? normal,
        ImageFit fit,
        CancellationToken token
    )
    {
        var picture = key is null ? null : (await assets.LoadAsset<Picture>(key, token)).asset;
        // The picture that the view was built with may be the very one that the settings name, read from elsewhere:
        // it stays, already baked, rather than being baked again and drawn anew.
        if (picture is not null && normal is not null && picture.IsCopyOf(normal))
            picture = normal;
        if (picture is not null && !token.IsCancellationRequested)
            await picture.Prepare(fit == ImageFit.Cover ? Stage.Current.Root.Size : picture.Size);
        return picture;
    }
}

using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.View.InGame.Component;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The table under the cards: the carpet it stands on, its cloth, special or not, and its emblem.</summary>
public sealed class TarotBackground : TableView
{
    public const string NormalCarpet = "carpet-normal";
    public const string SpecialCarpet = "carpet-special";

    private readonly ChangeTableBySpecial _cloth = new();
    private Picture? _nomalColorCarpet;
    private Picture? _specicalColorCarpet;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The floor round the cloth: a special table stands on its own.</summary>
    public Image Carpet { get; } = new() { Fit = ImageFit.Stretch };

    protected override Node Build() => Layers(Carpet.Fill(), _cloth.Fill(), new ChangeTableLogo().At(0, 105));

    protected override void OnInit()
    {
        base.OnInit();
        LoadCarpets().Forget();
    }

    protected override void OnAddEvent() => Table.TableJoinHandler += OnTableJoin;

    protected override void OnRemoveEvent() => Table.TableJoinHandler -= OnTableJoin;

    private void OnTableJoin(object? sender, TableJoinArgs e) => ShowCarpet();

    private void ShowCarpet()
    {
        Carpet.Picture = Table.IsSpecialTable ? _specicalColorCarpet : _nomalColorCarpet;
        // The cloths are opaque and cover the window whatever its shape: the carpet shows only on a table without one,
        // and under a cloth it is neither baked at the window's size nor drawn.
        Carpet.Enabled = !_cloth.HasPicture;
    }

    private async Task LoadCarpets()
    {
        _nomalColorCarpet = await Load(NormalCarpet);
        _specicalColorCarpet = await Load(SpecialCarpet);
        if (!IsDestroyed)
            ShowCarpet();
    }

    /// <summary>Reads and bakes the carpets as the table does, so that a table opened next has them at once.</summary>
    public static Task ReadAhead(AssetController assets, CancellationToken token) =>
        Task.WhenAll(Load(assets, NormalCarpet, token), Load(assets, SpecialCarpet, token));

    private Task<Picture?> Load(string key) => Load(AssetController, key, Destroyed);

    private static async Task<Picture?> Load(AssetController assets, string key, CancellationToken token)
    {
        var picture = (await assets.LoadAsset<Picture>(key, token)).asset;
        if (picture is not null && !token.IsCancellationRequested)
            await picture.Prepare(picture.Size);
        return picture;
    }
}

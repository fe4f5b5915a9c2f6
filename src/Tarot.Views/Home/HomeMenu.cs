using Com.Ondrel.View.InGame.Tarot;
using GameLogic.Audio;

namespace Com.Ondrel.View.Home;

/// <summary>The home scene: it plays the music and builds its panels one after another, from the back.</summary>
public sealed class HomeMenu : BaseView
{
    private static readonly string[] PanelIds =
    [
        nameof(BackgroundPanel),
        nameof(MainPanel),
        nameof(BottomPanel),
        nameof(TopPanel),
        nameof(TutorialPanel),
    ];

    private Node _spawnLocation = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    protected override Node Build() => _spawnLocation = Layers().Named("Home").With(new AdsArea());

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        AudioController.PlayMusic(SoundId.HomeSound);
        SpawnPanels().Forget();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        foreach (var id in PanelIds)
            AssetController?.Release(id);
    }

    private async Task SpawnPanels()
    {
        foreach (var id in PanelIds)
            if (await AssetController.InstantiateAsync<Widget>(id, _spawnLocation, Destroyed) is (false, { } panel))
                panel.Fill().Init();
        // Once the home is whole, what the table's opening would do first is done while the player looks at it.
        if (!IsDestroyed)
            Node.With(new TableWarmUp());
    }
}

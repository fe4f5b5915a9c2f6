using Com.Ondrel.Storage;
using GameDK.Audio;
using GameLogic.Version;
using Tarot.Common;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Ui;

public sealed class AssetControllerTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 30"/>""";

    private readonly ClientHarness _client = new();
    private readonly TempFolder _source = new();
    private Dictionary<string, byte[]> _served;

    public AssetControllerTests()
    {
        Write("settings/Times.json", """{ "seconds": 7, "day": "Friday" }""");
        Write("cards/style-normal/1S.svg", Svg);
        Write("cards/style-night/1S.svg", Svg);
        SafeFile.Write(
            _source.File("sounds/Click.wav"),
            File.ReadAllBytes(Path.Combine(Repository.Assets, "catalogue/sounds/PlayCardSound.wav"))
        );
        _served = _client.ServeCatalogue(_source.Path);
        Start();
    }

    private AssetController Assets => _client.Get<AssetController>();
    private int BundleDownloads => _client.Server.Requests.Count(request => request.Path.EndsWith(".zip"));

    public void Dispose()
    {
        _client.Dispose();
        _source.Dispose();
    }

    [Fact]
    public void The_known_required_labels_download_with_progress_and_the_rest_follow()
    {
        var progress = _client.Record((AssetLoadProgressUpdateEventArgs e) => (e.Total, e.Complete));
        var labels = _client.Record((AssetLoadSuccessEventArgs e) => e.Key);

        _client.StartCatalogue();

        Assert.Equal(["settings", "cards"], labels);
        Assert.Equal(progress.OrderBy(step => step.Complete), progress);
        Assert.Equal((2, 2), progress[^1]);
        _client.Until(() => Assets.IsLoaded("sounds"));
    }

    [Fact]
    public void Assets_load_by_key_or_by_several_labels_and_an_unknown_key_gives_nothing()
    {
        Assert.Equal((false, null), _client.Await(Assets.LoadAsset<Times>("Times")));
        _client.StartCatalogue();

        Assert.Equal(new Times(7, DayOfWeek.Friday), _client.Await(Assets.LoadAsset<Times>("Times")).asset);
        Assert.True(Assets.LoadAsset<Times>("Times").IsCompleted);
        Assert.Equal(
            "style-normal/1S.svg",
            _client.Await(Assets.LoadAssetMatchAll<Picture>(["1S", "style-normal"])).asset?.Name
        );
        Assert.Equal((false, null), _client.Await(Assets.LoadAssetMatchAll<Picture>(["1S", "style-gold"])));
        Assert.Equal((true, null), _client.Await(Assets.LoadAsset<SoundClip>("Click", new(canceled: true))));
    }

    [Fact]
    public void A_picture_takes_the_drawing_that_its_bundle_carries_beside_its_document()
    {
        SafeFile.Write(
            _source.File("cards/style-normal/1S.svg" + VectorDrawing.Extension),
            VectorDrawing.Write(System.Text.Encoding.UTF8.GetBytes(Svg))
        );
        _client.ServeCatalogue(_source.Path);
        _client.StartCatalogue();

        var drawn = _client.Await(Assets.LoadAssetMatchAll<Picture>(["1S", "style-normal"])).asset;
        var read = _client.Await(Assets.LoadAssetMatchAll<Picture>(["1S", "style-night"])).asset;

        Assert.Equal((true, false), (((VectorPicture)drawn!).DrawsFromFile, ((VectorPicture)read!).DrawsFromFile));
        Assert.Equal("style-normal/1S.svg", drawn.Name);
    }

    [Fact]
    public void A_restart_downloads_only_the_bundle_that_changed()
    {
        DownloadEverything();
        Write("settings/Times.json", """{ "seconds": 9 }""");
        _client.ServeCatalogue(_source.Path);

        Restart();
        DownloadEverything();

        Assert.Equal(4, BundleDownloads);
        Assert.Equal(9, _client.Await(Assets.LoadAsset<Times>("Times")).asset?.Seconds);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(_client.DataFolder, "catalogue"), "*.zip").Length);
    }

    [Fact]
    public void A_start_without_a_connection_uses_the_stored_link_and_the_cache()
    {
        DownloadEverything();
        _client.Server.Dispose();

        Restart();
        var ready = _client.Record<RequiredAssetsDownloadedEventArgs>();
        _client.Fire(LoadAssetInfoFailEventArgs.Create());
        _client.Until(() => ready.Count == 1);

        Assert.Null(Assets.Failure);
        Assert.NotNull(_client.Await(Assets.LoadAsset<SoundClip>("Click")).asset);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_assets_of_this_run()
    {
        // A file where the cache's folder should be makes every write to it fail.
        File.WriteAllText(Path.Combine(_client.DataFolder, "catalogue"), "");

        DownloadEverything();

        Assert.Null(Assets.Failure);
        Assert.NotNull(_client.Await(Assets.LoadAsset<SoundClip>("Click")).asset);
        Assert.Equal(
            "style-night/1S.svg",
            _client.Await(Assets.LoadAssetMatchAll<Picture>(["1S", "style-night"])).asset?.Name
        );
    }

    [Fact]
    public void A_first_start_without_a_connection_says_so()
    {
        _client.Fire(LoadAssetInfoFailEventArgs.Create());

        Assert.Equal(AssetFailure.Unreachable, Assets.Failure);
    }

    [Fact]
    public void A_version_that_is_no_longer_served_forgets_its_link_and_does_not_start_offline_either()
    {
        DownloadEverything();
        _client.Fire(LoadAssetInfoCompleteEventArgs.Create(""));
        Assert.Equal((AssetFailure.Outdated, ""), (Assets.Failure, StorageManager.Load(StorageKey.AssetLink)));

        Restart();
        _client.Fire(LoadAssetInfoFailEventArgs.Create());

        Assert.Equal(AssetFailure.Outdated, Assets.Failure);
    }

    [Theory]
    [InlineData(".zip", "damaged", 200)]
    [InlineData(".zip", "", 500)]
    [InlineData(".json", "", 500)]
    [InlineData(".json", "<html>", 200)]
    [InlineData(".json", """{"bundles":[{"label":"cards","size":1,"hash":"../../escape","files":[]}]}""", 200)]
    public void A_broken_download_is_reported_and_the_next_attempt_recovers(string extension, string body, int status)
    {
        foreach (var path in _served.Keys.Where(path => path.EndsWith(extension)))
            _client.Server.On(path, HttpReply.Text(body, status));
        _client.Fire(LoadAssetInfoCompleteEventArgs.Create(_client.Server.Url(CatalogueHost.ManifestPath)));
        _client.Until(() => Assets.Failure == AssetFailure.Download);
        _served = _client.ServeCatalogue(_source.Path);

        _client.StartCatalogue();

        Assert.Null(Assets.Failure);
        Assert.Equal(7, _client.Await(Assets.LoadAsset<Times>("Times")).asset?.Seconds);
    }

    [Theory]
    [InlineData("settings", 1, null)]
    [InlineData("cards", 2, "settings")]
    public void A_label_that_fails_ends_the_download_before_the_next_one_starts_and_leaves_no_bundle_behind(
        string failing,
        int downloads,
        string? kept
    )
    {
        var manifest = CatalogueManifest.Parse(_served[CatalogueHost.ManifestPath]);
        var damaged = manifest.Bundles.Single(bundle => bundle.Label == failing).FileName();
        _client.Server.On(_served.Keys.Single(path => path.EndsWith(damaged)), HttpReply.Text("damaged", 200));

        _client.Fire(LoadAssetInfoCompleteEventArgs.Create(_client.Server.Url(CatalogueHost.ManifestPath)));
        _client.Until(() => Assets.Failure == AssetFailure.Download);

        Assert.Equal(downloads, BundleDownloads);
        Assert.Equal(kept is not null, kept is not null && Assets.IsLoaded(kept));
        Assert.Empty(Directory.GetFiles(Path.Combine(_client.DataFolder, "catalogue"), "*.zip"));
    }

    [Fact]
    public void A_bundle_damaged_on_disk_is_fetched_again_without_a_word()
    {
        DownloadEverything();
        foreach (var file in Directory.GetFiles(Path.Combine(_client.DataFolder, "catalogue"), "*.zip"))
            File.WriteAllText(file, "damaged");

        Restart();
        DownloadEverything();

        Assert.Equal((6, null), (BundleDownloads, Assets.Failure));
    }

    [Fact]
    public void The_audio_module_announces_each_sound_and_does_not_remember_a_failed_load()
    {
        var audio = _client.Get<IAudioManager>();
        List<(string, bool, object?)> heard = [];
        audio.LoadSoundComplete += (_, e) => heard.Add((e.Type, e.Asset is SoundClip, e.UserData));

        audio.Play("Click", "early", 1);
        _client.Until(() => heard.Count == 1);
        _client.StartCatalogue();
        audio.Play("Click", "effect", 2);
        _client.Until(() => heard.Count == 2);

        Assert.Equal([("early", false, 1), ("effect", true, 2)], heard);
        var infos = ReferencePool.GetAllReferencePoolInfos().Single(info => info.Type == typeof(PlaySoundInfo));
        Assert.Equal((0, 2, 1), (infos.UsingReferenceCount, infos.AcquireReferenceCount, infos.UnusedReferenceCount));
    }

    [Fact]
    public void A_load_that_ends_after_its_executor_was_reset_does_not_answer_for_the_next_one()
    {
        File.Copy(_source.File("sounds/Click.wav"), _source.File("sounds/Bell.wav"));
        var sounds = _client.ServeCatalogue(_source.Path).Single(file => Holds(file.Value, "Bell.wav"));
        using var held = new ManualResetEventSlim();
        _client.Server.On(
            sounds.Key,
            _ => held.Wait(TimeSpan.FromSeconds(10)) ? new HttpReply(sounds.Value) : HttpReply.Never
        );
        _client.StartCatalogue();
        var executor = _client.Stage.Run(() =>
            GlobalManager.Container.Inject(_client.Stage.Root.AddChild(new Node()).Add(new CatalogueTaskExecutor()))
        );
        List<object?> completed = [];
        executor.LoadResourceTaskExecutorLoadComplete += (_, e) => completed.Add(e.Asset);

        executor.LoadAsset("Click");
        executor.Reset();
        executor.LoadAsset("Bell");
        held.Set();
        _client.Until(() => completed.Count > 0 && Assets.IsLoaded("sounds"));
        _client.Step(3);

        Assert.Same(_client.Await(Assets.LoadAsset<SoundClip>("Bell")).asset, Assert.Single(completed));
    }

    [Fact]
    public void A_dynamic_image_takes_the_size_of_its_picture()
    {
        _client.StartCatalogue();

        var view = _client.Stage.Root.AddChild(new DynamicImage(new("style-night/1S")));

        _client.Until(() => view.Node.Size == new Vector2(20, 30));
    }

    private static bool Holds(byte[] file, string name)
    {
        try
        {
            using var archive = new System.IO.Compression.ZipArchive(new MemoryStream(file));
            return archive.Entries.Any(entry => entry.Name == name);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void Write(string path, string text) =>
        SafeFile.Write(_source.File(path), System.Text.Encoding.UTF8.GetBytes(text));

    private void Start() =>
        _client.Start(
            new AssetController { RequiredLabels = ["settings", "unknown", "cards"] },
            new ResourceController()
        );

    private void Restart()
    {
        _client.Stop();
        Start();
    }

    private void DownloadEverything()
    {
        _client.StartCatalogue();
        _client.Until(() => Assets.IsLoaded("sounds"));
    }

    private sealed record Times(int Seconds, DayOfWeek Day);
}

using System.Collections;
using Com.Ondrel.Core.Task;
using Com.Ondrel.Utils;
using Tarot.Client;

namespace Com.Ondrel.Helper;

/// <summary>Turns addresses into pictures, in batches, with one copy in memory for each however many views show it.</summary>
public sealed class LoadImageHelper
{
    private const long TTL = 600;
    private const int _CONCURRENT_TASK_CAPACITY = 8;
    private const int CHECK_CACHE_TIME = 10000;

    private static readonly PerStage<LoadImageHelper> Single = new();

    private readonly Dictionary<string, TextureRef> _loaded = [];
    private readonly HashSet<string> _processing = [];
    private readonly Queue<ImageTask> _queued = new(_CONCURRENT_TASK_CAPACITY);
    private double _nextSweep;

    public LoadImageHelper() => Single.Value = this;

    /// <summary>Raised just before the same event goes on the bus.</summary>
    public event Action<DownloadedImageEventArgs>? DownloadImageHandler;

    /// <summary>An address gave no picture. Asking for it again tries afresh.</summary>
    public event Action<string>? DownloadFailureHandler;

    public static LoadImageHelper Instance => Single.Required;

    [Inject]
    public EventController EventController { get; set; } = null!;

    /// <summary>Asks for a picture. One that is in memory is announced inside this call.</summary>
    public static void Load(string url, object? token = null, bool cache = true) =>
        Instance.LoadTexture(url, token, cache);

    /// <summary>The endless task that runs the loads.</summary>
    public IEnumerator Process() => TaskExecutor.EveryFrame(ProcessLoadQueue);

    private void LoadTexture(string url, object? token, bool cache)
    {
        if (_loaded.TryGetValue(url, out var texture))
            Announce(texture, token);
        else if (_processing.Add(url))
            _queued.Enqueue(new(url, token, cache ? FileUtils.GetCachePath(FileUtils.GetCacheId(url)) : null));
    }

    private void ProcessLoadQueue()
    {
        if (Time.Elapsed >= _nextSweep)
            CheckExpireCache();

        var isBatchRunning = _processing.Count > _queued.Count;
        while (!isBatchRunning && _queued.TryDequeue(out var task))
            Run(task).Forget();
    }

    private async Task Run(ImageTask task)
    {
        TextureRef? texture;
        try
        {
            texture = await Background.Run(task.Process);
        }
        finally
        {
            _processing.Remove(task.Url);
        }

        if (texture is null)
            DownloadFailureHandler?.Invoke(task.Url);
        else
            Announce(_loaded[task.Url] = texture, task.Token);
    }

    private void Announce(TextureRef texture, object? token)
    {
        var ready = DownloadedImageEventArgs.Create(texture.Url, texture, token);
        DownloadImageHandler?.Invoke(ready);
        EventController.FireNow(this, ready);
        texture.CheckUnusedRef();
    }

    private void CheckExpireCache()
    {
        _nextSweep = Time.Elapsed + CHECK_CACHE_TIME / 1000.0;
        var now = DateTimeUtils.GetGMTNowEpoch();
        foreach (var (url, texture) in _loaded)
            if (texture.Releasable && now - texture.LastUsed > TTL)
                _loaded.Remove(url);
    }
}

namespace Com.Ondrel.View.Component.Control;

/// <summary>A picture made of downloaded layers, the first at the back. It shows once all of them have answered.</summary>
public sealed class LayerImage : BaseView
{
    private readonly List<DownloadableImage> _layers = [];
    private readonly Node _layerParent = new();
    private int _downloadCount;

    /// <summary>The last layer has answered, and the picture shows.</summary>
    public event Action? CompleteHandler;

    /// <summary>The size that is asked of the host for each layer; without one, the layers' own.</summary>
    public Vector2 ImageSize { get; init; }

    public bool IsComplete => _downloadCount == 0;

    public void Download(IEnumerable<string>? urls)
    {
        if (urls is null)
            return;
        Reset();
        string[] wanted = [.. urls.Where(url => !string.IsNullOrEmpty(url))];
        _downloadCount = wanted.Length;
        _layerParent.Group.Alpha = 0;
        if (!IsComplete)
            LoadingIconManager.Create(Node);
        foreach (var (index, url) in wanted.Index())
        {
            var layer = index < _layers.Count ? _layers[index] : AddLayer();
            layer.Node.Active = true;
            layer.DownloadImage(url);
        }
    }

    public void Reset()
    {
        _downloadCount = 0;
        LoadingIconManager.Dispose(Node);
        foreach (var layer in _layers)
        {
            layer.Reset();
            layer.Node.Active = false;
        }
    }

    protected override Node Build() => _layerParent;

    private DownloadableImage AddLayer()
    {
        var layer = new DownloadableImage { ImageSize = ImageSize, UseOriginalSize = ImageSize == default };
        layer.ImageLoadedHandler += OnLayerAnswered;
        layer.ImageFailedHandler += OnLayerAnswered;
        _layerParent.AddChild(layer.Named($"{_layers.Count}").Fill());
        _layers.Add(layer);
        return layer;
    }

    private void OnLayerAnswered()
    {
        if (--_downloadCount > 0)
            return;
        _layerParent.Group.Alpha = 1;
        LoadingIconManager.Dispose(Node);
        CompleteHandler?.Invoke();
    }
}

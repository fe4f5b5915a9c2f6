namespace Com.Ondrel.View.Component.Control;

/// <summary>Shows a picture from the image host, or from any address.</summary>
public sealed class DownloadableImage : BaseView
{
    private RemotePicture? _download;
    private int _requests;

    /// <summary>A downloaded picture has been applied.</summary>
    public event Action? ImageLoadedHandler;

    /// <summary>The download gave no picture, and the default one shows.</summary>
    public event Action? ImageFailedHandler;

    public Image RawImage { get; } = new();

    /// <summary>The size that is asked of the host: the widget's own at first use, unless one is given.</summary>
    public Vector2 ImageSize
    {
        get
        {
            if (field != default)
                return field;
            Node.UpdateLayout();
            return field = Node.Size;
        }
        set;
    }

    public bool UseOriginalSize { get; set; }

    public bool IsCacheOnDisk { get; set; } = true;

    /// <summary>Shown when there is no picture.</summary>
    public Picture? DefaultImage { get; set; }

    public Color DefaultColor { get; set; } = Color.White;

    public void DownloadImage(string? url) => DownloadImage(url, GetHashCode());

    public void DownloadImage(string? url, int downloadToken) =>
        Download(string.IsNullOrEmpty(url) ? null : HostUrl(url), downloadToken);

    public void DownloadExternalImage(string? url) => Download(url, GetHashCode());

    public void Reset()
    {
        _requests++;
        Dispose();
        ShowDefault();
    }

    public void Dispose() => _download?.Release();

    protected override void OnAttach()
    {
        Node.Add(RawImage);
        ShowDefault();
    }

    private string HostUrl(string url) =>
        UseOriginalSize || ImageSize.X < 1 || ImageSize.Y < 1
            ? ImageHelper.GetUrl(url)
            : ImageHelper.GetUrl(url, ImageSize.X, ImageSize.Y);

    private void Download(string? url, int token)
    {
        _download ??= new(Node, OnAnswer);
        Reset();
        if (string.IsNullOrEmpty(url))
            return;
        RawImage.Picture = null;
        _download.Request(url, token, IsCacheOnDisk);
    }

    private void OnAnswer(Picture? picture)
    {
        if (picture is null)
        {
            ShowDefault();
            ImageFailedHandler?.Invoke();
            return;
        }
        // Ready at the size shown before it shows, so that a screenful of pictures that come together costs no frame:
        // the size asked of the host, or else the widget's own as laid out now.
        var ready = picture.Prepare(UseOriginalSize ? Node.Size : ImageSize);
        if (ready.IsCompleted)
            Show(picture);
        else
            ShowWhenReady(picture, ready, _requests).Forget();
    }

    private async Task ShowWhenReady(Picture picture, Task ready, int request)
    {
        await ready;
        if (request == _requests && !Node.IsDestroyed)
            Show(picture);
    }

    private void Show(Picture picture)
    {
        (RawImage.Picture, RawImage.Color) = (picture, Color.White);
        ImageLoadedHandler?.Invoke();
    }

    private void ShowDefault() => (RawImage.Picture, RawImage.Color) = (DefaultImage, DefaultColor);
}

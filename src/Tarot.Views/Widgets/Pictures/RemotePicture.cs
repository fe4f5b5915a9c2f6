/*
 * Turns the events of the shared LoadImageHelper into one answer for one widget. Request drops the
 * previous claim, subscribes and starts a load; the first event with the same url ends the wait
 * and passes on a picture or null. A downloaded TextureRef is held until Release, the next Request
 * or the end of the host node.
 */
using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component.Control;

/// <summary>One widget's claim on a downloaded picture. Only its newest request counts.</summary>
internal sealed class RemotePicture
{
    private readonly Node _host;
    private readonly Action<Picture?> _answered;
    private LoadImageHelper? _loader;
    private TextureRef? _textureRef;
    private string _url = "";

    /// <param name="host">Where the picture will show. The claim ends with this node.</param>
    /// <param name="answered">Gets the picture, or null when the download failed.</param>
    public RemotePicture(Node host, Action<Picture?> answered)
    {
        (_host, _answered) = (host, answered);
        host.Destroyed.Register(Release);
    }

    public bool IsHeld => _textureRef is not null;

    public void Request(string url, object token, bool cacheOnDisk)
    {
        Release();
        if (_host.IsDestroyed)
            return;
        (_url, _loader) = (url, LoadImageHelper.Instance);
        // Subscribed before Load, so that an answer raised during that call is not missed.
        _loader.DownloadImageHandler += OnDownloaded;
        _loader.DownloadFailureHandler += OnFailed;
        LoadImageHelper.Load(url, token, cacheOnDisk);
        // A null loader means that the answer came within Load and waiting is over; an icon
        // created now would outlast it.
        if (_loader is not null)
            LoadingIconManager.Create(_host);
    }

    public void Release()
    {
        StopWaiting();
        _textureRef?.Release();
        _textureRef = null;
    }

    private void OnDownloaded(DownloadedImageEventArgs e)
    {
        if (e.Url != _url)
            return;
        // Waiting ends before the callback runs, so the callback may start a new Request without
        // this method undoing it.
        StopWaiting();
        _textureRef = e.TextureRef;
        _answered(_textureRef.GetTexture());
    }

    private void OnFailed(string url)
    {
        if (url != _url)
            return;
        StopWaiting();
        _answered(null);
    }

    private void StopWaiting()
    {
        if (_loader is null)
            return;
        _loader.DownloadImageHandler -= OnDownloaded;
        _loader.DownloadFailureHandler -= OnFailed;
        (_url, _loader) = ("", null);
        // Release can also run once the host is gone, and then its icon is left alone.
        if (!_host.IsDestroyed)
            LoadingIconManager.Dispose(_host);
    }
}

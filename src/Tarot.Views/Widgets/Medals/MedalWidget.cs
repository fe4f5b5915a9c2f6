using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component;

/// <summary>A medal that downloads its picture once for each request, however often the answer comes.</summary>
public abstract class MedalWidget(float size) : BaseView
{
    protected const int None = -1;

    private bool _isDirty;

    protected DownloadableImage Medal { get; } = new() { ImageSize = new(size <= 128 ? 128 : 512) };

    protected override Node Build()
    {
        Node.Sized(size);
        return Medal;
    }

    protected override void OnInit()
    {
        AddEvent();

        // A node that never reached the stage is not torn down.
        Destroyed.Register(RemoveEvent);
    }

    protected void BeginRequest()
    {
        Init();
        _isDirty = true;
    }

    /// <summary>A request that is given up: an answer that still comes for it is not shown.</summary>
    protected void EndRequest() => _isDirty = false;

    /// <summary>False when there is no address yet, or the request already has its picture.</summary>
    /// <param name="token">Tells this download apart from others of the same address; the widget's own by default.</param>
    protected bool Download(string? url, int? token = null)
    {
        if (!_isDirty || string.IsNullOrEmpty(url))
            return false;
        _isDirty = false;
        if (token is { } value)
            Medal.DownloadImage(url, value);
        else
            Medal.DownloadImage(url);
        return true;
    }
}

using GameLogic.Plugin.Ads;

namespace Tarot.Plugins;

/// <summary>The view that draws placeholder adverts; the root binds it in the container.</summary>
public interface IAdvertScreen
{
    /// <summary>Covers the game until the player closes the advert.</summary>
    void Show(PlaceholderAdvert advert);
}

/// <summary>One showing of the placeholder. It keeps the time, so the view only draws it and calls <see cref="Close"/>.</summary>
public sealed class PlaceholderAdvert(AdsType kind, Action<bool> closed)
{
    private readonly long _start = Time.Clock.GetTimestamp();
    private bool _isClosed;

    public AdsType Kind => kind;
    public TimeSpan Duration { get; } = TimeSpan.FromSeconds(kind == AdsType.RewardedVideo ? 5 : 3);
    public TimeSpan Remaining => HasEnded ? TimeSpan.Zero : Duration - Elapsed;

    /// <summary>A video that is closed before this earns nothing.</summary>
    public bool HasEnded => Elapsed >= Duration;

    private TimeSpan Elapsed => Time.Clock.GetElapsedTime(_start);

    public void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        closed(HasEnded);
    }
}

using Com.Ondrel.Helper;
using GameLogic.Service;
using GameLogic.Totem;

namespace Com.Ondrel.WebService.Totem;

/// <summary>The totem, which pays chips for an advert a limited number of times.</summary>
public sealed class TotemManager : WSModule
{
    public const int NoReward = -1;

    private readonly Countdown _lifetime;
    private int _reward = NoReward;
    private bool _isExpired;

    public TotemManager() => _lifetime = new(onEnd: () => _isExpired = true);

    [Inject]
    public ITotemService Service { get; set; } = null!;

    public int Reward => GetReward();

    /// <summary>Seconds to wait between two adverts.</summary>
    public int Cooldown { get; private set; }
    public int Count { get; set; }
    public int LimitCount { get; set; }

    protected override void OnInitialize() => LoadReward();

    // An offer that had run out stays so: the next read still asks for a new one.
    protected override void OnDispose()
    {
        _lifetime.Stop();
        DisposeReward();
    }

    /// <summary>The chips for the next advert. An offer that has run out reads as none, and is reloaded.</summary>
    public int GetReward()
    {
        if (!_isExpired)
            return _reward;
        LoadReward();
        return NoReward;
    }

    public void DisposeReward() => _reward = NoReward;

    public void LoadReward() => Service.LoadReward(OnLoadReward);

    public void ClaimReward()
    {
        AnalyticsHelper.Instance.TrackTotemComplete(_reward);
        Service.Receive(response =>
        {
            if (response.Data is not Totem next)
                return;
            Take(next);
            Raise(ClaimEventArgs.Create());
        });
    }

    private void Take(Totem offer) =>
        (_reward, Cooldown, Count, LimitCount) = (offer.Value, offer.Cooldown, offer.Count, offer.LimitCount);

    private void OnLoadReward(Response response)
    {
        if (response.Data is Totem offer)
        {
            Take(offer);
            _lifetime.Start(offer.RemainTime);
        }
        else
        {
            (_reward, Cooldown) = (NoReward, 0);
            if (_lifetime.Remaining > 0)
                _lifetime.Start(0);
        }
        _isExpired = false;
        Raise(LoadEventArgs.Create());
    }
}

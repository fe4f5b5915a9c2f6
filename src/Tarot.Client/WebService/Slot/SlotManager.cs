using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;
using GameLogic.Slot;

namespace Com.Ondrel.WebService.Slot;

/// <summary>The slot machine's prices, spins and jackpot. The server decides every spin.</summary>
public sealed class SlotManager : WSModule
{
    /// <summary>The milliseconds between two jackpot requests while a machine is shown.</summary>
    private const int _jackpotUpdateDelay = 60000;

    private readonly Ticker _jackpotUpdateTimer;

    public SlotManager() => _jackpotUpdateTimer = new(TimeSpan.FromMilliseconds(_jackpotUpdateDelay), LoadJackpot);

    [Inject]
    public ISlotService Service { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public IReadOnlyList<int> Prices { get; private set; } = [];

    /// <summary>The bet of the next spin; <see cref="SetPrice"/> also announces it.</summary>
    public int Price { get; set; }
    public int Jackpot { get; private set; }

    protected override void OnInitialize() =>
        Service.LoadConfig(response =>
        {
            if (!response.IsOk)
                return;
            Prices = (response.Data as SlotItem)?.Prices ?? Prices;
            Raise(LoadEventArgs.Create());
        });

    protected override void OnDispose() => Prices = [];

    public void SetPrice(int price)
    {
        Price = price;
        Raise(ChangePriceEventArgs.Create(price));
    }

    /// <summary>Spins once at the chosen price.</summary>
    /// <param name="location">Where the machine is shown; for analytics only.</param>
    public void Buy(string location)
    {
        GameAnalyticsAdapter.TrackResourceSink("chip", Price, "game-play", "slot-spin");
        GameAnalyticsAdapter.TrackEvent($"slot:{location}:{Price}");
        Service.Buy(Price, OnBuySlot);
    }

    /// <summary>The jackpot is polled only while a machine is on screen.</summary>
    public void SetActiveSlot(bool isActive)
    {
        if (!isActive)
        {
            _jackpotUpdateTimer.Stop();
            return;
        }
        _jackpotUpdateTimer.Start();
        LoadJackpot();
    }

    public void CheckJackpot() => LoadJackpot();

    public void LoadJackpot() =>
        Service.GetJackpot(response =>
        {
            if (response.Data is not int jackpot)
                return;
            Jackpot = jackpot;
            Raise(UpdateJackpotEventArgs.Create(jackpot));
        });

    private void OnBuySlot(Response response)
    {
        if (response.Data is not SlotResult spin)
        {
            Raise(SpinFailureEventArgs.Create());
            return;
        }
        if (spin.IsWin)
            Raise(RewardEventArgs.Create(spin.Reward));
        Raise(SpinEventArgs.Create(spin.FirstReel, spin.SecondReel, spin.ThirdReel, spin.Reward, spin.IsWin));
    }
}

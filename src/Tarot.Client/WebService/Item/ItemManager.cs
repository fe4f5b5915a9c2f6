using GameLogic.Item;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Item;

/// <summary>The league's ruby shop: its items, the countdown to their rotation, and their purchase.</summary>
public sealed class ItemManager : WSModule
{
    private const int NoRotation = -1;
    private readonly Countdown _rotation;
    private List<Item> _items = [];

    // Fetched, well or not, and not invalidated since: a failed fetch waits for the next rotation.
    private bool _isLoaded;

    public ItemManager() =>
        _rotation = new Countdown(
            seconds => Raise(UpdateRemainTimeEventArgs.Create(TimeSpan.FromSeconds(seconds))),
            onEnd: Invalidate
        );

    [Inject]
    public IItemService Service { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public List<Item> Items => [.. _items];

    /// <summary>The seconds until the shop rotates; -1 when it never does.</summary>
    public int RemainTime => (int)_rotation.Remaining;

    /// <summary>Fetches the items, unless those of the current rotation are loaded.</summary>
    public void LoadItems()
    {
        if (!_isLoaded)
            Service.LoadItems(OnLoadItems);
    }

    /// <summary>The server rotated the shop.</summary>
    public void Update()
    {
        Invalidate();
        Raise(UpdateEventArgs.Create());
    }

    public void Buy(int itemId)
    {
        if (_items.Find(item => item.Id == itemId) is { } listed)
            GameAnalyticsAdapter.TrackResourceSink("ruby", listed.Ruby, "bonus", "league-spend");
        Service.Buy(itemId, OnBuy);
    }

    protected override void OnInitialize() => Invalidate();

    protected override void OnDispose() => Invalidate();

    private void Invalidate()
    {
        (_items, _isLoaded) = ([], false);
        _rotation.Stop();
    }

    private void OnLoadItems(Response response)
    {
        _isLoaded = true;
        if (response.Data is not ItemList list)
            return;
        _items = list.Items;
        Service.LoadRemainTime(OnLoadRemainTime);
        Raise(LoadEventArgs.Create());
    }

    private void OnLoadRemainTime(Response response)
    {
        // The shop rotated while the time was on its way: that time belongs to a list that is gone.
        if (!_isLoaded)
            return;
        if (response.Code == ResponseCode.NothingFound)
            _rotation.Stop(NoRotation);
        else if (response.Data is ItemRemainTime { RemainTime: > 0 } time)
            _rotation.Start(time.RemainTime);
        else if (response.Data is ItemRemainTime over)
            _rotation.Remaining = over.RemainTime;
    }

    private void OnBuy(Response response)
    {
        if (response.Data is not int itemId)
        {
            Raise(BuyFailureEventArgs.Create(response.ForwardData.Get<int>()));
            return;
        }

        foreach (var item in Items.Where(item => item.Id == itemId))
            item.HasBought = true;
        Raise(BuyEventArgs.Create(itemId));
    }
}

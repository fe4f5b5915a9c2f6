using System.Diagnostics.CodeAnalysis;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;
using GameLogic.Surprise;

namespace Com.Ondrel.WebService.Surprise;

/// <summary>The small gifts that players buy and send each other at the table.</summary>
public sealed class SurpriseManager : ListModule
{
    private const int Nobody = -1;

    private int? _categoryId;
    private IReadOnlyList<Surprise>? _surpriseItems;

    [Inject]
    public ISurpriseService Service { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    protected override void OnDispose() => (_categoryId, _surpriseItems) = (null, null);

    /// <summary>The items of a category, or null until <see cref="LoadEventArgs"/> brings them.</summary>
    public IReadOnlyList<Surprise>? LoadSurprise(int categoryId)
    {
        if (categoryId != _categoryId)
        {
            (_categoryId, _surpriseItems) = (categoryId, null);
            Service.LoadItemList(categoryId, Tracked(response => OnItems(response, categoryId)));
        }
        return _surpriseItems;
    }

    public bool TryGetSurprise(int itemId, [NotNullWhen(true)] out Surprise? surprise)
    {
        surprise = _surpriseItems?.FirstOrDefault(item => item.Id == itemId);
        return surprise is not null;
    }

    public string GetSurpriseImage(int itemId) => TryGetSurprise(itemId, out var surprise) ? surprise.Image : "";

    /// <summary>
    /// Buys the item for those players; <paramref name="done"/> hears whether the purchase went through. The server
    /// charges the chips and tells the whole table.
    /// </summary>
    public void Buy(int itemId, int[] recipientIds, Action<bool>? done = null)
    {
        if (!TryGetSurprise(itemId, out var surprise))
        {
            done?.Invoke(false);
            return;
        }
        GameAnalyticsAdapter.TrackResourceSink(
            "chip",
            surprise.Price * recipientIds.Length,
            "cosmetic",
            "surprise-send"
        );
        Service.BuyItem(itemId, recipientIds, response => done?.Invoke(response.IsOk));
    }

    /// <summary>Announces a surprise for everybody.</summary>
    public void OnSend(int itemId) => OnSend(Nobody, itemId, null);

    public void OnSend(int userId, int itemId, int[]? recipientIds) =>
        Raise(SendEventArgs.Create(userId, itemId, recipientIds));

    private void OnItems(Response response, int categoryId)
    {
        var items = (response.Data as SurpriseItemList)?.Surprises ?? (ListState == ListState.Loaded ? [] : null);
        if (categoryId == _categoryId)
            (_categoryId, _surpriseItems) = (items is null ? null : categoryId, items);
        if (items is not null)
            Raise(LoadEventArgs.Create(categoryId, items));
    }
}

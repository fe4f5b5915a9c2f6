using Com.Ondrel.WebService.Version;
using Tarot.Plugins;

namespace GameLogic.Review;

/// <summary>Lets the player rate the game, in the store's sheet or else on its page.</summary>
/// <param name="createReview">Makes the store's review client; it is made on first use and kept.</param>
public sealed class ReviewController(Func<IStoreReview> createReview) : GameDKController
{
    private IStoreReview? _reviewManager;

    /// <summary>True when the store's review sheet was launched without error.</summary>
    public async Task<bool> DisplayRatePage()
    {
        var review = _reviewManager ??= createReview();
        try
        {
            return await review.RequestReviewFlowAsync(Destroyed) is { } flow
                && await review.LaunchReviewFlowAsync(flow, Destroyed);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public async Task TryDisplayRatePage()
    {
        if (!await DisplayRatePage())
            DisplayStorePage();
    }

    /// <summary>The server names the page, so only a web address is opened.</summary>
    public void DisplayStorePage() => Links.Open(GlobalManager.wsManager?.GetModule<VersionManager>()?.Info?.Url);
}

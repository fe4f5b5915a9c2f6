using Com.Ondrel.WebService.Version;
using Tarot.Plugins;

namespace GameLogic.Review;

/// <summary>Lets the player rate the game, in the store's sheet or else on its page.</summary>
public sealed class ReviewController(IStoreReview review) : GameDKController
{
    public Task<bool> DisplayRatePage() => review.ShowAsync(Destroyed);

    public async Task TryDisplayRatePage()
    {
        if (!await DisplayRatePage())
            DisplayStorePage();
    }

    /// <summary>The server names the page, so only a web address is opened.</summary>
    public void DisplayStorePage() => Links.Open(GlobalManager.wsManager?.GetModule<VersionManager>()?.Info?.Url);
}

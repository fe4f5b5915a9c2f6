namespace Tarot.Plugins;

/// <summary>The app store's own rating sheet.</summary>
public interface IStoreReview
{
    /// <summary>True when the sheet was shown; nobody learns whether the player rated.</summary>
    Task<bool> ShowAsync(CancellationToken cancellation);
}

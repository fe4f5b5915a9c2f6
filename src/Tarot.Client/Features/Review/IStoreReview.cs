namespace Tarot.Plugins;

/// <summary>The store's in-app review: a flow is asked for first, then launched with what came back.</summary>
public interface IStoreReview
{
    /// <summary>Null when the store refused or has no review flow.</summary>
    Task<ReviewFlow?> RequestReviewFlowAsync(CancellationToken cancellation);

    /// <summary>True when the sheet was shown without error; nobody learns whether the player rated.</summary>
    Task<bool> LaunchReviewFlowAsync(ReviewFlow flow, CancellationToken cancellation);
}

/// <summary>What the store gives to launch its review sheet.</summary>
public sealed record ReviewFlow(string Info);

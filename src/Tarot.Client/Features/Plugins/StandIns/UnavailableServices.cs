namespace Tarot.Plugins;

/// <summary>A desktop has no push messages, and so no token.</summary>
public sealed class NoPush : IPushService
{
    public Task<string?> RequestTokenAsync(CancellationToken cancellation) => Task.FromResult<string?>(null);
}

/// <summary>Nothing leaves the machine, so there is nothing to consent to.</summary>
public sealed class NoConsentRequired : IConsentService
{
    public void Start(Action<ConsentStatus> statusChanged) => statusChanged(ConsentStatus.NotRequired);

    public void ShowFormIfRequired() { }
}

/// <summary>No social network is connected: every attempt ends as not available.</summary>
public sealed class NoSignIn : ISignInService
{
    public bool IsSignedIn => false;

    public void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done) => done(SignInResult.Unavailable);

    public void SignOut() { }

    public void Invite(string message, Action<SignInResult> done) => done(SignInResult.Unavailable);
}

/// <summary>There is no store whose review sheet could open.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<ReviewFlow?> RequestReviewFlowAsync(CancellationToken cancellation) =>
        Task.FromResult<ReviewFlow?>(null);

    public Task<bool> LaunchReviewFlowAsync(ReviewFlow flow, CancellationToken cancellation) => Task.FromResult(false);
}

/*
 * Keeps one challenge in memory and announces each step of it through events. A load replaces the
 * held item with the one in the reply, and accepting works on that item, so a load has to succeed
 * first.
 */
using GameLogic.Challenge;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Challenge;

/// <summary>The one challenge that the player is looking at.</summary>
public sealed class ChallengeManager : WSModule
{
    private ChallengeItem? _challenge;

    [Inject]
    public IChallengeService Service { get; set; } = null!;

    public ChallengeStatus Status => _challenge?.Status ?? ChallengeStatus.NotLoaded;

    protected override void OnDispose() => _challenge = null;

    public void LoadChallenge(int itemId) =>
        Service.Load(
            itemId,
            response =>
            {
                // A reply without a ChallengeItem clears the earlier one, and Status falls back to
                // NotLoaded.
                _challenge = response.Data as ChallengeItem;
                Raise(LoadEventArgs.Create(_challenge));
            }
        );

    public void Accept()
    {
        if (_challenge is not null)
            Service.Accept(OnAccept);
    }

    private void OnAccept(Response response)
    {
        // The challenge may have been disposed of while the request was under way.
        if (_challenge is null)
            return;
        if (response.IsOk)
            _challenge.Accept();
        Raise(AcceptEventArgs.Create(response.IsOk, _challenge.Amount, Status));
    }
}

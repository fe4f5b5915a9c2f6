using Com.Ondrel.WebService.Challenge;

namespace GameLogic.Challenge;

/// <summary>The request for a challenge was answered; no item when it is not available.</summary>
public sealed class LoadEventArgs : GameEventArgs<LoadEventArgs>
{
    public ChallengeItem? Item { get; private set; }

    public static LoadEventArgs Create(ChallengeItem? item) => Pooled(item, (e, v) => e.Item = v);
}

/// <summary>The acceptance of the loaded challenge was answered.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public bool Success { get; private set; }
    public int Amount { get; private set; }
    public ChallengeStatus Status { get; private set; }

    public static AcceptEventArgs Create(bool success, int amount, ChallengeStatus status) =>
        Pooled((success, amount, status), (e, v) => (e.Success, e.Amount, e.Status) = v);
}

using Com.Ondrel.WebService.Challenge;

namespace GameLogic.Challenge;

/// <summary>The acceptance of the loaded challenge was answered.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public bool Success { get; private set; }
    public int Amount { get; private set; }
    public ChallengeStatus Status { get; private set; }

    public static AcceptEventArgs Create(bool success, int amount, ChallengeStatus status) =>
        Pooled((success, amount, status), (e, v) => (e.Success, e.Amount, e.Status) = v);
}

using Com.Ondrel.WebService.Tutorial;

namespace GameLogic.Tutorial;

/// <summary>The player's progress in the tutorial; none when it could not be loaded.</summary>
public sealed class LoadStatusCompleteEventArgs : GameEventArgs<LoadStatusCompleteEventArgs>
{
    public TutorialPlayerStatus? Status { get; private set; }

    public static LoadStatusCompleteEventArgs Create(TutorialPlayerStatus? status) =>
        Pooled(status, (e, v) => e.Status = v);
}

using GameLogic.Tutorial;

namespace Com.Ondrel.WebService.Tutorial;

/// <summary>Tells the tutorial how many practice games the player has completed.</summary>
public sealed class TutorialManager : WSModule
{
    [Inject]
    public ITutorialService Service { get; set; } = null!;

    public void LoadPlayerStatus() =>
        Service.LoadPlayerStatus(response =>
            Raise(LoadStatusCompleteEventArgs.Create(response.Data as TutorialPlayerStatus))
        );
}

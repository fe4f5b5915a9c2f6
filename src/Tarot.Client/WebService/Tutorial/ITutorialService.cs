using GameLogic.Service;

namespace Com.Ondrel.WebService.Tutorial;

/// <summary>The player's progress in the tutorial.</summary>
public interface ITutorialService : IService
{
    void LoadPlayerStatus(Action<Response> callback);
}

using GameLogic.Service;

namespace Com.Ondrel.WebService.Maintenance;

/// <summary>The maintenance status, asked for before signing in.</summary>
public interface IMaintenanceService : IService
{
    void Load(Action<Response> callback);
}

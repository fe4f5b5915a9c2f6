using GameLogic.Service;

namespace Com.Ondrel.WebService.Maintenance;

/// <inheritdoc cref="IMaintenanceService"/>
public sealed class MaintenanceService : ServiceBase, IMaintenanceService
{
    public void Load(Action<Response> callback) =>
        Send<MaintenanceStatus>(Get("maintenance").SetAuthenticate(false), callback);
}

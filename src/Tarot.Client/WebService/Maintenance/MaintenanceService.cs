/*
 * Asks for the maintenance status and registers its parser.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Maintenance;

/// <inheritdoc cref="IMaintenanceService"/>
public sealed class MaintenanceService : ServiceBase, IMaintenanceService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(MaintenanceStatus.Create);
    }

    /// <summary>
    /// Sent without authentication, since the status is asked for before signing in.
    /// </summary>
    public void Load(Action<Response> callback) =>
        Send<MaintenanceStatus>(Get("maintenance").SetAuthenticate(false), callback);
}

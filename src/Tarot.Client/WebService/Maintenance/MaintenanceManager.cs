/*
 * Holds the latest maintenance window, replaced whole by either a loaded reply or a pushed update,
 * with a different event for each.
 */
using GameLogic.Maintenance;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Maintenance;

/// <summary>Keeps the maintenance window, loaded before signing in or announced by the realtime server.</summary>
public sealed class MaintenanceManager : WSModule
{
    [Inject]
    public IMaintenanceService Service { get; set; } = null!;

    public MaintenanceStatus? Status { get; private set; }

    public void LoadMaintenanceStatus() => Service.Load(OnLoad);

    public void UpdateStatus(long startTime, long endTime)
    {
        // This constructor does not set IsMaintained, so it is false after a push; only a loaded
        // status carries the server's flag.
        Status = new MaintenanceStatus(startTime, endTime);
        Raise(UpdateEventArgs.Create(startTime, endTime));
    }

    protected override void OnInitialize() => LoadMaintenanceStatus();

    private void OnLoad(Response response)
    {
        // A reply without a status keeps the earlier one and raises no event.
        if (response.Data is not MaintenanceStatus status)
            return;
        Status = status;
        Raise(LoadEventArgs.Create(status.IsMaintained, status.StartTime, status.EndTime));
    }
}

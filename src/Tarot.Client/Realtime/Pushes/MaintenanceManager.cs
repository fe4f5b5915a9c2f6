/*
 * Hands the start ("s") and end ("e") of a notified maintenance, both read as longs, to the
 * web-side maintenance manager and ignores other commands.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Maintenance;

/// <summary>Announces a coming maintenance.</summary>
public sealed class MaintenanceManager()
    : PushModule<WebService.Maintenance.MaintenanceManager>(ModulePrefix.Maintenance)
{
    protected override void OnPush(WebService.Maintenance.MaintenanceManager maintenance, int command, DataObject data)
    {
        if (command == MaintenanceCommand.NotifyMaintenance)
            maintenance.UpdateStatus(startTime: data.GetLong("s"), endTime: data.GetLong("e"));
    }
}

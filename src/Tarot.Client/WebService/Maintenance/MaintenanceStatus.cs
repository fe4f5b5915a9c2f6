namespace Com.Ondrel.WebService.Maintenance;

/// <summary>The maintenance window, in epoch milliseconds; 0 when none is planned or its end is unknown.</summary>
public sealed class MaintenanceStatus(long startTime, long endTime) : Domain<MaintenanceStatus>
{
    public MaintenanceStatus(JsonData json)
        : this(json.GetLong("startTime"), json.GetLong("endTime")) => IsMaintained = json.GetBool("isMaintained");

    public bool IsMaintained { get; }
    public long StartTime { get; } = startTime;
    public long EndTime { get; } = endTime;
}

namespace GameLogic.Maintenance;

/// <summary>The maintenance status was loaded; times are epoch milliseconds.</summary>
public sealed class LoadEventArgs : GameEventArgs<LoadEventArgs>
{
    public bool Maintain { get; private set; }
    public long StartTime { get; private set; }
    public long EndTime { get; private set; }

    public static LoadEventArgs Create(bool maintain, long startTime, long endTime) =>
        Pooled((maintain, startTime, endTime), (e, v) => (e.Maintain, e.StartTime, e.EndTime) = v);
}

/// <summary>The realtime server announced a maintenance window, in epoch milliseconds.</summary>
public sealed class UpdateEventArgs : GameEventArgs<UpdateEventArgs>
{
    public long StartTime { get; private set; }
    public long EndTime { get; private set; }

    public static UpdateEventArgs Create(long startTime, long endTime) =>
        Pooled((startTime, endTime), (e, v) => (e.StartTime, e.EndTime) = v);
}

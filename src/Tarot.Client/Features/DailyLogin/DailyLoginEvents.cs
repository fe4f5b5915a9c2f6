namespace GameLogic.DailyLogin;

/// <summary>The calendar arrived.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>The request for the next reward succeeded.</summary>
public sealed class ReceiveEventArgs : GameEventArgs<ReceiveEventArgs>
{
    public int Index { get; private set; }

    public static ReceiveEventArgs Create(int index) => Pooled(index, (e, v) => e.Index = v);
}

/// <summary>The calendar moved on to another day.</summary>
public sealed class ClaimEventArgs : GameEventArgs<ClaimEventArgs>
{
    public int Index { get; private set; }

    public static ClaimEventArgs Create(int index) => Pooled(index, (e, v) => e.Index = v);
}

/// <summary>The calendar's cycle is over.</summary>
public sealed class CycleTimeEndEventArgs : SignalEventArgs<CycleTimeEndEventArgs>;

/// <summary>The next reward is due; raised every second until the calendar is reloaded.</summary>
public sealed class RewardTimeEndEventArgs : SignalEventArgs<RewardTimeEndEventArgs>;

/// <summary>The time left in the calendar's cycle.</summary>
public sealed class UpdateCycleTimeEventArgs : GameEventArgs<UpdateCycleTimeEventArgs>
{
    public TimeSpan Time { get; private set; }

    public static UpdateCycleTimeEventArgs Create(TimeSpan time) => Pooled(time, (e, v) => e.Time = v);
}

/// <summary>One more advert was counted towards rescuing the streak.</summary>
public sealed class RescueEventArgs : GameEventArgs<RescueEventArgs>
{
    public int Count { get; private set; }
    public int Total { get; private set; }
    public bool Complete { get; private set; }

    public static RescueEventArgs Create(int count, int total, bool complete) =>
        Pooled((count, total, complete), (e, v) => (e.Count, e.Total, e.Complete) = v);
}

/// <summary>The calendar is out of date.</summary>
public sealed class ReloadEventArgs : SignalEventArgs<ReloadEventArgs>;

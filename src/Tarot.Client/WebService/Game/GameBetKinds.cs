namespace Com.Ondrel.WebService.Game;

/// <summary>What a bet is played for.</summary>
public static class GameBetType
{
    public const int Normal = 1;
    public const int Premium = 2;
    public const int Duplicate = 3;
    public const int Scenario = 4;
}

/// <summary>When a bet is shown.</summary>
public static class GameBetLockStatus
{
    public const int Visible = 0;
    public const int Hidden = 1;

    /// <summary>Always listed, with its time window.</summary>
    public const int TimeEvent = 2;

    /// <summary>Listed only inside its time window.</summary>
    public const int TimeVisible = 3;
}

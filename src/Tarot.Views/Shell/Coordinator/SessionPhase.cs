namespace Com.Ondrel;

/// <summary>Where the player stands with the servers.</summary>
public enum SessionPhase
{
    WaitingForAssets,

    /// <summary>Somewhere between the maintenance check and the realtime login.</summary>
    Connecting,

    Online,

    /// <summary>The servers do not answer; they are tried again now and then.</summary>
    Unreachable,

    /// <summary>The servers have said no, and a dialog says why.</summary>
    Refused,
}

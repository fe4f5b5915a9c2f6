namespace MotraGameDK.Runtime;

/// <summary>What keeps the required assets from arriving.</summary>
public enum AssetFailure
{
    /// <summary>The server does not answer, and no earlier start has left a catalogue.</summary>
    Unreachable,

    /// <summary>The server has no catalogue for this version.</summary>
    Outdated,
    Download,
}

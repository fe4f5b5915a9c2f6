namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>How a list meets its ends.</summary>
public enum ScrollMovementType
{
    /// <summary>No ends: the endless mode brings the content round before it would reach one.</summary>
    Unrestricted = 0,

    /// <summary>The content may be pulled past an end and springs back.</summary>
    Elastic = 1,

    /// <summary>The content stops at its ends.</summary>
    Clamped = 2,
}

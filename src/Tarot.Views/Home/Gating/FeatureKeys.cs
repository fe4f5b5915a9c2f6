namespace Com.Ondrel.View.Tutorial;

/// <summary>The catalogue keys of the ways in which the tutorial gates a feature.</summary>
public static class FeatureKeys
{
    /// <summary>Shown from the end of the first game.</summary>
    public const string Open = "OpenFeatureStatusSettings";

    /// <summary>Faded until the tutorial ends.</summary>
    public const string Locked = "LockedFeatureStatusSettings";

    /// <summary>Absent until the tutorial ends.</summary>
    public const string Hidden = "HiddenFeatureStatusSettings";
}

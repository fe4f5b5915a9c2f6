namespace GameLogic.Plugin.Firebase;

/// <summary>The keys of the remote configuration. One that is absent reads as 0.</summary>
public static class RemoteConfigKey
{
    /// <summary>The games played from which adverts are offered; 0 means 3.</summary>
    public const string FirstAdSeen = "first_ad_seen";

    /// <summary>The most totems a day; 0 means no limit.</summary>
    public const string TotemLimit = "totem_limit";

    public const string WelcomeBonus = "welcome_bonus";
}

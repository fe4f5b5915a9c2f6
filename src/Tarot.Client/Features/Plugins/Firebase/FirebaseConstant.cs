/*
 * Holds event names and parameter keys as Firebase Analytics predefines them. The spelling
 * matters: a changed name would be counted as a custom event or parameter.
 */
namespace GameLogic.Plugin.Firebase;

/// <summary>The standard names of the analytics service that the game uses.</summary>
public static class FirebaseConstant
{
    // Events
    public const string AppOpen = "app_open";
    public const string BeginCheckout = "begin_checkout";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string AdImpression = "ad_impression";

    // Parameters
    public const string Value = "value";
    /// <summary>
    /// Belongs beside "value" whenever that is money, since the service needs the currency to count
    /// revenue.
    /// </summary>
    public const string Currency = "currency";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
}

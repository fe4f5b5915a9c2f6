using Com.Ondrel.Language;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService;

namespace Com.Ondrel;

/// <summary>The way to the long-lived managers. The root fills it at start-up and empties it at shut-down.</summary>
public static class GlobalManager
{
    /// <summary>The store identifier that sign-in, payment, deletion and report requests carry.</summary>
    public const int PublishStore = 1;

    /// <summary>The game-logic container; set once every controller is initialised.</summary>
    public static IContainer Container { get; set; } = null!;

    public static SmartfoxManager sfManager { get; set; } = null!;

    public static LanguageManager languageManager { get; set; } = null!;

    public static WSManager wsManager { get; set; } = null!;

    public static IMiscConfig miscConfig { get; set; } = null!;

    public static IFeaturesConfig featuresConfig { get; set; } = null!;

    // Set from above: the table scene and the coordinator live in the views, which this layer cannot name.

    /// <summary>The root of the table scene, while one is loaded.</summary>
    public static IInGame? InGame { get; set; }

    /// <summary>The application coordinator, which puts itself here.</summary>
    public static IApplicationCoordinator? controller { get; set; }

    internal static void Reset()
    {
        foreach (var property in typeof(GlobalManager).GetProperties().Where(property => property.CanWrite))
            property.SetValue(null, null);
    }
}

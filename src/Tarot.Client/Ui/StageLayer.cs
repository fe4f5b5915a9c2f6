namespace MotraGameDK.Runtime;

/// <summary>What covers what among the nodes that outlive a scene. The scene itself is layer 0.</summary>
public static class StageLayer
{
    public const int Splash = 50;
    public const int Popups = 100;
    public const int InputBlocker = 200;
    public const int Notifications = 300;
    public const int ErrorBanner = 350;
    public const int SceneLoading = 400;

    /// <summary>The stand-ins for a store's sheet and an advert, which would cover the whole game.</summary>
    public const int OutsideServices = 500;
}

namespace Com.Ondrel;

/// <summary>The controllers in start-up order: one that uses another as it initialises comes after it.</summary>
internal static class RootControllers
{
    public static GameDKController[] Create() =>
        [
            // Framework
            new BootstrapController { FrameRate = 60 },
            new ReferencePoolController(ReferenceStrictCheckType.OnlyEnableWhenDevelopment),
            new EventController(),
            new OndrelConfigController(),
            new WebRequestController(),
            // Assets, scenes and popups

            // Web-service pipeline

            // Outside services

            // Account and shop

            // Social, competition and rewards

            // Tables and play

            // Start-up
        ];
}

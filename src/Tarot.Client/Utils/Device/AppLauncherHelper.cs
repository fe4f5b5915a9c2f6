namespace Com.Ondrel.Helper;

/// <summary>Leads to another game. A desktop has no installed apps to ask for, so it is always its store page.</summary>
public static class AppLauncherHelper
{
    public static void OpenApp(string bundleId, string storeURL)
    {
        if (!Links.Open(storeURL))
            EngineLog.Warning($"{bundleId} has no store page.");
    }
}

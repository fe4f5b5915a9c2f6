namespace Com.Ondrel;

/// <summary>The stored flag that sends the game to the test servers.</summary>
public static class TestHelper
{
    public const string Env = "prod";

    public static bool IsTest
    {
        get => Stage.CurrentOrNull?.Preferences.GetInt("OndrelTestMode") == 1;
        set => Preferences.Current.Set("OndrelTestMode", value ? 1 : 0);
    }
}

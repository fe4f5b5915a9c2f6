using Com.Ondrel.Storage;

namespace Com.Ondrel;

/// <summary>The stored flag that sends the game to the test servers.</summary>
public static class TestHelper
{
    public const string Env = "prod";

    public static bool IsTest
    {
        get => Stage.CurrentOrNull is not null && StorageManager.LoadBool(StorageKey.OndrelTestMode);
        set => StorageManager.Save(StorageKey.OndrelTestMode, value);
    }
}

using Com.Ondrel.Storage;

namespace Com.Ondrel.Helper;

/// <summary>Decides when to ask for a rating: after enough wins, once a version, and never after a refusal.</summary>
public sealed class RateHelper
{
    public static RateHelper Instance { get; } = new();

    public bool HasShowRate
    {
        get => StorageManager.LoadBool(StorageKey.IsShowRate, true);
        set => StorageManager.Save(StorageKey.IsShowRate, value);
    }

    public void AcceptRate() => StorageManager.Save(StorageKey.RateVersion, ClientSettings.Current.AppVersion);

    public bool CheckRateVersion() => StorageManager.Load(StorageKey.RateVersion) == ClientSettings.Current.AppVersion;

    public void UpdateRateWin(bool isWinner)
    {
        if (isWinner)
            StorageManager.Increment(StorageKey.RateWinTimes);
    }

    /// <summary>Whether to ask now; a yes starts the count of wins again.</summary>
    public bool ShowRate(int rateGame, bool isWinner)
    {
        var hasWonEnough = isWinner && rateGame >= 0 && StorageManager.LoadInt(StorageKey.RateWinTimes) >= rateGame;
        if (!hasWonEnough || !HasShowRate || CheckRateVersion())
            return false;
        StorageManager.Save(StorageKey.RateWinTimes, 0);
        return true;
    }
}

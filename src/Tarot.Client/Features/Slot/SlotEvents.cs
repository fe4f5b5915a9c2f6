namespace GameLogic.Slot;

/// <summary>The spin prices arrived.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>A spin won chips; raised before its reels are announced.</summary>
public sealed class RewardEventArgs : GameEventArgs<RewardEventArgs>
{
    public int Reward { get; private set; }

    public static RewardEventArgs Create(int reward) => Pooled(reward, (e, v) => e.Reward = v);
}

/// <summary>The outcome of a spin.</summary>
public sealed class SpinEventArgs : GameEventArgs<SpinEventArgs>
{
    public int First { get; private set; }
    public int Second { get; private set; }
    public int Third { get; private set; }
    public int Reward { get; private set; }
    public bool Win { get; private set; }

    public static SpinEventArgs Create(int first, int second, int third, int reward, bool win) =>
        Pooled((first, second, third, reward, win), (e, v) => (e.First, e.Second, e.Third, e.Reward, e.Win) = v);
}

/// <summary>A spin was refused or never answered.</summary>
public sealed class SpinFailureEventArgs : SignalEventArgs<SpinFailureEventArgs>;

/// <summary>The jackpot arrived.</summary>
public sealed class UpdateJackpotEventArgs : GameEventArgs<UpdateJackpotEventArgs>
{
    public int Jackpot { get; private set; }

    public static UpdateJackpotEventArgs Create(int jackpot) => Pooled(jackpot, (e, v) => e.Jackpot = v);
}

/// <summary>The player chose another spin price.</summary>
public sealed class ChangePriceEventArgs : GameEventArgs<ChangePriceEventArgs>
{
    public int Chip { get; private set; }

    public static ChangePriceEventArgs Create(int chip) => Pooled(chip, (e, v) => e.Chip = v);
}

/// <summary>Some player won big.</summary>
public sealed class HighRewardEventArgs : GameEventArgs<HighRewardEventArgs>
{
    public int AccountId { get; private set; }
    public int Reward { get; private set; }
    public bool IsJackpot { get; private set; }

    public static HighRewardEventArgs Create(int accountId, int reward, bool isJackpot) =>
        Pooled((accountId, reward, isJackpot), (e, v) => (e.AccountId, e.Reward, e.IsJackpot) = v);
}

/// <summary>The list of recent big wins changed.</summary>
public sealed class LeaderboardUpdateEventArgs : SignalEventArgs<LeaderboardUpdateEventArgs>;

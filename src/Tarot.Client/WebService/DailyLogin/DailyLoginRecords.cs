namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>A welcome bonus on offer, with the bound of its random amount.</summary>
public sealed class WelcomeBonus(JsonData json) : Domain<WelcomeBonus>
{
    public int RewardLimit { get; } = json.GetInt("rewardLimit");
}

/// <summary>The chips earned through the calendar.</summary>
public sealed class DailyLoginStats(JsonData json) : Domain<DailyLoginStats>
{
    public int Earned { get; } = json.GetInt("earned");
}

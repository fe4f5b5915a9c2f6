namespace Com.Ondrel.WebService.Slot;

/// <summary>Where the three reels stop, and the chips won.</summary>
public sealed class SlotResult(JsonData json) : Domain<SlotResult>
{
    public int FirstReel { get; } = json.GetInt("firstReel");
    public int SecondReel { get; } = json.GetInt("secondReel");
    public int ThirdReel { get; } = json.GetInt("thirdReel");
    public int Reward { get; } = json.GetInt("reward");
    public bool IsWin => Reward > 0;
}

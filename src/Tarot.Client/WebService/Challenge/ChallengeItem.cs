namespace Com.Ondrel.WebService.Challenge;

/// <summary>A reward that the player earns by accepting it and following its link.</summary>
public sealed class ChallengeItem(JsonData json) : Domain<ChallengeItem>
{
    public int Amount { get; } = json.GetInt("amount");
    public string Link { get; } = json.GetString("link") ?? "";
    public string Image { get; } = json.GetString("image") ?? "";
    public string Title { get; } = json.GetString("title") ?? "";
    public ChallengeStatus Status { get; private set; } = (ChallengeStatus)json.GetInt("status");

    public void Accept() => Status = ChallengeStatus.Accepted;
}

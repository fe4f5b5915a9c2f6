namespace Com.Ondrel.WebService.Challenge;

/// <summary>How far the player has taken a challenge.</summary>
public enum ChallengeStatus
{
    NotLoaded = -1,
    None = 0,
    Accepted = 1,
    Rewarded = 2,
}

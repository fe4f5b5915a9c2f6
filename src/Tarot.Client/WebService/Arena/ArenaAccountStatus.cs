namespace Com.Ondrel.WebService.Arena;

/// <summary>Where the player stands in an arena.</summary>
public enum ArenaAccountStatus
{
    UNREGISTERED = 0,
    PLAYING = 1,
    REWARDED = 3,
    JACKPOT = 4,
}

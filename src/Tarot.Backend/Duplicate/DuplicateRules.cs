using Tarot.Backend.Competition;

namespace Tarot.Backend.Duplicate;

/// <summary>The seed data of the duplicate tournaments.</summary>
/// <param name="LeavePoints">What a game counts for a player who leaves it.</param>
public sealed record DuplicateRules(int LeavePoints, Rivals AllTimeRivals, Tournament[] Tournaments);

/// <param name="UnlockMinutes">The pause between a player's games.</param>
public sealed record Tournament(
    int Id,
    string TitleKey,
    int BetId,
    int Days,
    int Cost,
    int Games,
    int Rounds,
    int UnlockMinutes,
    Rivals Rivals,
    RewardBand[] Rewards
);

public sealed record RewardBand(int FromRank, int ToRank, int Reward);

/// <summary>One cycle of a tournament. Its ranking stays on show for a while after it.</summary>
public sealed record Edition(Tournament Tournament, Cycle Cycle)
{
    private static readonly TimeSpan LastCall = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan OnShow = TimeSpan.FromHours(12);

    public DateTimeOffset ClosesAt => Cycle.End - LastCall;
    public DateTimeOffset ArchivedAt => Cycle.End + OnShow;
    public Board Board => new($"duplicate/{Tournament.Id}", Cycle, Tournament.Rivals);
}

using Tarot.Backend.Competition;

namespace Tarot.Backend.Arena;

/// <summary>The arena's seed data.</summary>
/// <param name="Prizes">For a streak of one, two, three… wins; the last is the least that the jackpot holds.</param>
/// <param name="JackpotShare">The chips by which each registration raises the jackpot.</param>
/// <param name="Medals">Best first; the last only closes the range of the one before.</param>
public sealed record ArenaRules(
    int SeasonDays,
    int BetId,
    int Rounds,
    int Price,
    int[] Prizes,
    int JackpotShare,
    int WelcomeTickets,
    Rivals Rivals,
    ArenaMedal[] Medals
)
{
    public string MedalOf(Rank? rank) => Medals.LastOrDefault(medal => medal.Rank <= rank?.Position)?.Image ?? "";
}

/// <summary>A medal, and the position from which it is worn.</summary>
public sealed record ArenaMedal(int Rank, string Image);

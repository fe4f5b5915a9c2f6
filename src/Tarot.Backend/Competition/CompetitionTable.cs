using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Competition;

/// <summary>A table that was paid for at registration, and whose prizes come from its competition.</summary>
public abstract class CompetitionTable(Bet bet, int rounds) : TableKind(bet)
{
    public override bool IsPublic => true;
    public override int Stake => 0;
    public override int Rounds => rounds;
    public override TimeSpan? ComputersOnRequestAfter => null;

    public override int PrizeOf(int place) => 0;
}

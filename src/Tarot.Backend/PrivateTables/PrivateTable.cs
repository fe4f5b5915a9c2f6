using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.PrivateTables;

/// <summary>A table among friends: only those who are invited sit here, and computer players when the host asks.</summary>
public class PrivateTable(Bet bet) : TableKind(bet)
{
    public override bool OffersReplay => true;

    public override TimeSpan? ComputersJoinAfter => null;
}

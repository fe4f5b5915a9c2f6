using Tarot.Backend.Bets;

namespace Tarot.Backend.Tables;

/// <summary>The ordinary table, open to all who play at its bet.</summary>
public sealed class PublicTable(Bet bet) : TableKind(bet)
{
    public override bool IsPublic => true;

    public override bool TakesStrangers => true;

    public override bool OffersReplay => true;
}

using GameLogic.GameBot;
using Tarot.Backend.Competition;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Arena;

/// <summary>A match of the arena: for those who search at the same moment, and computer players.</summary>
public sealed class ArenaTable(ArenaSeasons seasons, IDeckSource? decks)
    : CompetitionTable(seasons.Bet, seasons.Rules.Rounds)
{
    public override TimeSpan? ComputersJoinAfter => TimeSpan.FromSeconds(4);

    public override IDeckSource Decks(Random chance) => decks ?? base.Decks(chance);

    public override void DescribeTable(Table table, DataObject message) => message["aj"] = true;

    public override void DescribeRecall(Table table, DataObject message) => message["r"] = seasons.ArenaId;
}

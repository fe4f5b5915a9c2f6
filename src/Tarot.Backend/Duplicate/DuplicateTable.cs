using GameLogic.GameBot;
using Tarot.Backend.Bets;
using Tarot.Backend.Competition;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Duplicate;

/// <summary>One entrant against computer players. The seed gives every entrant the same cards and the same opponents' whims.</summary>
public sealed class DuplicateTable(Bet bet, Edition edition, int seed)
    : CompetitionTable(bet, edition.Tournament.Rounds)
{
    public Edition Edition => edition;
    public override TimeSpan? ComputersJoinAfter => TimeSpan.FromSeconds(2);

    public override Random Chance(Random shared) => new(seed);

    public override IDeckSource Decks(Random chance) => new SeededDecks(seed);

    public override void DescribeRecall(Table table, DataObject message) => message["dj"] = true;

    public override void DescribeResult(Table table, PlayerResult result) =>
        result.Record["du"] = new DataObject { ["rp"] = table.Game?.GetEntireRoundPoints(result.Seat.Position) ?? [] };
}

/*
 * Builds the records sent when a round or a game is over. RoundEnd sets the shared totals beside
 * two nested columns, which Side fills for each team from the game and its score. Both read the
 * last entry of EntireRoundPoints, so the round's points must be entered first.
 */
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>The records that close a round and a game.</summary>
public static class ResultRecords
{
    /// <summary>Each side's column shows its tricks (without the dog unless the house rules keep it), and its own bonuses as it earns or pays them.</summary>
    public static DataObject RoundEnd(TarotGame game, RoundScore score)
    {
        return new DataObject
        {
            [RoundEndMessage.TotalRounds] = (byte)game.Rounds,
            [RoundEndMessage.GamePoint] = game.GamePoints.ToArray(),
            [RoundEndMessage.RoundPoint] = game.EntireRoundPoints[^1].ToArray(),
            [RoundEndMessage.DogPoint] = game.DogPoint,
            [RoundEndMessage.Declarer] = Side(game, score, Team.Declarer),
            [RoundEndMessage.Defender] = Side(game, score, Team.Defender),
        };
    }

    /// <summary>
    /// The caller supplies the player records; the offline server then adds the person's seat to
    /// the metadata and replaces the game data with its own.
    /// </summary>
    public static DataObject GameEnd(TarotGame game, IEnumerable<DataObject> players, int creditChanged) =>
        new()
        {
            [GameEndMetadataMessage.Metadata] = new DataObject
            {
                [GameEndMetadataMessage.PlayerData] = new DataArray(players),
                [GameEndMetadataMessage.Winners] = game.FirstWinnerList(),
            },
            [GameEndMetadataMessage.GameData] = new DataObject
            {
                [GameEndMessage.CreditChanged] = creditChanged,
                [GameEndMessage.Points] = game.GamePoints.ToArray(),
            },
        };

    private static DataObject Side(TarotGame game, RoundScore score, Team team)
    {
        // The sign shows a shared bonus from each side's view, so a petit bonus of 10 appears as
        // -10 for the defenders. Capote bonuses come separately for each side and take no sign.
        var (points, capote, sign, position) =
            team == Team.Declarer
                ? (game.DeclarerPoint, score.DeclarerCapoteBonus, 1, game.DeclarerPosition)
                : (game.DefendersPoint, score.DefenderCapoteBonus, -1, game.FirstPositionOf(team));
        // The comparison holds for exactly one team, the one that counts the dog. With 45 points
        // and a dog of 4 its column shows 41, or 45 if the house rules keep the dog in.
        var ownsDog = score.Contract.GivesDogToDefenders == (team == Team.Defender) && !game.Rules.SheetPointsHoldDog;
        var poignees = game
            .PlayerPositions.Where(seat => game.TeamOf(seat) == team)
            .Sum(seat => game.Poignees[seat]?.Poignee.Point ?? 0);
        var isDeclarer = team == Team.Declarer;
        return new DataObject { [RoundEndMessage.Point] = ownsDog ? points - game.DogPoint : points }
            .With(RoundEndMessage.Bouts, (byte)score.DeclarerBouts, when: isDeclarer)
            .With(RoundEndMessage.BoutsPoint, score.Target, when: isDeclarer)
            .With(RoundEndMessage.Gain, score.Gain, when: isDeclarer)
            .With(RoundEndMessage.Contract, score.ContractWorth, when: isDeclarer)
            .With(RoundEndMessage.Chelem, capote, when: capote != 0)
            .With(
                RoundEndMessage.Petit,
                sign * score.PetitBonus,
                when: score.Petit is not null && game.TeamPlayTrumpOne == team
            )
            .With(RoundEndMessage.Poignee, sign * score.ForWinner(poignees), when: poignees != 0)
            .With(RoundEndMessage.Encher, score.Contract.Value, when: isDeclarer)
            .With(RoundEndMessage.RoundPoint, game.EntireRoundPoints[^1][position]);
    }
}

/*
 * Turns the outcome of games into league points and limits how many boosts a player uses in a day.
 * The start of a game at a public table sets the leave penalty on each person's seat and may mark
 * the seat as boosted; the end of the game or the player's leaving takes the mark away. Divisions
 * stores the points and places a player at the first score.
 */
using GameLogic.GameBot.Key;
using Tarot.Backend.Competition;
using Tarot.Backend.Tables;

namespace Tarot.Backend.League;

/// <summary>What games at public tables bring in the league: points by place, doubled by a boost, and a penalty for leaving.</summary>
public sealed class LeaguePoints(Database database, Divisions league, Calendar calendar) : IFeature
{
    private const string BoostWish = "br";
    private const int BoostFactor = 2;

    /// <summary>
    /// Seats whose present game counts double. The marks live in memory only, while the number of
    /// boosts used is in the database.
    /// </summary>
    private readonly HashSet<PlayerSeat> _boosted = [];

    private Cycle Today => calendar.Current(days: 1);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "league-boosts",
            "CREATE TABLE league_boosts (account_id INTEGER PRIMARY KEY, day INTEGER NOT NULL, used INTEGER NOT NULL)"
        );
        setup.When<GameStarting>(it => Prepare(it.Table));
        setup.When<GameEnding>(it => Score(it.Table, it.Result));
        setup.When<PlayerLeft>(Penalise);
        setup.Get(
            "league/account/boost",
            call => new
            {
                counter = BoostsUsed(call.AccountId),
                // A newcomer is not offered adverts.
                charge = league.HasEverPlayed(call.AccountId) ? league.Rules.BoostsPerDay : 0,
                expireTime = Today.End.ToUnixTimeSeconds(),
                rejectLimit = league.Rules.BoostRefusals,
            }
        );
    }

    /// <summary>
    /// A row from an earlier day does not match and counts as 0, so the allowance renews itself at
    /// the change of day.
    /// </summary>
    private int BoostsUsed(int accountId) =>
        database.First<int>($"SELECT used FROM league_boosts WHERE account_id = {accountId} AND day = {Today.Number}");

    private void Prepare(Table table)
    {
        if (table.Kind is not PublicTable)
            return;
        foreach (var seat in table.People)
        {
            seat.RankPenalty = league.Rules.LeavePenalty;
            if (seat.Request.GetBool(BoostWish))
                Boost(seat);
        }
    }

    private void Boost(PlayerSeat seat)
    {
        // A replay reuses the request, and an advert pays for one game.
        seat.Request[BoostWish] = false;
        // With a limit of 3, counts of 0 to 2 let the boost through and 3 leaves the game at its
        // normal points.
        var used = BoostsUsed(seat.AccountId);
        if (used >= league.Rules.BoostsPerDay)
            return;
        // Replaces the account's row from an earlier day, so the first boost of a day stores 1.
        database.Execute($"REPLACE INTO league_boosts VALUES ({seat.AccountId}, {Today.Number}, {used + 1})");
        _boosted.Add(seat);
    }

    private void Score(Table table, PlayerResult result)
    {
        // Has to be read before the score is added, because the client is told the points from
        // before and after the game.
        var before = league.PointsOf(result.AccountId);
        var factor = _boosted.Remove(result.Seat) ? BoostFactor : 1;
        if (table.Kind.IsPublic)
            league.Score(result.AccountId, league.Rules.PointsByPlace[result.Place] * factor);
        if (result.Record.GetObject(GameEndMetadataMessage.GameData) is { } data)
            (data[GameEndMessage.OldRank], data[GameEndMessage.NewRank]) = (before, league.PointsOf(result.AccountId));
    }

    private void Penalise(PlayerLeft left)
    {
        // The mark goes however the player left, and the boost stays counted as used.
        _boosted.Remove(left.Seat);
        // A player without points is passed over, which also keeps a penalty from placing someone
        // in a division. With 5 points and a penalty of 20, Score takes only 5.
        if (left is { Forfeited: true, Table.Kind: PublicTable } && league.PointsOf(left.Seat.AccountId) > 0)
            league.Score(left.Seat.AccountId, -league.Rules.LeavePenalty);
    }
}

/*
 * Drives the league through a running game and its backend: placement, weekly rewards, the ruby
 * store, the boost offer and the paging of the ranking. Each journey starts its own game with
 * Journey.AtHome, clicks through named nodes, and reaches behind the client with Backend.With to
 * set scores or read balances. Scores set that way are followed by opening the league or by a
 * restart, so the client loads them before the screen is checked. Time matters too: week ends are
 * reached by restarting later or by letting the clock run past midnight.
 */
using Com.Ondrel.View.Popup.League;
using Com.Ondrel.WebService;
using GameLogic.League;
using Tarot.Backend.Arena;
using Tarot.Backend.Credit;
using Tarot.Backend.League;
using Tarot.Journeys.Shop;
using Tarot.Views.Theme;

namespace Tarot.Journeys.League;

public sealed class LeagueJourneys
{
    [Fact]
    public async Task A_game_places_the_player_and_the_end_of_the_week_is_told_once()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/League");
        await game.Reads("League/Required", "1 partie");
        await game.Wait(1.5);
        await game.Snapshot("LeagueUnplaced");
        await game.Click("League/Close");

        await game.SitsAt(401);
        await game.PlaysToTheEnd();
        await game.Click("GameEnd/Leave");
        await game.Click("Home/League");
        // The shown points are compared with the backend's own total, since the score of a played
        // game is not fixed in advance.
        await game.Reads("League/Standing/Points", $"{PointsOf(game)}");
        Assert.True(PointsOf(game) > 0);
        await game.Reads("League/Band", "01 à 20");
        await game.Shows(PopupName.League);
        Assert.False(game.CanClick("League/Previous"));
        await game.Click("League/Next");
        await game.Reads("League/Band", "21 à 40");
        await game.Click("League/Next");
        // The division holds 47 players in pages of 20, so the third page is cut short at 47 and
        // is the last.
        await game.Reads("League/Band", "41 à 47");
        await game.Snapshot("LeagueLastBand");
        Assert.False(game.CanClick("League/Next"));
        await game.Click("League/RulesTab");
        await game.Reads("League/RuleTab", "4 - 30");
        await game.Wait(0.5);
        await game.Snapshot("LeagueRules");

        var id = game.AccountId;
        // A huge score puts the player at the top whatever the others have, which makes the reward
        // of 30 rubies predictable.
        game.Backend.With((Divisions league) => league.Score(id, 1_234_567));
        await game.RestartToHome(after: TimeSpan.FromDays(7));
        await game.Reads("LeagueReward/Rubies", "30");
        await game.Wait(3);
        // The reward of the finished quest waits in the inbox, and its popup may come before or after this one.
        if (game.CanClick("Refund/Close"))
            await game.Click("Refund/Close");
        await game.Shows(PopupName.LeagueReward);
        await game.Click("LeagueReward/Continue");
        await game.RestartToHome();
        // The pause gives a repeated popup time to appear; checking right after the restart could
        // pass too early.
        await game.Wait(3);
        Assert.False(game.IsShown("LeagueReward"));
        // The total is 20 rubies besides the reward plus the reward's 30. Paying it again on the
        // second restart would give 80.
        Assert.Equal(20 + 30, game.Backend.With((Ledger ledger) => ledger.Rubies(id)));
    }

    [Fact]
    public async Task A_ruby_item_is_bought_once_and_a_refused_one_can_be_tried_again()
    {
        await using var game = await Journey.AtHome();
        var id = game.AccountId;
        await game.Click("Home/League");
        await game.Click("League/StoreTab");
        await game.Click("Item2/Buy");
        await game.Shows(PopupName.Message);
        await game.Snapshot("LeagueShopConfirm");
        await game.Click("Message/Accept");
        await game.Shows("Item2/Owned");
        await game.Reads("League/Standing/Rubies", "12");
        await game.Wait(1.5);
        await game.Snapshot("LeagueShop");
        // Two of the three tickets come from the item, so a second delivery would show as 5.
        Assert.Equal(1 + 2, game.Backend.With((ArenaTickets tickets) => tickets.Of(id)));
        Assert.False(game.CanClick("Item3/Buy"));

        await game.Click("Item1/Buy");
        // The rubies vanish on the backend while the confirmation is open. The client still
        // believes in its 12, sends the purchase, and must cope with the refusal.
        game.Backend.With((Ledger ledger) => ledger.SpendRubies(id, 12, CreditReason.Adjustment));
        await game.Click("Message/Accept");
        await game.Reads("Message/Text", "pas abouti");
        await game.Click("Message/Accept");
        Assert.False(game.IsShown("Item1/Owned"));

        // The balance is 0 after the adjustment above, so these 10 rubies alone must pay for the
        // second attempt at the same item.
        game.Backend.With((Ledger ledger) => ledger.AddRubies(id, 10, CreditReason.Adjustment));
        await game.Click("Item1/Buy");
        await game.Click("Message/Accept");
        await game.Shows("Item1/Owned");
        Assert.Equal(5500, game.ChipsOnBackend());
    }

    [Fact]
    public async Task Taking_or_declining_the_boost_seats_the_player()
    {
        await using var game = await Journey.AtHome();
        var id = game.AccountId;
        // A score of 0 places the player in a division without giving points, so the total read
        // after the game is what that game earned.
        game.Backend.With((Divisions league) => league.Score(id, 0));
        await game.RestartToHome();
        await game.Wait(5);

        await game.Click("Bets/Bistrot/Play");
        await game.Shows(PopupName.LeagueBoost);
        await game.WatchesAdvert("LeagueBoost/Accept");
        await game.GameStarts();
        await game.PlaysToTheEnd();
        // The cards are not rigged, so any of these five results may come up, but no other total
        // is accepted.
        Assert.Contains(PointsOf(game), (int[])[60, 30, 16, 8, 4]);
        await game.Click("GameEnd/Leave");

        await game.Click("Bets/Bistrot/Play");
        await game.Reads("LeagueBoost/Counter", "1/3");
        await game.Shows(PopupName.LeagueBoost);
        // Without its closing animation the popup closes by a different path, and declining must
        // still lead to a seat.
        game.Find<LeagueBoostPopup>().AnimOut = null;
        await game.Click("LeagueBoost/Decline");
        await game.GameStarts();
    }

    [Fact]
    public async Task Cycles_turn_over_under_the_eyes_of_a_player()
    {
        // This is half a minute before Sunday's midnight in UTC, so the week ends while the player
        // is looking at the ranking.
        var lastMinute = new DateTimeOffset(2026, 3, 22, 23, 59, 30, TimeSpan.Zero);
        await using var game = await Journey.AtHome(options: new() { Now = lastMinute });
        using var champion = await game.AddPlayer("Marie-Clémentine de Montmorenc");
        var id = game.AccountId;
        game.Backend.With((Divisions league) => league.Score(id, 1_234_567));
        // The champion's higher score holds first place, which fixes the player at #2 and makes
        // the first portrait the champion's.
        game.Backend.With((Divisions league) => league.Score(champion.AccountId, 7_654_321));
        await game.Click("Home/League");
        await game.Reads("League/Standing/Position", "#2");
        await game.Wait(1);
        await game.Snapshot("LeagueLeaders");
        await game.Click("League/Rank/Portrait");
        await game.Reads("Profile", "Marie-Cl");
        await game.Click("Profile/Close");

        // Nothing restarts here: the running clock crosses midnight and the result has to arrive
        // by itself over the open league.
        await game.Reads("LeagueReward/Position", "2");
        await game.Click("LeagueReward/Continue");
        // The new week starts unplaced again, so one game is required although the player had a
        // score a moment ago.
        await game.Reads("League/Required", "1 partie");
        await game.Reads("League/Standing/Rubies", "50");
        await game.Click("League/Close");
        await game.Click("Home/Arena");
        // Just after the turn, 13 whole days remain here and 6 in the tournament below, as fits
        // cycles of fourteen and seven days that have only begun.
        await game.Reads("Arena/CountDown", "13j");
        await game.Click("Arena/Close");
        await game.Click("Home/Duplicate");
        await game.Reads("Tournament3", "6j");
    }

    [Fact]
    public async Task A_second_result_in_one_sitting_is_told_too_but_not_at_the_table()
    {
        await using var game = await Journey.AtHome();
        var id = game.AccountId;
        game.Backend.With((Divisions league) => league.Score(id, 1_234_567));
        var nextSundayNight = new DateTimeOffset(2026, 3, 22, 23, 59, 0, TimeSpan.Zero);
        // The restart lands exactly one minute before midnight. An earlier week has ended on the
        // way, which brings the first result, and the next end is close enough to wait for.
        await game.RestartToHome(after: nextSundayNight - game.Clock.GetUtcNow());
        await game.Click("LeagueReward/Continue");
        // The first score belonged to the week that is over, so a new one is needed for the second
        // result.
        game.Backend.With((Divisions league) => league.Score(id, 1_234_567));

        await game.SitsAt();
        // Seventy seconds after 23:59:00 is 00:00:10, ten seconds into the new week, so the result
        // exists while the player still sits at the table.
        await game.Until(() => game.Clock.GetUtcNow() > nextSundayNight.AddSeconds(70), seconds: 90);
        Assert.False(game.IsShown("LeagueReward"));
        await game.Do(game.Game.Quit);
        await game.Reads("LeagueReward/Position", "1");
    }

    [Fact]
    public async Task Each_page_of_the_ranking_opens_at_its_first_place_wherever_the_player_stands()
    {
        await using var game = await Journey.AtHome();
        var id = game.AccountId;
        game.Backend.With((Divisions league) => league.Score(id, 0));
        await game.RestartToHome();
        await game.Click("Home/League");
        await game.Reads("League/Band", "01 à 20");
        // Index 11 is the twelfth entry. One point more than it puts the player at place 11 or 12,
        // well down the first page, where a list that scrolled to the player would not start at 0.
        var twelfth = game.Get<LeagueController>().Divisions![11].Point;
        await game.Click("League/Close");
        game.Backend.With((Divisions league) => league.Score(id, twelfth + 1));

        // The client has already loaded the old ranking, so it restarts to see the new score.
        await game.RestartToHome();
        await game.Click("Home/League");
        await game.Reads("League/Band", "01 à 20");
        var list = game.Find<ItemList<IRankingRow>>();
        Assert.InRange(game.Get<LeagueController>().Rank!.Position, 11, 12);
        // If the page fitted its list, the offset would be 0 in any case and the next check would
        // prove nothing.
        Assert.True(list.MaxOffset > 0, "The page is longer than its list.");
        Assert.Equal(0, list.Offset);
        await game.Click("League/Next");
        await game.Reads("League/Band", "21 à 40");
        // Scrolling the second page to its end leaves an offset that going back must reset.
        await game.Do(() => list.Offset = list.MaxOffset);
        await game.Click("League/Previous");
        await game.Reads("League/Band", "01 à 20");
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// Pages count from 0 and hold 20 places, so page 1 ends at place 40. The 41st player is the
    /// first to need a next page, even though five bands are allowed; the first value of the pair
    /// says that a previous page exists.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void The_third_page_needs_a_player_of_its_own(int players, bool exists) =>
        Assert.Equal((true, exists), RankList.NavigatableFrom(page: 1, bands: 5, players));

    private static int PointsOf(Journey game)
    {
        var id = game.AccountId;
        return game.Backend.With((Divisions league) => league.PointsOf(id));
    }
}

/*
 * Plays the arena from the player's side: registering, winning and losing matches, claiming or
 * retiring, and looking at medals. Clicks and texts go through the running game, while chips and
 * the run itself are checked on its backend. Results are forced in two ways: a stacked deck
 * decides matches that are really played, and Arrange writes wins and losses straight into the run
 * when the match itself does not matter. A separate theory checks which prize rows the streak
 * display picks.
 */
using Com.Ondrel.View.Popup.Arena;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;
using Tarot.Backend.Arena;
using Tarot.Journeys.Shop;
using Tarot.Protocol;

namespace Tarot.Journeys.Arena;

public sealed class ArenaJourneys
{
    [Fact]
    public async Task A_win_advances_the_streak_a_loss_ends_it_and_the_claim_pays_once()
    {
        await using var game = await Journey.AtHome();
        // The deck has to be in place before the match is found, since the deal comes from it.
        // Seat 0 makes the player win here, and seat 1 arms an opponent for the second match.
        DealTrumpsTo(game, seat: 0);
        await game.Click("Home/Arena");
        await game.Reads("Arena/Register", "Gratuit");
        await game.Wait(1);
        await game.Shows(PopupName.Arena);
        await game.Click("Arena/Medals");
        await game.Reads("Arena/MedalPanel", "4 - 10e");
        await game.Reads("Arena/MedalPanel", "1 - 1er");
        await game.Wait(0.5);
        await game.Snapshot("ArenaMedalsUnranked");
        await game.Click("Arena/Register");
        await game.Wait(2);
        await game.Snapshot("ArenaWaiting");

        await game.GameStarts();
        await game.PlaysToTheEnd(TarotBidContract.Guard);
        await game.Reads("GameEnd/FindMatch", "Partie suivante");
        await game.Wait(3);
        await game.Snapshot("ArenaMatchWon");
        Assert.Equal(1, game.Game.ArenaStreak);
        Assert.Equal(new(1, RunStatus.Playing, 300), RunOf(game));

        DealTrumpsTo(game, seat: 1);
        await NextMatch(game);
        await game.PlaysUntil(Question.Card);
        // The restart falls in the middle of a trick game, which must then resume and still count
        // as the loss that ends the run.
        await game.RestartToHome();
        await game.GameStarts();
        await game.PlaysToTheEnd();
        await game.Wait(3);
        await game.Snapshot("ArenaMatchLost");
        Assert.False(game.IsShown("GameEnd/FindMatch"));
        await game.Click("GameEnd/Claim");
        await game.Reads("GameEnd/FindMatch", "200");
        Assert.False(game.CanClick("GameEnd/Claim"));
        // The first registration was free, so the 300 won comes on top of the untouched 5000, and
        // it is paid a single time.
        Assert.Equal(5000 + 300, game.ChipsOnBackend());

        await game.Click("GameEnd/FindMatch");
        await game.Click("GameEnd/Cancel");
        await game.Wait(10);
        await NextMatch(game);
        await game.PlaysUntil(Question.Bid);
        // Medal pictures can arrive after the table is shown, so the snapshot waits until at least
        // one is there.
        await game.Until(() =>
            game.FindAll("ArenaMedal")
                .SelectMany(medal => medal.GetInTree<Image>())
                .Any(image => image.Picture is not null)
        );
        await game.Snapshot("ArenaTable");
    }

    [Fact]
    public async Task A_run_is_followed_collected_and_retired_from_the_arena_window()
    {
        // 50 chips are enough for the free first registration but not for the 200 that the next
        // one costs.
        await using var game = await Journey.AtHome(chips: 50);
        await game.Click("Home/Arena");
        await game.Click("Arena/Register");
        await game.GameStarts();
        await game.Do(game.Game.Quit);
        await game.Click("Home/Arena");
        await game.Click("Arena/Register");
        await game.Shows(PopupName.NoMoney);
        await game.Click("NoMoney/Close");
        await game.SetChips(1000);
        // A refused registration leaves the button off until the window is shown again.
        await game.Wait(1);
        Assert.False(game.CanClick("Arena/Register"));
        await game.Click("Arena/Close");
        await game.Click("Home/Arena");
        await game.Click("Arena/Register");
        await game.Wait(1);

        // Advances the run just registered by three wins, without playing a match.
        await Arrange(game, true, true, true);
        await game.Click("Home/Arena");
        await game.Reads("Arena/Reached", "3 victoires 1500");
        await game.Reads("Arena/Jackpot", "25040");
        await game.Wait(1);
        await game.Snapshot("ArenaRun");
        await game.Click("Arena/Medals");
        await game.Reads("Arena/OwnRank", "1500");
        await game.Wait(1);
        await game.Snapshot("ArenaMedals");
        await game.Click("Arena/Live");
        await game.Click("Arena/CashIn");
        await game.Shows(PopupName.ArenaRetire);
        await game.Click("ArenaRetire/Continue");
        await game.Hides(PopupName.ArenaRetire);
        await game.Click("Arena/CashIn");
        await game.Shows(PopupName.ArenaRetire);
        await game.Reads("ArenaRetire/Text", "1500");
        await game.Click("ArenaRetire/Retire");
        await game.Click("Arena/Register");
        await game.Wait(1);
        // Starting from 1000: 200 for the registration, 1500 paid on retiring, and 200 for
        // registering again leave 2100.
        Assert.Equal(1000 - 200 + 1500 - 200, game.ChipsOnBackend());

        // One win and then a loss end the new run with a reward of 300.
        await Arrange(game, true, false);
        await game.RestartToHome(after: TimeSpan.FromDays(14));
        await game.Click("Home/Arena");
        await game.Reads("Arena/Reward", "300");
        await game.Click("Arena/Last");
        // The two runs add up: 1500 from the retired one and 300 from the lost one.
        await game.Reads("Arena/Won", "1800");
        await game.Wait(1);
        await game.Snapshot("ArenaRewarded");
        await game.Click("Arena/Again");
        await game.GameStarts();
        // 2100 from before, plus the reward of 300, less 200 for playing again.
        Assert.Equal(2100 + 300 - 200, game.ChipsOnBackend());
    }

    /// <summary>
    /// At most five rows are shown, starting at the streak but not below 1, and the last prize of
    /// the list is left out. With 10 prizes, a streak of 3 gives 3 to 7; a streak of 7 would run
    /// past 9 and is pulled back to 5 to 9. With 3 prizes there are just two rows.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1, 5)]
    [InlineData(10, 3, 3, 7)]
    [InlineData(10, 7, 5, 9)]
    [InlineData(6, 4, 1, 5)]
    [InlineData(3, 2, 1, 2)]
    public void The_steps_follow_the_streak_and_stay_inside_the_prize_list(int prizes, int streak, int first, int last)
    {
        // The prizes are numbered from 1, so a row's reward is also its place in the list.
        var rows = StreakWidget.RowsOf([.. Enumerable.Range(1, prizes)], streak);
        Assert.Equal(Enumerable.Range(first, last - first + 1), rows.Select(row => row.Reward));
    }

    /// <summary>
    /// Returns once the end of the old game is cleared, so that later steps do not act on the
    /// finished one.
    /// </summary>
    private static async Task NextMatch(Journey game)
    {
        await game.Click("GameEnd/FindMatch");
        await game.Until(() => !game.Game.GameEnded);
    }

    private static ArenaRun? RunOf(Journey game)
    {
        var id = game.AccountId;
        return game.Backend.With((ArenaRuns runs) => runs.Of(id));
    }

    /// <summary>
    /// Needs a registered run. It changes the backend behind the game's back, hence the restart,
    /// after which the game shows the new state.
    /// </summary>
    private static Task Arrange(Journey game, params bool[] results)
    {
        var id = game.AccountId;
        foreach (var won in results)
            game.Backend.With((ArenaRuns runs) => runs.Advance(id, won));
        return game.RestartToHome();
    }

    private static void DealTrumpsTo(Journey game, int seat) =>
        game.Backend.With((MatchSearch search) => search.Decks = new BestTrumpsTo(seat));

    /// <summary>At four, cards go out three to a seat and then one to the dog.</summary>
    private sealed class BestTrumpsTo(int seat) : IDeckSource
    {
        public IReadOnlyList<Card> NextDeck(int round, int position)
        {
            // Trumps come first, from the highest order down, and other cards share -1 and keep
            // their order behind them.
            var cards = CardManager.DefaultCards.OrderByDescending(card => card.IsTrump ? card.Order : -1).ToList();
            var (best, rest) = (new Queue<Card>(cards[..18]), new Queue<Card>(cards[18..]));
            // A cycle has 13 slots: slot 16 gives 16 % 13 = 3 and 3 / 3 = 1, so seat 1, while slot
            // 25 gives 12 / 3 = 4, the dog. Over 78 cards a seat gets 6 x 3 = 18, just what the
            // best queue holds; a seat outside 0 to 3 would break that count.
            return [.. cards.Select((_, slot) => (slot % 13 / 3 == seat ? best : rest).Dequeue())];
        }
    }
}

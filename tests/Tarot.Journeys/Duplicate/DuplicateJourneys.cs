/*
 * Takes a player through duplicate tournaments, where entrants receive the same cards:
 * registering, playing games as they unlock, and reading rankings and rules. The game is driven by
 * clicks, and its backend is read for chips and dealt hands. News about tournaments is not awaited
 * from the backend but fired as events through Announce. Some steps wait up to about two minutes
 * for a game to unlock or a connection to be given up.
 */
using Com.Ondrel.View.Component.Control;
using GameLogic.Duplicate;
using MotraGameDK.Runtime;
using Tarot.Backend;
using Tarot.Backend.Tables;
using Tarot.Journeys.Shop;
using Tarot.Protocol;

namespace Tarot.Journeys.Duplicate;

public sealed class DuplicateJourneys
{
    /// <summary>
    /// Stands for a tournament the player has not entered, so that news about it can be told apart
    /// from news about their own.
    /// </summary>
    private static readonly TournamentId Another = new(99, 1);

    [Fact]
    public async Task An_entrant_plays_each_game_as_it_unlocks_and_finds_their_line_in_the_ranking()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Duplicate");
        await game.Shows(PopupName.Duplicate);
        // Held on to so that it can be checked after the page is gone; looking it up again would
        // find the new page's row.
        var row = game.Find("Tournament1");
        await game.Click("Duplicate/About");
        Assert.True(row.IsDestroyed, "A page put aside lets go of its rows and their clock.");
        await game.Wait(0.5);
        await game.Snapshot("DuplicateAbout");
        await game.Click("Duplicate/Tournaments");
        Assert.EndsWith(" 0", game.TextOf("Tournament1/Cost"));
        // Changes the language while the list is open, to see that its buttons are translated
        // without reopening it, then goes back because the later texts are French.
        await game.Do(() => GlobalManager.languageManager.LoadTranslations("en_US"));
        await game.Reads("Tournament3/Open", "Play");
        await game.Do(() => GlobalManager.languageManager.LoadTranslations("fr_FR"));
        var open = game.Find("Tournament3/Open").Get<EnhancedButton>()!;
        await game.Click("Tournament3/Open");
        await game.Shows(PopupName.DuplicateTournament);
        Assert.False(open.IsEnable, "A second click opens nothing.");
        await game.Click("DuplicateTournament/Register");
        await game.GameStarts();
        // Tournament3 costs 500 chips to enter.
        Assert.Equal(5000 - 500, game.ChipsOnBackend());
        // Taken before the first card is played, as HandOf gives null once the hand has fewer than
        // 18 cards. It is a sorted list of names, so later play does not alter it.
        var dealt = HandOf(game, game.AccountId);
        // The cards are turned over one after another, so the names are compared once all 18 are
        // face up.
        await game.Until(() => game.Cards.Hand.Count(card => card.IsFaceUp) == 18);
        Assert.Equal(dealt, game.Cards.Hand.Select(card => card.CardName).Order());
        await game.PlaysToTheEnd();
        await game.Reads("DuplicateEndGame/Rounds", "Donne 2");
        await game.Reads("DuplicateEndGame/Play", "Suite dans");
        await game.Shows(PopupName.DuplicateEndGame);
        // The next game is still locked and its button shows a countdown.
        Assert.False(game.CanClick("DuplicateEndGame/Play"));

        using var rival = await game.AddPlayer("Gaston");
        var tournament = game.Get<DuplicateController>().ActiveId;
        // Entering takes two steps: the web service registers the rival, then the game command
        // seats them at a table.
        await rival.Web.PutAsync(
            $"duplicate/account/{tournament.ItemId}/join",
            new { duplicateCycleId = tournament.CycleId }
        );
        await rival.AskAsync(ModulePrefix.Duplicate, DuplicateCommand.JoinGame, new() { ["ii"] = tournament.ItemId });
        await game.Until(() => HandOf(game, rival.AccountId) is not null);
        // The same first deal for a player who joined later is what makes the results comparable.
        Assert.Equal(dealt, HandOf(game, rival.AccountId));
        await rival.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        // The button opens when the countdown ends, hence the long limit.
        await game.Click("DuplicateEndGame/Play", seconds: 125);
        await game.Until(() => !game.Game.GameEnded);
        await game.PlaysToTheEnd();
        await game.Click("DuplicateEndGame/Leave");

        await game.Click("Home/Duplicate");
        await game.Reads("Tournament3/Open", "Détails");
        await game.Click("Tournament3/Open");
        await game.Shows("DuplicateTournament/OwnRank");
        await game.Reads("OwnRank/Value", $"{game.Get<DuplicateController>().Account!.Point}");
        await game.Wait(1);
        await game.Snapshot("DuplicateRanking");
        Assert.False(game.IsShown("Game3/Play"));
        var page = game.TextOf("DuplicateTournamentRanking");
        // Which way the list can be turned depends on where the player stands: at the top there is
        // no better reward to go to. Either way the text must change, so that Locate has something
        // to undo.
        await game.Click(game.CanClick("BetterReward") ? "BetterReward" : "LesserReward");
        await game.Until(() => game.TextOf("DuplicateTournamentRanking") != page);
        await game.Click("DuplicateTournament/Locate");
        await game.Shows("DuplicateTournament/OwnRank");
        await game.Click("DuplicateTournament/RulesTab");
        await game.Reads("DuplicateRewardsDetail", "1 à 3");
        await game.Reads("DuplicateRewardsDetail", "3000");
        // The third game unlocks while the rules are open, and its button must appear without
        // leaving the page.
        await game.Shows("Game3/Play", seconds: 125);
        await game.Snapshot("DuplicateRules");

        // A final ranking of some other tournament must not keep this one from being played on.
        await Announce(game, RankTournamentEventArgs.Create([Another]));
        await game.Click("Game3/Play");
        await game.GameStarts();
        await game.PlaysUntil(Question.Card);
        // Leaves in the middle of the last game, which must resume as a tournament game and end in
        // the tournament's own window.
        await game.RestartToHome();
        await game.GameStarts();
        await game.PlaysToTheEnd();
        await game.Shows(PopupName.DuplicateEndGame);
        // After the third game there is no further one to play.
        Assert.False(game.IsShown("DuplicateEndGame/Play"));
        await game.Click("DuplicateEndGame/Leave");
        await game.Click("Home/Duplicate");
        await game.Click("Duplicate/AllTime");
        await game.Shows("Duplicate/Rank");
        await game.Wait(1);
        await game.Snapshot("DuplicateAllTime");
    }

    [Fact]
    public async Task Registration_asks_for_chips_or_a_video_and_follows_the_latest_closing_announcement()
    {
        var lastCall = new DateTimeOffset(2026, 3, 10, 23, 36, 0, TimeSpan.Zero);
        // 50 chips are too few for Tournament3, while Tournament1 takes a video instead of chips.
        await using var game = await Journey.AtHome(chips: 50, new() { Now = lastCall });
        await game.Click("Home/Duplicate");
        await game.Click("Tournament3/Open");
        await game.Click("DuplicateTournament/Register");
        await game.Click("NoMoney/Close");
        // ActiveId is the tournament whose window is open, so this closes registration for the one
        // on screen.
        await Announce(game, DisableJoinTournamentEventArgs.Create([game.Get<DuplicateController>().ActiveId]));
        await game.Wait(1);
        Assert.False(game.CanClick("DuplicateTournament/Register"));
        // Each announcement lists every closed tournament, so one without this tournament opens it again.
        await Announce(game, DisableJoinTournamentEventArgs.Create([Another]));
        await game.Wait(1);
        Assert.True(game.CanClick("DuplicateTournament/Register"));
        await game.Click("DuplicateTournament/Close");

        await game.Click("Tournament1/Open");
        await game.Click("DuplicateTournament/Register");
        await game.WatchesAdvert("Confirmation/Yes");
        await game.GameStarts();
        await game.Do(game.Game.Quit);
        await game.Click("Home/Duplicate");
        await game.Click("Tournament1/Open");
        await game.Reads("Game1/Points", "200");
        // Neither the video entry nor quitting the game touched the chips.
        Assert.Equal(50, game.ChipsOnBackend());

        // To the device this looks like a second account.
        game.Backend.With((Database database) => database.Execute($"DELETE FROM duplicate_entries"));
        // The game still remembers the entry and has to load its tournaments again to offer
        // registration once more.
        await game.RestartToHome();
        await game.Click("Home/Duplicate");
        await game.Click("Tournament1/Open");
        await game.Click("DuplicateTournament/Register");
        await game.Click("Confirmation/Yes");
        // The video entry is refused with a message about the device, although the account itself
        // has no entry left.
        await game.Reads("Message/Text", "cet appareil");
    }

    [Fact]
    public async Task A_registration_about_to_close_asks_once_and_a_no_gives_the_button_back()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Duplicate");
        await game.Click("Duplicate/Tournaments");
        await game.Click("Tournament3/Open");
        await game.Shows("DuplicateTournament/Register");
        // Opening the tournament has set its closing time, in Unix milliseconds. The game's own
        // clock is subtracted, as the journey's time need not match the real one.
        var left = TimeSpan.FromMilliseconds(
            game.Get<DuplicateController>().ActiveCloseTime - game.Clock.GetUtcNow().ToUnixTimeMilliseconds()
        );
        // Lands two minutes before closing: with an hour left, the clock moves on by 58 minutes.
        await game.RestartToHome(after: left - TimeSpan.FromMinutes(2));
        await game.Click("Home/Duplicate");
        await game.Click("Duplicate/Tournaments");
        await game.Click("Tournament3/Open");
        await game.Shows("DuplicateTournament/Register");
        // The same button object is kept across the question, so the test sees it go off while the
        // window is open and come back after No.
        var register = game.Find("DuplicateTournament/Register").Get<EnhancedButton>()!;
        await game.Click("DuplicateTournament/Register");
        await game.Shows(PopupName.Confirmation);
        Assert.False(register.IsEnable);
        await game.Click("Confirmation/No");
        await game.Until(() => register.IsEnable);
    }

    [Fact]
    public async Task A_game_that_follows_a_lost_tournament_table_is_an_ordinary_one()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Duplicate");
        await game.Click("Tournament3/Open");
        await game.Click("DuplicateTournament/Register");
        await game.GameStarts();

        // The connection is lost in the middle of a tournament game, and the player goes on
        // offline.
        await game.StopBackend();
        await game.Click("NoConnection/Play", seconds: 120);
        await game.OfflineGameStarts();

        // If the tournament were still marked as joined, the offline game would be taken for one
        // of its games.
        Assert.False(game.Get<DuplicateController>().Joined);
    }

    /// <summary>The cards the backend dealt to a player's seat, while the first trick is still to come.</summary>
    private static IEnumerable<string>? HandOf(Journey game, int accountId) =>
        game.Backend.With(
            (TableHall hall) =>
                hall.TableOf(accountId) is { Game: { } deal } table
                && table.SeatOf(accountId) is { } seat
                && deal.GetPlayerCards(seat.Position) is { Count: 18 } cards
                    ? cards.Select(card => card.Name).Order().ToList()
                    : null
        );

    /// <summary>
    /// Fires the event inside the game as if the news had just arrived; the backend knows nothing
    /// of it and its own state stays unchanged.
    /// </summary>
    private static Task Announce(Journey game, GameDK.Event.GameEventArgs news) =>
        game.Do(() => game.Get<EventController>().FireNow(game, news));
}

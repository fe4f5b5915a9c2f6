using GameLogic.Duplicate;
using MotraGameDK.Runtime;
using Tarot.Backend;
using Tarot.Journeys.Shop;

namespace Tarot.Journeys.Duplicate;

public sealed class DuplicateJourneys
{
    private static readonly TournamentId Another = new(99, 1);

    [Fact]
    public async Task An_entrant_plays_each_game_as_it_unlocks_and_finds_their_line_in_the_ranking()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Duplicate");
        await game.Shows(PopupName.Duplicate);
        await game.Click("Duplicate/About");
        await game.Wait(0.5);
        await game.Snapshot("DuplicateAbout");
        await game.Click("Duplicate/Tournaments");
        await game.Click("Tournament3/Open");
        await game.Shows(PopupName.DuplicateTournament);
        await game.Click("DuplicateTournament/Register");
        await game.GameStarts();
        Assert.Equal(5000 - 500, game.ChipsOnBackend());
        await game.PlaysToTheEnd();
        await game.Reads("DuplicateEndGame/Rounds", "Donne 2");
        await game.Reads("DuplicateEndGame/Play", "Suite dans");
        await game.Shows(PopupName.DuplicateEndGame);
        Assert.False(game.CanClick("DuplicateEndGame/Play"));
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
        await game.Click(game.CanClick("BetterReward") ? "BetterReward" : "LesserReward");
        await game.Until(() => game.TextOf("DuplicateTournamentRanking") != page);
        await game.Click("DuplicateTournament/Locate");
        await game.Shows("DuplicateTournament/OwnRank");
        await game.Click("DuplicateTournament/RulesTab");
        await game.Reads("DuplicateRewardsDetail", "1 à 3");
        await game.Shows("Game3/Play", seconds: 125);
        await game.Snapshot("DuplicateRules");

        await Announce(game, RankTournamentEventArgs.Create([Another]));
        await game.Click("Game3/Play");
        await game.GameStarts();
        await game.PlaysUntil(Question.Card);
        await game.RestartToHome();
        await game.GameStarts();
        await game.PlaysToTheEnd();
        await game.Shows(PopupName.DuplicateEndGame);
        Assert.False(game.IsShown("DuplicateEndGame/Play"));
        await game.Click("DuplicateEndGame/Leave");
        await game.Click("Home/Duplicate");
        await game.Click("Duplicate/AllTime");
        await game.Shows("Duplicate/Rank");
        await game.Wait(1);
        await game.Snapshot("DuplicateAllTime");
    }

    [Fact]
    public async Task Registration_asks_for_chips_or_a_video_and_heeds_only_its_own_closing()
    {
        var lastCall = new DateTimeOffset(2026, 3, 10, 23, 36, 0, TimeSpan.Zero);
        await using var game = await Journey.AtHome(chips: 50, new() { Now = lastCall });
        await game.Click("Home/Duplicate");
        await game.Click("Tournament3/Open");
        await game.Click("DuplicateTournament/Register");
        await game.Click("NoMoney/Close");
        await Announce(game, DisableJoinTournamentEventArgs.Create([game.Get<DuplicateController>().ActiveId]));
        await Announce(game, DisableJoinTournamentEventArgs.Create([Another]));
        await game.Wait(1);
        Assert.False(game.CanClick("DuplicateTournament/Register"));
        await game.Click("DuplicateTournament/Close");

        await game.Click("Tournament1/Open");
        await game.Click("DuplicateTournament/Register");
        await game.WatchesAdvert("Confirmation/Yes");
        await game.GameStarts();
        await game.Do(game.Game.Quit);
        await game.Click("Home/Duplicate");
        await game.Click("Tournament1/Open");
        await game.Reads("Game1/Points", "200");
        Assert.Equal(50, game.ChipsOnBackend());

        // To the device this looks like a second account.
        game.Backend.With((Database database) => database.Execute($"DELETE FROM duplicate_entries"));
        await game.RestartToHome();
        await game.Click("Home/Duplicate");
        await game.Click("Tournament1/Open");
        await game.Click("DuplicateTournament/Register");
        await game.Click("Confirmation/Yes");
        await game.Reads("Message/Text", "cet appareil");
    }

    [Fact]
    public async Task A_game_that_follows_a_lost_tournament_table_is_an_ordinary_one()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Duplicate");
        await game.Click("Tournament3/Open");
        await game.Click("DuplicateTournament/Register");
        await game.GameStarts();

        await game.StopBackend();
        await game.Click("NoConnection/Play", seconds: 120);
        await game.OfflineGameStarts();

        Assert.False(game.Get<DuplicateController>().Joined);
    }

    private static Task Announce(Journey game, GameDK.Event.GameEventArgs news) =>
        game.Do(() => game.Get<EventController>().FireNow(game, news));
}

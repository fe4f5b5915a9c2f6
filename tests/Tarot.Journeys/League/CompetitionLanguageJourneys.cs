/*
 * Walks through the arena, league and duplicate screens in one language and takes a picture of
 * each for comparison. The backend is first given an arena run and a league score, so that the
 * screens have something to show. The order matters: the boost is offered on the way to a table,
 * and the reward needs a score followed by a week's passing. Apart from one line read outright,
 * the texts are checked through the pictures.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Arena;
using Tarot.Backend.League;
using Tarot.Journeys.Shop;

namespace Tarot.Journeys.League;

public sealed class CompetitionLanguageJourneys
{
    [Theory]
    [InlineData("fr_FR")]
    [InlineData("en_US")]
    public async Task The_competition_screens_say_all_they_hold_in_either_language(string locale)
    {
        await using var game = await Journey.AtHome(chips: 1000);
        var me = game.AccountId;
        // The language is set on both sides: on the account here, and in the client once it has
        // restarted.
        game.Backend.With((AccountStore accounts) => accounts.SetLocale(me, locale));
        game.Backend.With((Divisions league) => league.Score(me, 0));
        await game.Click("Home/Arena");
        await game.Click("Arena/Register");
        await game.GameStarts();
        // The first game is quit at once, and the arena is entered again for the run that is
        // advanced below.
        await game.Do(game.Game.Quit);
        await game.Click("Home/Arena");
        await game.Click("Arena/Register");
        // Lets the second registration reach the backend before its run is advanced.
        await game.Wait(1);
        foreach (var won in new[] { true, true })
            game.Backend.With((ArenaRuns runs) => runs.Advance(me, won));
        // The wins were entered behind the client's back; starting again makes it fetch the arena
        // anew.
        await game.RestartToHome();
        // Loaded before any of the screens is opened, so that their texts are built in this
        // language.
        await game.Do(() => GlobalManager.languageManager.LoadTranslations(locale));

        await game.Click("Home/Arena");
        await game.Shows(PopupName.Arena);
        await Picture("Arena");
        await game.Click("Arena/Last");
        await Picture("ArenaLast");
        await game.Click("Arena/Medals");
        await Picture("ArenaMedals");
        // Opened directly instead of through a button of the arena.
        await game.Opens(PopupName.ArenaRetire);
        await Picture("ArenaRetire");
        await game.Click("ArenaRetire/Close");
        await game.Click("Arena/Close");

        await game.Click("Home/League");
        await game.Shows(PopupName.League);
        await Picture("League");
        await game.Click("League/RulesTab");
        await Picture("LeagueRules");
        await game.Click("League/StoreTab");
        await Picture("LeagueShop");
        await game.Click("League/Close");

        await game.Click("Home/Duplicate");
        await game.Shows(PopupName.Duplicate);
        await game.Reads("Tournament1", locale == "en_US" ? "4 players" : "4 joueurs");
        await Picture("Duplicate");
        await game.Click("Duplicate/AllTime");
        await Picture("DuplicateAllTime");
        await game.Click("Duplicate/About");
        await Picture("DuplicateAbout");
        await game.Click("Duplicate/Tournaments");
        await game.Click("Tournament3/Open");
        await game.Shows(PopupName.DuplicateTournament);
        await Picture("DuplicateTournament");
        await game.Click("DuplicateTournament/RulesTab");
        await Picture("DuplicateRules");
        // Registering follows a return from the rules tab, where the last picture was taken.
        await game.Click("DuplicateTournament/RankingTab");
        await game.Click("DuplicateTournament/Register");
        await game.GameStarts();
        await game.PlaysToTheEnd();
        await game.Shows(PopupName.DuplicateEndGame);
        await Picture("DuplicateEndGame");
        await game.Click("DuplicateEndGame/Leave");

        // The click leads to the boost offer, not straight to a table.
        await game.Click("Bets/Bistrot/Play");
        await game.Shows(PopupName.LeagueBoost);
        await Picture("LeagueBoost");

        // The score must be in before the restart moves the time on by seven days, or there would
        // be nothing to reward.
        game.Backend.With((Divisions league) => league.Score(me, 1_234_567));
        await game.RestartToHome(after: TimeSpan.FromDays(7));
        await game.Shows(PopupName.LeagueReward);
        await Picture("LeagueReward");

        async Task Picture(string name)
        {
            // Lets opening movements come to rest. The language in the name, as in Arena-fr_FR,
            // keeps the pictures of the two runs apart.
            await game.Wait(1.5);
            await game.Snapshot($"{name}-{locale}");
        }
    }
}

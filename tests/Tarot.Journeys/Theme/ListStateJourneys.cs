/*
 * Drives the popups that show lists through the states that stand in for a list: loading, empty
 * and failed. A started game comes from Journey.AtHome; where a failure is wanted, the list's
 * module is disposed before its popup opens. Open returns without waiting for the popup, so the
 * Shows or Reads call after it does the waiting.
 */
using Com.Ondrel.Language;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.DailyLogin;
using Com.Ondrel.WebService.Duplicate;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.News;
using Com.Ondrel.WebService.Quest;
using Com.Ondrel.WebService.Shop;
using GameLogic;
using Tarot.Journeys.Social;

namespace Tarot.Journeys.Theme;

public sealed class ListStateJourneys
{
    [Fact]
    public async Task A_calendar_or_a_challenge_that_cannot_be_reached_holds_nobody_up()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => WSModule.Find<DailyLoginManager>()!.Dispose());
        // The backend must be gone before either popup opens, or the calendar and the challenge
        // would get their answers.
        await game.StopBackend();

        await Open(game, PopupName.DailyLogin);
        await game.Shows("DailyLogin/Failed");
        await game.Snapshot("DailyLogin-failed");
        Assert.False(game.IsShown("DailyLogin/RewardTime"));

        await Open(game, PopupName.Challenge, new() { Id = 1 });
        await game.Reads("Message", Texts.Get("CHALLENGE_NOT_AVAILABLE"));
    }

    [Fact]
    public async Task The_chat_is_empty_only_once_the_room_has_answered()
    {
        await using var game = await Journey.AtHome();

        await game.Click("Home/Messenger");
        // Loading is awaited first, so the empty state is looked for only after the request was
        // seen under way.
        await game.Shows("MessagePanel/Loading");
        await game.Shows("MessagePanel/Empty");
    }

    [Fact]
    public async Task A_list_that_did_not_come_says_so_and_is_asked_for_again()
    {
        await using var game = await Journey.AtHome();
        // Gives the messenger a FriendItem to show once its list is asked for again.
        using var friend = await game.AddFriend("Célestine");

        await Recovers<FriendManager>(PopupName.Messenger, tab: 0, "FriendItem");
        await Recovers<NewsManager>(PopupName.Inbox, tab: 1, "NewsItem");
        await Recovers<ShopManager>(PopupName.Shop, tab: 0, "BestSeller");
        await Recovers<DuplicateManager>(PopupName.Duplicate, tab: 0, "DuplicateTournamentTab/Open");

        await Recovers<QuestManager>(PopupName.Quest, tab: 0, "NewQuestItem");

        // The backend stays up here: the disposed module makes the first opening fail, and Retry
        // brings the row. "Failed/Retry" names no popup, so each popup must be hidden before the
        // next call, or its button could answer for the next one. The popup's enum name doubles as
        // its node path in the Close click.
        async Task Recovers<TModule>(PopupName popup, int tab, string row)
            where TModule : ListModule
        {
            await game.Do(() => WSModule.Find<TModule>()!.Dispose());
            await Open(game, popup, new() { TabIndex = tab });
            await game.Shows("Failed/Retry");
            Assert.False(game.IsShown(row));
            await game.Click("Failed/Retry");
            await game.Shows(row);
            await game.Click($"{popup}/Close");
            await game.Hides(popup);
        }
    }

    // Without a wait for the popup, which would save a failed list as its picture.
    private static Task Open(Journey game, PopupName popup, PopupData? data = null) =>
        game.Do(() => game.Get<PopupController>().ShowPopup(popup, data));
}

using Com.Ondrel.Language;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.DailyLogin;
using Com.Ondrel.WebService.Duplicate;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.News;
using Com.Ondrel.WebService.Quest;
using Com.Ondrel.WebService.Shop;
using GameLogic;
using Tarot.Journeys.Shop;
using Tarot.Journeys.Social;

namespace Tarot.Journeys.Theme;

public sealed class ListStateJourneys
{
    [Fact]
    public async Task A_calendar_or_a_challenge_that_cannot_be_reached_holds_nobody_up()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => WSModule.Find<DailyLoginManager>()!.Dispose());
        await game.StopBackend();

        await game.Opens(PopupName.DailyLogin);
        await game.Shows("DailyLogin/Failed");
        await game.Snapshot("DailyLogin-failed");
        Assert.False(game.IsShown("DailyLogin/RewardTime"));

        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Challenge, new PopupData { Id = 1 }));
        await game.Reads("Message", Texts.Get("CHALLENGE_NOT_AVAILABLE"));
    }

    [Fact]
    public async Task A_list_that_did_not_come_says_so_and_is_asked_for_again()
    {
        await using var game = await Journey.AtHome();
        using var friend = await game.AddFriend("Célestine");

        await Recovers<FriendManager>(PopupName.Messenger, tab: 0, "FriendItem");
        await Recovers<NewsManager>(PopupName.Inbox, tab: 1, "NewsItem");
        await Recovers<ShopManager>(PopupName.Shop, tab: 0, "BestSeller");
        await Recovers<DuplicateManager>(PopupName.Duplicate, tab: 0, "DuplicateTournamentTab/Open");

        await Recovers<QuestManager>(PopupName.Quest, tab: 0, "NewQuestItem");

        async Task Recovers<TModule>(PopupName popup, int tab, string row)
            where TModule : ListModule
        {
            await game.Do(() => WSModule.Find<TModule>()!.Dispose());
            await game.Opens(popup, new PopupData { TabIndex = tab });
            Assert.False(game.IsShown(row));
            await game.Click("Failed/Retry");
            await game.Shows(row);
            await game.Press(Key.Escape);
            await game.Hides(popup);
        }
    }
}

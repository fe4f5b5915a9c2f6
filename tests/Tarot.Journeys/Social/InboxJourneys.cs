/*
 * Covers what reaches a player outside a game: rewards, invitations, reports of finished games and
 * news. The tests put messages and articles into the backend or let a scripted player send them,
 * wait until the client shows them, then act on them through the inbox or the refund popup.
 * Balances are read from the backend, so a reward counts when the ledger has it and not when the
 * screen says so. Dates depend on the clock of the journey, which the tests read or advance
 * themselves.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.News;
using GameLogic;
using GameLogic.News;
using Tarot.Backend.Credit;
using Tarot.Backend.Messages;
using Tarot.Backend.News;
using Tarot.Backend.Tables;
using Tarot.Protocol;

namespace Tarot.Journeys.Social;

public sealed class InboxJourneys
{
    [Fact]
    public async Task Rewards_pay_once_whether_collected_together_or_in_the_inbox()
    {
        await using var game = await Journey.AtHome(chips: 1000);
        var me = game.AccountId;
        using var marcel = await game.AddPlayer("Marcel");
        // The journey fixes the chips but not the rubies, so the starting number is read here and
        // the reward is checked as a difference of 5.
        var rubies = game.Backend.With((Ledger ledger) => ledger.Rubies(me));

        game.Backend.With((Inbox inbox) => inbox.Send(me, MessageType.Reward, chips: 1_250_000, rubies: 5));
        await game.Shows(PopupName.Refund);
        await game.Click("Refund/Accept");
        // The credit may come a little after the click, hence the wait: 1000 + 1250000 = 1251000.
        await game.Until(() => game.ChipsOf(me) == 1_251_000);
        Assert.Equal(rubies + 5, game.Backend.With((Ledger ledger) => ledger.Rubies(me)));

        game.Backend.With(
            (Inbox inbox) =>
            {
                // Due one day before the current time of the journey, so the item is already
                // expired and names the day before, Monday 9 March.
                inbox.Send(me, MessageType.VipExpire, due: game.Clock.GetUtcNow().AddDays(-1));
                inbox.Send(me, MessageType.LuckyGift, chips: 200);
                inbox.Send(me, MessageType.Warning);
                inbox.Send(me, MessageType.CreditTransferred, chips: 3000, fromId: marcel.AccountId);
            }
        );
        await game.Click("Refund/Close");
        await marcel.Web.PostAsync($"friend/request/{me}");
        await game.Click("Home/Inbox");
        await game.Reads("AdminMessageItem", "Marcel vous offre 3000 jetons");
        await game.Wait(8);
        await game.Shows(PopupName.Inbox);
        await game.Snapshot("Inbox");
        Assert.Equal("6", game.TextOf("Inbox/Notifications/Badge"));

        // Accepting the transfer adds its 3000 chips. The lucky gift of 200 is left uncollected on
        // purpose for the restart at the end.
        await game.Click("AdminMessageItem/Accept");
        await game.Hides("AdminMessageItem");
        await game.Scroll("NotificationPage", 10);
        await game.Reads("VipExpireMessageItem", "a pris fin le lundi, 09 mars");
        await game.Scroll("NotificationPage", -10);
        await game.Do(() => WSModule.Find<GameManager>()!.UpdatePenalty(5));
        await marcel.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.Invitation,
            new() { ["to"] = me, ["bi"] = 402 }
        );
        await game.Reads("InvitationRequestItem", "Marcel vous invite à une partie à quatre");
        await game.Reads("GamePenaltyItem", "0/5");
        // With the penalty standing at 0/5 the invitation is listed but cannot be accepted;
        // refusing it still works, as the next steps show.
        Assert.False(game.CanClick("InvitationRequestItem/Accept"));
        await game.Wait(8);
        await game.Snapshot("Inbox-invitation");
        await game.Click("InvitationRequestItem/Refuse");
        await game.Hides("InvitationRequestItem");

        // After a restart the client asks for its rewards afresh. Just the 200 of the lucky gift
        // may come back, without rubies; the large reward and the transfer must not be paid again,
        // so the ledger stays at 1251000 + 3000 = 1254000.
        await game.RestartToHome();
        await game.Reads("Refund/Chips", "200");
        Assert.False(game.IsShown("Refund/Rubies"));
        Assert.Equal(1_254_000, game.ChipsOf(me));
    }

    [Fact]
    public async Task The_news_and_the_tournaments_follow_a_change_of_language()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Settings");
        await game.Click("en_US");
        await game.Click("Profile/Close");
        await game.Click("Home/Inbox");
        await game.Click("Inbox/NewsTab");
        // There is no restart between the choice of language and this reading, so texts must
        // follow the change within the running session.
        await game.Reads("NewsItem", "Welcome to the club!");
        Assert.Contains("10/03/2026", game.TextOf("NewsItem"));
        Assert.DoesNotContain("Bienvenue", game.TextOf("NewsPage"));
        await game.Click("Inbox/Close");
        await game.Click("Home/Duplicate");
        await game.Reads("Tournament1", "Deal of the day");
    }

    [Fact]
    public async Task A_game_that_ended_without_the_player_is_reported_until_it_is_acknowledged()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(301);
        var me = game.AccountId;
        // The table plays on without the player while the client is closed, so that no request of its is overtaken.
        await game.Restart(whileClosed: () =>
        {
            // Each step moves the clock by 30 seconds and lets the backend finish its work, until
            // the hall no longer seats the player. The limit of 2000 steps, 60000 seconds of game
            // time, keeps a table that never ends from hanging the test; the report would then be
            // missing below.
            for (
                var step = 0;
                step < 2000 && game.Backend.With((TableHall hall) => hall.TableOf(me)) is not null;
                step++
            )
            {
                game.Clock.Advance(TimeSpan.FromSeconds(30));
                game.Backend.SettleAsync().Wait();
            }
        });
        await game.ReachesHome();
        await game.Click("Home/Inbox");
        await game.Reads("GameHistoryItem", "en votre absence. Jetons");
        await game.Click("GameHistoryItem/Accept");
        await game.Hides("GameHistoryItem");
    }

    [Fact]
    public async Task News_opens_its_article_a_popup_or_a_web_page_and_nothing_else()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Inbox");
        await game.Click("BindAccountItem/Later");
        await game.Shows("NotificationPage/Empty");
        await game.Snapshot("Inbox-empty");
        await game.Click("Inbox/Close");
        // Nothing clicks the news tab here: with no notification left, the inbox opens on the news
        // by itself.
        await game.Click("Home/Inbox");
        await game.Shows("NewsItem/Unread");
        await game.Wait(1);
        await game.Snapshot("Inbox-news");

        await game.ClickInRow("NewsItem", "Bienvenue", "Open");
        await game.Reads("News", "le chien est sur le tapis");
        await game.Click("News/Close");
        await game.Shows(PopupName.Inbox);
        Assert.DoesNotContain(game.RowOf("NewsItem", "Bienvenue").Tree(), node => node.Name == "Unread");
        // An article read elsewhere, by the news window opened from the home screen, loses its mark in the shown list.
        var petit = WSModule.Find<NewsManager>()!.News.Single(news => news.Title.Contains("le Petit")).Id;
        await game.Do(() => game.Get<NewsController>().Read(petit));
        Assert.DoesNotContain(game.RowOf("NewsItem", "le Petit").Tree(), node => node.Name == "Unread");

        // The first two targets must be ignored. The comparison below is with the complete list of
        // opened addresses, so a file or a bare path that got through would fail it.
        foreach (var target in new[] { "link:file:///etc/passwd", "link:/bin/sh", "link:https://example.org/" })
            await Follow(target);
        Assert.Equal([new Uri("https://example.org/")], game.Host.Platform.OpenedAddresses);
        Assert.Equal(PopupName.Inbox, game.Get<PopupController>().LastActivePopup());

        var review = await Publish("review:");
        // A target with nothing after its colon leads nowhere, so its row must offer no active
        // Open button. It is withdrawn directly, since Follow would try to click that button.
        Assert.DoesNotContain(game.RowOf("NewsItem", "review:").Tree(), node => node.Name == "Open" && node.Active);
        await Withdraw(review, "review:");

        // A name that is no popup's means the arena.
        await Follow("popup:Nowhere");
        await game.Shows(PopupName.Arena);
        await game.Click("Arena/Close");

        await Follow("popup:Shop");
        await game.Shows(PopupName.Shop);

        // Publishes an article, opens it and withdraws it again, so that each target is tried on
        // its own. The second of waiting gives a popup or a page time to appear before the article
        // goes.
        async Task Follow(string target)
        {
            var id = await Publish(target);
            await game.ClickInRow("NewsItem", target, "Open");
            await game.Wait(1);
            await Withdraw(id, target);
        }

        async Task<int> Publish(string target)
        {
            // The target serves as title too, which lets the row be found by the same text. The
            // list is scrolled before reading because the new row may lie outside the visible
            // part.
            var id = game.Backend.With((NewsDesk desk) => desk.Publish(new(target, "", Target: target)));
            await game.Step(5);
            await game.Scroll("NewsPage", 20);
            await game.Reads("NewsItem", target);
            return id;
        }

        Task Withdraw(int id, string title)
        {
            game.Backend.With((NewsDesk desk) => desk.Withdraw(id));
            // A followed popup may have replaced the inbox, and then there is no list left to look
            // at; a hidden page therefore counts as done, just like a title that is gone.
            return game.Until(() => !game.IsShown("NewsPage") || !game.TextOf("NewsPage").Contains(title));
        }
    }
}

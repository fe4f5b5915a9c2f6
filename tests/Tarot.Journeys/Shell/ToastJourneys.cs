/*
 * Drives a running game as a player would see it and checks the toasts that news events raise:
 * what they say, how they stack and leave, and when one can be swiped. Each journey starts a game
 * of its own at home and passes event arguments to Announce, which fires them on the
 * EventController. It then looks the toasts up by element name. The waits follow a toast's
 * arrival, display and fade, so their lengths and order are part of what is checked.
 */
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Notification;
using Com.Ondrel.WebService.ScratchCard;
using GameDK.Event;
using GameLogic;
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.Quest;
using GameLogic.Tutorial.Guide;
using MotraGameDK.Runtime;
using Tarot.Backend.Accounts;
using Tarot.Protocol;

namespace Tarot.Journeys.Shell;

public class ToastJourneys
{
    [Theory]
    [InlineData("fr_FR")]
    [InlineData("en_US")]
    public async Task Every_kind_of_news_has_a_toast_that_says_all_of_it(string locale)
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => GlobalManager.languageManager.LoadTranslations(locale));
        using var marie = await game.AddPlayer("Marie-Clémentine de Montmorenc");
        // Tournaments is nullable and its first entry is taken below, so the journey first waits
        // until the duplicate entry shows at home.
        await game.Shows("Home/Duplicate");
        // The time is read once, so both maintenance bounds count from the same instant.
        var (other, now) = (marie.AccountId, game.Clock.GetUtcNow());
        // A name from another server may hold what would be markup here; the toast shows it as it is.
        game.Backend.With((AccountStore accounts) => accounts.Rename(other, "Marie-Clémentine <b>Montmorenc"));
        var tournament = game.Get<DuplicateController>().Tournaments![0];
        var quest = game.Get<QuestController>().DailyQuest[0].Id;
        (string Kind, GameEventArgs News, string Says)[] toasts =
        [
            ("Inbox", GameLogic.News.AddEventArgs.Create(), ""),
            ("GiftRequest", GameLogic.Gift.ReceiveEventArgs.Create(other), "<b>Montmorenc"),
            ("FriendRequest", GameLogic.Friend.ReceiveRequestEventArgs.Create(other), "<b>Montmorenc"),
            ("GameInvite", GameLogic.Invitation.ReceiveEventArgs.Create(new Invitation(other, 0, false, 502)), "500"),
            ("Announcement", JackpotEventArgs.Create(new ArenaJackpotMessage(1, other, 750)), "750"),
            ("Maintenance", GameLogic.Maintenance.UpdateEventArgs.Create(In(hours: 11), In(hours: 13)), "01:00"),
            ("Common", GameLogic.Message.ReceiveLuckyGiftEventArgs.Create(), ""),
            ("RedeemArenaTicket", RedeemArenaTicketEventArgs.Create((int)ArenaTicketType.Premium, 3), "3"),
            ("RedeemScratchTicket", RedeemScratchTicketEventArgs.Create(ScratchTicketType.TypeGold, 4), "4"),
            ("DuplicateChallenge", TournamentEndingWarningEventArgs.Create(tournament.Id), tournament.Title),
            ("TutorialLockedFeature", SelectTutorialLockedFeatureEventArgs.Create(3), "1"),
            ("Quest", CompleteEventArgs.Create(quest), game.Get<QuestController>().GetTitle(quest)),
            ("GiftAccept", GameLogic.Credit.AcceptEventArgs.Create(50), "50"),
        ];

        foreach (var (kind, news, says) in toasts)
        {
            // The kind is the start of the element name, as in GiftAccept and
            // GiftAcceptNotification. A toast left over from the row before is therefore not read
            // in place of the new one.
            await Announce(game, news);
            await game.Reads($"{kind}Notification", says);
            // Gives the toast time to reach its place before the text check and the snapshot; the
            // swipe journey below finds one settled after 1.1 s.
            await game.Wait(1.2);
            Assert.DoesNotContain('[', game.TextOf($"{kind}Notification"));
            await game.Snapshot($"Toast-{locale}-{kind}");
        }
        await game.Hides("Toast");

        // Gives Unix milliseconds, counted from the shared instant: In(11) lies 39,600,000 ms
        // after it and In(13) 46,800,000 ms, a window of two hours.
        long In(int hours) => now.AddHours(hours).ToUnixTimeMilliseconds();
    }

    [Fact]
    public async Task Three_toasts_stack_over_a_popup_a_press_holds_none_back_and_none_outstays_a_change_of_scene()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Profile");
        await game.Shows(PopupName.Profile);
        // The amounts tell the toasts apart: 3 is the newest, and 1 is the oldest, which has to
        // give way.
        for (var gift = 1; gift <= 3; gift++)
            await Announce(game, GameLogic.Credit.AcceptEventArgs.Create(gift));
        // Taken once the third toast is announced, so it marks the arrival of the newest and is
        // the base for the 5.6 s below.
        var t0 = game.Clock.GetUtcNow();
        await game.Wait(1.2);
        // The third from the top fades as it comes; two stay over the popup.
        var texts = game.FindAll("Toast").Select(Journey.TextOf).ToArray();
        Assert.Equal(2, texts.Length);
        Assert.Contains(texts, text => text.Contains("3 jetons", StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Contains("2 jetons", StringComparison.Ordinal));
        // Each toast hangs 40 below the one above it.
        var tops = game.FindAll("Toast").Select(toast => toast.WorldBounds.Max.Y).OrderDescending().ToArray();
        // The larger Y is the higher edge. The distance runs from top edge to top edge, so it
        // holds one toast's height as well as the gap.
        Assert.Equal(NotificationItem.Height + 40, tops[0] - tops[1], 0.5f);
        await game.Snapshot("Toast-over-a-popup");

        // Held and let go, the newest toast still goes with the display time of its arrival.
        var top = game.FindAll("Toast")
            .Single(toast => Journey.TextOf(toast).Contains("3 jetons", StringComparison.Ordinal));
        game.Host.Hover(top.WorldBounds.Center);
        game.Host.Stage.Input.Press();
        await game.Wait(1);
        game.Host.Stage.Input.Release();
        // Shown for 4 s from its arrival, then hidden one a second, each fading for about a second.
        await game.Wait((t0.AddSeconds(5.6) - game.Clock.GetUtcNow()).TotalSeconds);
        // Hiding starts at about 4 s for one toast and 5 s for the other. At 5.6 s the first has
        // faded and the second is halfway, so one is left; a display time restarted by the press
        // would leave more.
        Assert.Single(game.FindAll("Toast"));
        await game.Hides("Toast", seconds: 1.5);

        // Announced only after the stack is empty, so the general name Toast can mean nothing but
        // this one.
        await Announce(game, GameLogic.Credit.AcceptEventArgs.Create(4));
        await game.Reads("Toast", "4 jetons");
        // While a match is searched for, no table has been joined that would clear the toasts.
        await game.Do(() => game.Get<SceneController>().LoadScene(SceneIds.Table));
        await game.Hides("Toast", seconds: 10);
    }

    [Fact]
    public async Task A_toast_of_a_kind_it_does_not_know_says_nothing_and_a_winner_keeps_a_short_name()
    {
        await using var game = await Journey.AtHome();
        using var marie = await game.AddPlayer("Marie-Clémentine de Montmorenc");
        var other = marie.AccountId;

        await Announce(game, RedeemArenaTicketEventArgs.Create(9, 3));
        await game.Shows("RedeemArenaTicketNotification");
        // Compares the Text child alone and in full: the toast appears for ticket type 9, but with
        // no words.
        Assert.Equal("", game.TextOf("RedeemArenaTicketNotification/Text"));

        await Announce(game, JackpotEventArgs.Create(new ArenaJackpotMessage(1, other, 12000)));
        // The amount is awaited first, because an announcement not yet filled in would lack the
        // name too and pass the next check for nothing.
        await game.Reads("AnnouncementNotification", "12000");
        Assert.DoesNotContain("Clémentine", game.TextOf("AnnouncementNotification"));
    }

    [Fact]
    public async Task A_toast_on_its_way_to_its_place_cannot_be_swiped()
    {
        await using var game = await Journey.AtHome();
        await Announce(game, GameLogic.Credit.AcceptEventArgs.Create(5));
        await game.Shows("GiftAcceptNotification");
        // The panel is kept and read twice, so the flag has to change on the same object once the
        // toast has arrived.
        var panel = game.Find("GiftAcceptNotification").GetInTree<DragablePanel>().Single();
        Assert.False(panel.IsDragable);

        await game.Wait(1.1);
        Assert.True(panel.IsDragable);
    }

    /// <summary>
    /// Fires the news inside game.Do with the game as sender. Its return does not promise a visible
    /// toast, so callers go on to wait for one.
    /// </summary>
    private static Task Announce(Journey game, GameEventArgs news) =>
        game.Do(() => game.Get<EventController>().FireNow(game, news));
}

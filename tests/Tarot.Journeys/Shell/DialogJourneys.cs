/*
 * Drives the dialogs, toasts, banner and advert of a running game through its screen, and compares
 * what is shown with what callbacks, the backend or the platform recorded. Most tests reach home,
 * open a popup through Show, which returns once it is visible, then click by path and wait for it
 * to hide. Time belongs to the journey, so the waits are chosen around the timers under test.
 * Counters captured by the callbacks prove that a callback ran once, and not again for a later
 * dialog.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Language;
using Com.Ondrel.View;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.News;
using GameLogic;
using GameLogic.News;
using GameLogic.Plugin.Ads;
using MotraGameDK.Runtime;
using Tarot.Backend.Friends;
using Tarot.Plugins;

namespace Tarot.Journeys.Shell;

public class DialogJourneys
{
    [Theory]
    [InlineData("fr_FR")]
    [InlineData("en_US")]
    public async Task Every_page_of_the_rules_fits_and_the_last_can_lead_to_a_game(string locale)
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => GlobalManager.languageManager.LoadTranslations(locale));
        await game.Click("Home/Rules");
        await game.Shows(PopupName.Tutorial);
        // Counts through all chapters without starting again. It is raised in the name of the
        // snapshot, after the length check, so a first page that is too long is reported as page 0
        // while its snapshot would be 01.
        var page = 0;
        // ToList fixes the tabs before the first click, so that changes to the dialog cannot
        // disturb the enumeration.
        foreach (var tab in game.Find("Tutorial/Tabs").Children.ToList())
        {
            await game.Click(tab);
            // The chapter's length is not known beforehand: the loop ends at the page where Next
            // can no longer be clicked.
            for (var isLast = false; !isLast; )
            {
                await game.Wait(0.5);
                var (text, room) = (
                    game.Find("TutorialPage/Text").WorldBounds,
                    game.Find("Tutorial/Pages").WorldBounds
                );
                Assert.True(text.Size.Y <= room.Size.Y, $"Page {page} is too long.");
                await game.Snapshot($"Rules-{locale}-{++page:00}");
                if (!(isLast = !game.CanClick("Tutorial/Next")))
                    await game.Click("Tutorial/Next");
                else
                    Assert.True(game.CanClick("Tutorial/Previous"), "The last page leads back.");
            }
        }
        await game.Click("Tutorial/Close");

        // Twice, since a popup that hid itself behind the controller's back would not open again.
        for (var (show, closed) = (1, 0); show <= 2; show++)
        {
            // Read before the popup opens, because the count covers the whole file: with 7 lines
            // before, the wait is for 9, one for the first chapter and one for the chapter asked
            // for.
            var selected = SelectedChapters(game);
            await Show(game, PopupName.Tutorial, new PopupData { TabIndex = 2, OnHide = () => closed++ });
            // Every opening starts on the first chapter, also when it then offers only another.
            await game.Until(() => SelectedChapters(game) == selected + 2);
            await game.Click("Tutorial/Next");
            await game.Click("Tutorial/Next");
            await game.Click("Tutorial/Play");
            await game.Hides(PopupName.Tutorial);
            // OnHide has to run once for each opening: 1 after the first pass, 2 after the second.
            Assert.Equal(show, closed);
        }
    }

    [Fact]
    public async Task The_error_banner_slides_away_three_seconds_after_it_came()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => ErrorMessage.Instance!.AddMessage("Pseudo trop court"));
        await game.Reads("Banner", "Pseudo trop court");
        // The two waits bracket the three seconds: the banner is still there after 2.8 s and gone
        // after 3.6 s, which leaves about 0.6 s for the slide.
        await game.Wait(2.8);
        Assert.True(game.IsShown("Banner"));

        await game.Wait(0.8);
        Assert.False(game.IsShown("Banner"));
    }

    [Fact]
    public async Task A_dialog_leaves_nothing_to_the_next_one_and_stays_out_of_a_running_game()
    {
        await using var game = await Journey.AtHome();
        var hidden = 0;
        var question = new PopupData
        {
            Title = Texts.Get("OPTION_POPUP_LOGOUT_TITLE"),
            Message = Texts.Get("OPTION_POPUP_LOGOUT"),
            ActionOnHide = _ => hidden++,
        };
        await Show(game, PopupName.Confirmation, question);
        await game.Click("Confirmation/No");
        await game.Hides(PopupName.Confirmation);
        // Empty data has to clear the earlier question. Its ActionOnHide must be gone too: were it
        // kept, the second No would raise hidden to 2.
        await Show(game, PopupName.Confirmation, new PopupData());
        Assert.DoesNotContain(question.Message, game.TextOf("Confirmation"));
        await game.Click("Confirmation/No");
        await game.Hides(PopupName.Confirmation);
        Assert.Equal(1, hidden);
        // A question without a refusal still says yes; Escape closes it only where the data allows it.
        await Show(game, PopupName.Confirmation, new PopupData { EnableNoButton = false });
        Assert.Equal(Texts.Get("YES"), game.TextOf("Confirmation/Yes"), ignoreCase: true);
        await game.Press(Key.Escape);
        // Shows would pass at once on a dialog that is just closing, so a second goes by before it
        // is asked.
        await game.Wait(1);
        await game.Shows(PopupName.Confirmation);
        await game.Click("Confirmation/Yes");
        await game.Hides(PopupName.Confirmation);
        await Show(game, PopupName.Confirmation, new PopupData { NotSupportBack = false });
        await game.Press(Key.Escape);
        await game.Hides(PopupName.Confirmation);

        // The rules are opened underneath so that the opening of the shop can be seen to close
        // them.
        await Show(game, PopupName.Tutorial);
        await Show(game, PopupName.NoMoney, new PopupData { PreventOpenShop = true });
        Assert.False(game.IsShown("NoMoney/Close"));
        // The words say what the button does: it opens the shop at once, over the table.
        await game.Reads("NoMoney", "sans que vous quittiez la partie");
        await game.Reads("NoMoney/Store", "Boutique");
        await game.Wait(0.5);
        await game.Snapshot("NoMoney-at-table");
        await game.Click("NoMoney/Store");
        await game.Shows(PopupName.Shop);
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Tutorial));
        await game.Click("Shop/Close");

        await Show(game, PopupName.Rating);
        await game.Click("Rating/NoThanks");
        // Declining must not count as having rated, so the flag stays false.
        Assert.False(RateHelper.Instance.HasShowRate);

        var consents = 0;
        await Show(game, PopupName.Consent, new PopupData { OnAccepted = () => consents++ });
        await game.Click("Consent/Accept");
        Assert.Equal(1, consents);

        await Show(game, PopupName.BindRemind);
        await game.Click("BindRemind/Accept");
        // Accepting the reminder brings up a message. It has to be answered first, and the
        // reminder must still be there for its Cancel.
        await game.Click("Message/Accept");
        await game.Click("BindRemind/Cancel");

        await Show(game, PopupName.RedirectWebsite);
        await game.Click("RedirectWebsite/Accept");
        await game.Hides(PopupName.RedirectWebsite);
        // Single covers the whole test, so none of the dialogs before, the shop included, may have
        // opened an address.
        var opened = Assert.Single(game.Host.Platform.OpenedAddresses);
        Assert.StartsWith(ClientSettings.Current.Links.WebSite, opened.AbsoluteUri);
    }

    [Fact]
    public async Task News_follows_safe_targets_only_and_is_read_once_it_has_closed()
    {
        await using var game = await Journey.AtHome();
        // Taken once and read after the loop, so it has to be the list that the platform goes on
        // filling.
        var opened = game.Host.Platform.OpenedAddresses;
        var id = 1000;
        // A link to a local file, a deep link whose JSON is broken, a popup name that does not
        // parse and a web link: the last alone may open something.
        foreach (
            var target in new[] { "link:file:///bin/sh", "deeplink:{", "popup:ShopPopup", "link:https://example.org/" }
        )
        {
            // The id is raised for each target, 1001 to 1004, so that no story starts out as read
            // because of the one before.
            await Show(game, PopupName.News, Story(++id, target));
            // The story ran for 100 seconds from 9 September 2001, which is 1,000,000,000,000 ms
            // after the start of 1970. The time left is therefore negative, and has to be shown as
            // zero.
            Assert.Equal("0:00", game.TextOf("News/Remaining"));
            Assert.Contains("09/09/2001", game.TextOf("News"));
            await game.Click("News/Open");
            Assert.False(game.Get<NewsController>().HasRead(id));
            await game.Click("News/Close");
            await game.Hides(PopupName.News);
            Assert.True(game.Get<NewsController>().HasRead(id));
        }
        Assert.Equal([new Uri("https://example.org/")], opened);
        // A popup is named exactly: one whose name does not parse opens nothing.
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Shop));

        // The id is still 1004, a story already read, which must not keep it from being opened.
        // Tab index 1 of the profile is the settings tab.
        await Show(
            game,
            PopupName.News,
            Story(id, """deeplink:{"target":{"type":"window","data":{"name":"Profile","tabIndex":1}}}""")
        );
        await game.Click("News/Open");
        await game.Shows("Profile/SettingsTab");
    }

    [Fact]
    public async Task A_friend_request_is_a_toast_that_can_be_answered_and_a_profile_ends_the_friendship()
    {
        await using var game = await Journey.AtHome();
        var me = game.AccountId;
        using var gaston = await game.AddPlayer("Gaston de la Tour du Pin");
        // Sent through the other player's own web session, so the toast has to come by way of the
        // backend.
        await gaston.Web.PostAsync($"friend/request/{me}");
        await game.Reads("FriendRequestNotification", "Gaston de la Tour du Pin vous demande en ami");
        // The gift is announced while the request still waits for its answer, so the snapshot
        // shows how the two share the screen.
        await game.Do(() =>
            game.Get<EventController>().FireNow(this, GameLogic.Credit.AcceptEventArgs.Create(1_250_000))
        );
        await game.Wait(1.2);
        await game.Snapshot("Toasts");
        await game.Click("FriendRequestNotification/Accept");
        await game.Hides("Toast");
        Assert.True(AreFriends());

        await Show(game, PopupName.Profile, gaston.AccountId);
        await game.Snapshot("OtherProfile");
        await game.Click("Profile/RemoveFriend");
        await game.Click("Confirmation/Yes");
        // Adding again sends no more than a request. Until the other player accepts it the backend
        // must not count the two as friends.
        await game.Click("Profile/AddFriend");
        await game.Reads("Profile/AddFriend", "Demande envoyée");
        Assert.False(AreFriends());

        // Asks the backend and not the screen, so an answer that the client shows but never sends
        // fails the test.
        bool AreFriends() => game.Backend.With((Friendships friends) => friends.AreFriends(me, gaston.AccountId));
    }

    [Fact]
    public async Task A_banner_message_ends_on_the_timer_of_the_one_before_and_toasts_wait_for_the_end_of_a_game()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => ErrorMessage.Instance!.AddMessage("Un"));
        // Un comes at 0 s and stays until about 3 s. Adding Deux at 2 s starts another timer,
        // which ends at about 5 s. Deux appears soon after 3 s, so 2.5 s later, at about 5.5 s, it
        // is gone, although three seconds of its own would last until about 6 s.
        await game.Wait(2);
        await game.Do(() => ErrorMessage.Instance!.AddMessage("Deux"));
        Assert.Equal("Un", game.TextOf("Banner"));
        await game.Reads("Banner", "Deux");
        // The second showing of the first message set a timer that now puts the second away, before its own 3 s.
        await game.Wait(2.5);
        Assert.False(game.IsShown("Banner"));

        await game.SitsOffline(4);
        // Each gift has its own amount, so that the toasts can be told apart when they come after
        // the game.
        for (var gift = 1; gift <= 5; gift++)
            await game.Do(() =>
                game.Get<EventController>().FireNow(this, GameLogic.Credit.AcceptEventArgs.Create(gift))
            );
        await game.Wait(2);
        Assert.False(game.IsShown("Toast"));

        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        // Read in the order in which they were fired: the toasts held back must come one after
        // another, with none lost or merged.
        for (var gift = 1; gift <= 5; gift++)
            await game.Reads("Toast", $"{gift} jetons");
        await game.Hides("Toast");
    }

    [Fact]
    public async Task An_advert_goes_on_with_its_flow_once_it_is_closed_skipped_or_seen_to_its_end()
    {
        await using var game = await Journey.AtHome();
        var (ads, rewards) = (game.Get<AdsController>(), 0);
        foreach (var button in new[] { "Skip", "Continue" })
        {
            await game.Until(ads.IsVideoReady);
            await game.Do(() => ads.ShowVideo("Totem", () => rewards++));
            await game.Wait(2);
            await game.Snapshot("Advert");
            // Counts before the button is clicked. Skip goes first, so it finds 0; Continue finds
            // the 1 that Skip left behind. Seeing the advert for two seconds must not be enough to
            // run the callback, and the final 2 shows that each way of closing ran it once.
            Assert.Equal(button == "Skip" ? 0 : 1, rewards);
            await game.Click($"Advert/{button}");
            await game.Wait(1);
        }
        Assert.Equal(2, rewards);
    }

    [Fact]
    public async Task Gains_that_overlap_are_celebrated_as_one_and_a_won_game_is_left_to_the_table()
    {
        await using var game = await Journey.AtHome();
        await Gain(9_000, 4_000, CreditEarnType.GameWin);
        Assert.False(game.IsShown("ParticleBigChip"));

        await Gain(10_000, 1_000, CreditEarnType.DailyLogin);
        // The space after the number matters: the balance 10000 contains 1000 too, but not
        // followed by a space.
        await game.Reads("ParticleBigChip", "1000 ");
        // Two gains 0.3 s apart, 100 and 500, are shown as one of 600. The balance it counts from
        // is the one before both: 10,100 - 100 = 10,000.
        await Gain(10_100, 100, CreditEarnType.Totem);
        await Gain(10_600, 500, CreditEarnType.Totem);
        await game.Reads("ParticleBigChip", "600 ");
        Assert.Contains("10000", game.TextOf("ParticleBigChip"));

        // The balance is the one after the change. The short wait lets the celebration start but
        // not end, so that the next gain overlaps it.
        async Task Gain(int balance, int change, CreditEarnType type)
        {
            await game.Do(() =>
                game.Get<EventController>()
                    .FireNow(this, GameLogic.Credit.UpdateCreditEventArgs.Create(balance, change, type))
            );
            await game.Wait(0.3);
        }
    }

    [Fact]
    public async Task Opening_hours_write_their_hours_and_minutes_in_plain_digits()
    {
        await using var game = await Journey.AtHome();
        var (label, day) = (new Label(), new DateTimeOffset(2026, 3, 10, 0, 0, 0, TimeSpan.Zero));
        // Minutes are written without a leading zero and left out when they are zero: 9:05 becomes
        // 9h5 and 14:00 becomes 14h.
        var (from, to) = (day.AddHours(9).AddMinutes(5), day.AddHours(14));

        await game.Do(() =>
            new LockTimeLabel(label).UpdateData(
                GameBetLockStatus.TimeEvent,
                from.ToUnixTimeMilliseconds(),
                to.ToUnixTimeMilliseconds()
            )
        );

        Assert.Equal("9h5 - 14h", label.Text);
    }

    [Fact]
    public async Task A_test_purchase_that_is_replaced_by_another_is_cancelled()
    {
        await using var game = await Journey.AtHome();
        var (sheet, answers) = (game.Find<TestPurchaseSheet>(), new List<bool>());
        // Both purchases answer into the same list. The second Show replaces the first purchase,
        // which then has to report false; Confirm reports true for the second, hence false before
        // true.
        for (var i = 0; i < 2; i++)
            await game.Do(() => sheet.Show(new("chips.handful", default, "4,99 €", answers.Add)));
        await game.Wait(1);
        await game.Snapshot("TestPurchase");
        Assert.Equal("Un lot de jetons", game.TextOf("TestPurchase/Product"));
        // A product id without a name of its own falls back to a general one, where chips.handful
        // above has its own.
        Assert.Equal("Un article de la boutique", TestPurchaseSheet.ProductName("com.ondrel.tarot.chips"));

        await game.Click("TestPurchase/Confirm");

        Assert.Equal([false, true], answers);
    }

    /// <summary>
    /// Built through JSON, so the property names here are the keys that News reads and must not be
    /// renamed alone. The times are milliseconds since 1970.
    /// </summary>
    private static News Story(int id, string target) =>
        new(
            JsonData.From(
                new
                {
                    id,
                    title = "Le tournoi du printemps",
                    content = "Les tables sont dressées et les cartes battues. Venez tenter votre chance !",
                    target,
                    startTime = 1_000_000_000_000,
                    endTime = 1_000_000_100_000,
                }
            )
        );

    /// <summary>
    /// Returns when the popup is visible, so the caller can click in it at once. Without data the
    /// popup is given null.
    /// </summary>
    private static async Task Show(Journey game, PopupName popup, object? data = null)
    {
        await game.Do(() => game.Get<PopupController>().ShowPopup(popup, data));
        await game.Shows(popup);
    }

    /// <summary>
    /// Counts the chapter selections recorded so far. The search text ends before the chapter's
    /// number, so any chapter matches; before the file exists the count is 0.
    /// </summary>
    private static int SelectedChapters(Journey game)
    {
        var file = Path.Combine(game.DataFolder, AnalyticsFile.FileName);
        return File.Exists(file) ? File.ReadLines(file).Count(line => line.Contains("\"tutorial_select_tab_")) : 0;
    }
}

/*
 * Checks the chip balance, the ruby balance and the ruby shop against scripted server replies. A
 * test registers a reply, starts the module, acts on it and lets pending work settle before it
 * reads state or recorded events. Replies registered later replace earlier ones for the same path,
 * which is how a test turns a failure into a success.
 */
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Item;
using GameLogic.Credit;
using GameLogic.Item;

namespace Tarot.Client.Tests.WebService.Credit;

public sealed class BalanceTests : ModuleTests
{
    [Fact]
    public void Gains_are_announced_losses_count_as_none_and_nothing_passes_to_the_next_account()
    {
        Server.Api("credit/account", new { credit = 1000, isVip = true });
        var credit = Initialized<CreditManager>();
        var changes = Client.Record((UpdateCreditEventArgs e) => (e.Chip, e.Change));
        var gifts = Client.Record((AcceptEventArgs e) => e.Chip);

        // From 1000 to 1500 is a change of 500; from 1500 to 800 is announced as 0, not as -700.
        credit.UpdateCredit(1500, CreditEarnType.Gift);
        credit.UpdateCredit(800, CreditEarnType.GameLose);
        credit.Dispose();

        Assert.Equal([(1500, 500), (800, 0)], changes);
        Assert.Equal([500], gifts);
        Assert.Equal((0, false), (credit.Chip, credit.IsVip));
    }

    [Fact]
    public void Rubies_are_fetched_once_per_change_and_a_failed_fetch_keeps_the_balance()
    {
        var credit = Module<CreditManager>();
        // Returns the balance held after the load, which differs from the reply when no request
        // was made or the request failed.
        int Fetch(int rubies, int code = 200)
        {
            Server.Api("ruby", new { ruby = rubies }, code);
            credit.LoadRuby();
            Settle();
            return credit.Ruby;
        }

        Assert.Equal(5, Fetch(5));
        Assert.Equal(5, Fetch(6));
        // Without this mark the load before it kept 5 although the server had 6. The failed load
        // does not use the mark up, so the next one brings 8.
        credit.RubyUpdated();
        Assert.Equal(5, Fetch(7, code: 400));
        Assert.Equal(8, Fetch(8));
    }

    [Fact]
    public void The_ruby_shop_waits_for_a_rotation_after_a_failure_and_empties_when_it_rotates()
    {
        var ticks = Client.Record((UpdateRemainTimeEventArgs e) => e.Time.TotalSeconds);
        var shop = Initialized<ItemManager>();
        Server.Api("item", code: 400);
        shop.LoadItems();
        Settle();

        // Good replies are ready now, but the shop stays empty until Update lifts the block left
        // by the failure.
        Server.Api("item", new[] { new { id = 3 } });
        Server.Api("item/time", new { remainTime = 3 });
        shop.LoadItems();
        Settle();
        Assert.Empty(shop.Items);
        shop.Update();
        shop.LoadItems();
        Settle();
        Assert.Single(shop.Items);

        Client.Advance(5);
        Assert.Equal([2, 1, 0], ticks);
        Assert.Empty(shop.Items);
    }

    [Fact]
    public void A_rotation_time_that_comes_after_the_shop_rotated_starts_no_countdown()
    {
        var ticks = Client.Record((UpdateRemainTimeEventArgs e) => e.Time.TotalSeconds);
        var shop = Initialized<ItemManager>();
        Server.Api("item", new[] { new { id = 3 } });
        Server.Api("item/time", new { remainTime = 3 });
        // Calls Update from inside the load event, so the shop has already rotated when the
        // remaining time arrives.
        Client.Events.Subscribe((LoadEventArgs _) => shop.Update());

        Do(shop.LoadItems);
        Client.Advance(5);

        Assert.Empty(ticks);
    }

    [Fact]
    public void A_refused_ruby_purchase_is_told()
    {
        var refused = Client.Record((BuyFailureEventArgs e) => e.ItemId);
        Server.Api("item/3", code: 665);

        Module<ItemManager>().Buy(3);
        Settle();

        Assert.Equal([3], refused);
    }
}

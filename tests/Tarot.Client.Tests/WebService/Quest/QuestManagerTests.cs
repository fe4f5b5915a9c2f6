/*
 * Runs QuestManager against scripted server replies and checks its state, the events it raises and
 * the requests it sends. The constructor registers the quest and boost lists and then initializes
 * the manager, so a test begins with both loaded. A test that needs other data registers the route
 * again, and the next request gets the new reply. xUnit builds a new instance for each test case,
 * so replies and counts start afresh.
 */
using Com.Ondrel.WebService.Quest;
using GameLogic.Payment;
using GameLogic.Quest;

namespace Tarot.Client.Tests.WebService.Quest;

public sealed class QuestManagerTests : ModuleTests
{
    private readonly QuestManager _quests;

    public QuestManagerTests()
    {
        // The goal is 5 games for all four. Quests 2 and 3 share display type 1 and compete for
        // SpecialQuest, with 3 and 4 games played.
        Server.Api(
            "quest/game",
            new[] { Quest(1, 0, game: 6), Quest(2, 1, game: 3), Quest(3, 1, game: 4), Quest(4, 2, game: 0) }
        );
        Server.Api(
            "quest/boost",
            new[]
            {
                new
                {
                    id = 8,
                    packageId = "boost.day",
                    price = 1.99,
                },
            }
        );
        _quests = Initialized<QuestManager>();
    }

    private static object Quest(int id, int displayType, int game) =>
        new
        {
            id,
            displayType,
            game,
            requiredGame = 5,
            remainTime = 2,
        };

    [Fact]
    public void Overlapping_loads_list_each_quest_once_and_announce_a_goal_only_when_it_is_met_exactly()
    {
        // Quest 1 stands exactly on its goal of 5, so it is announced. Quest 2 at 6 is past it and
        // counts as complete without an event, and quest 3 at 4 is neither.
        Server.Api("quest/game", new[] { Quest(1, 0, game: 5), Quest(2, 1, game: 6), Quest(3, 1, game: 4) });
        var completed = Client.Record((CompleteEventArgs e) => e.ItemId);

        // Not wrapped in Do, so the forced reload starts on top of this load. The repeated 1 must
        // not list the quest twice.
        _quests.LoadCompleteQuest([1, 1, 2]);
        Do(_quests.ForceReload);

        Assert.Equal([1], completed);
        Assert.Equal([1, 2], _quests.CompleteIds);
        Assert.Equal([1, 2, 3], _quests.Quests.Concat(_quests.SpecialQuestList).Select(quest => quest.Id));
        _quests.Dispose();
        Assert.Empty(_quests.CompleteIds);
    }

    [Fact]
    public void The_countdown_stops_at_zero()
    {
        var seconds = Client.Record((UpdateNormalRemainTimeEventArgs e) => e.RemainTime);

        // The quests load with 2 seconds left, so the first tick heard is 1. Waiting for four
        // ticks shows that zero repeats and does not turn negative.
        Client.Until(() => seconds.Count == 4);

        Assert.Equal([1, 0, 0, 0], seconds);
    }

    [Fact]
    public void The_weekly_quest_on_show_is_the_nearest_to_its_goal_until_it_is_claimed()
    {
        Server.Api("quest/game/3/receive", new { hasRewarded = true });
        Assert.Equal(3, _quests.SpecialQuest?.Id);

        // Quest 3 is one game short and quest 2 is two short, so quest 2 takes the place once 3 is
        // rewarded.
        Do(() => _quests.ClaimReward(3));

        Assert.Equal(2, _quests.SpecialQuest?.Id);
    }

    [Fact]
    public void A_boost_that_runs_out_reloads_the_quests_and_the_packages()
    {
        Server.Api("quest/boost/time", new { remainTime = 2 });
        var seconds = Client.Record((UpdateBoostRemainTimeEventArgs e) => e.RemainTime);

        Do(_quests.LoadBoostTime);
        Client.Advance(6);

        Assert.Equal([2, 1, 0, 0], seconds);
        // One request comes from initialization and one from the boost running out. A single boost
        // item then shows that reloading replaces the list instead of adding to it.
        Assert.Equal(2, Server.RequestsTo("quest/game").Length);
        Assert.Single(_quests.BoostItems);
    }

    [Theory]
    [InlineData(200, 1, 0)]
    [InlineData(400, 0, 1)]
    public void A_boost_paid_for_earlier_succeeds_only_when_the_server_credits_it(int code, int successes, int failures)
    {
        Server.Api("quest/boost/time", code: 404);
        Server.Api("quest/boost/8", new { id = 8, packageId = "boost.day" });
        Server.Api("quest/boost", Array.Empty<object>());
        Server.Api("quest/boost/8/buy", code: code);
        var (succeeded, failed) = (
            Client.Record<PurchaseSuccessEventArgs>(),
            Client.Record<PurchaseFailureEventArgs>()
        );
        Do(_quests.LoadBoostTime);
        Do(() => _quests.OnEnabledBoost(8));

        // The deferred payment carries only a receipt and a package name, so the manager has to
        // find boost 8 through "boost.day". The receipt is sent in both cases, and the reply code
        // alone decides which event follows.
        Do(() => Client.Fire(PaymentDeferEventArgs.Create(FeatureId.Quest, "receipt", "boost.day")));

        Assert.Equal(["receipt"], Sent("quest/boost/8/buy", "payload"));
        Assert.Equal((successes, failures), (succeeded.Count, failed.Count));
    }
}

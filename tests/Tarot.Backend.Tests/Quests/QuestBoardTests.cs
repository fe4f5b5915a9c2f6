/*
 * Checks how deeds fill quest counters, how met quests pay, and when days, weeks and boosts end.
 * One test earns its counts by real play; others use FinishGame to enter a deed directly, and
 * QuestOf and CountersOf read the result as a client sees it. Counters belong to a day or a week,
 * so the clock decides which run a deed falls into.
 */
using System.Text.Json.Nodes;
using Tarot.Backend.Messages;
using Tarot.Backend.Quests;
using Tarot.Backend.Tests.Shop;

namespace Tarot.Backend.Tests.Quests;

public sealed class QuestBoardTests : StoreTest
{
    /// <summary>
    /// Ids under which the backend lists its quests; they go into the claim paths and must match
    /// its own numbering.
    /// </summary>
    private const int FirstGame = 1;
    private const int FiveGames = 2;
    private const int DearGames = 4;
    private const int Spins = 5;
    private const int FirstTicket = 6;
    private const int WeeklyGames = 101;

    [Fact]
    public async Task Games_spins_and_tickets_count_towards_their_own_quests()
    {
        var player = await PlayerAsync();
        await StartGameAsync(BetOf(seats: 3), player);
        await PlayToTheEndAsync(player);
        await player.Web.PostAsync(
            "slot/account/buy",
            new { price = (int)(await player.Web.GetAsync("slot/item")).Data["price"]![0]! }
        );
        var ticket = (int)(await player.Web.GetAsync("scratch/card/1")).Data[0]!["id"]!;
        await player.Web.PutAsync($"scratch/card/{ticket}/receive");

        // The single game counts for three quests at once, two daily and one weekly, while
        // DearGames stays at 0 because this table does not qualify.
        Assert.Equal(
            [1, 1, 0, 1, 1, 1],
            await CountersOf(player, FirstGame, FiveGames, DearGames, Spins, FirstTicket, WeeklyGames)
        );
    }

    /// <summary>
    /// The extras multiply: 100 becomes 150 after a video and 200 under a boost, and both together
    /// give 100 * 1.5 * 2 = 300, where adding them would give 250.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 150)]
    [InlineData(false, true, 200)]
    [InlineData(true, true, 300)]
    public async Task A_met_quest_pays_once_and_more_after_a_video_or_under_a_boost(bool video, bool boost, int paid)
    {
        var player = await PlayerAsync();
        if (boost)
            await BuyAsync(player, "quest/boost/1/buy", "quest_boost_1");
        player.Web.Signs = video;
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"quest/game/{FirstGame}/receive")).Code);

        FinishGame(player);
        Assert.True((await player.Web.PutAsync($"quest/game/{FirstGame}/receive")).Bool("hasRewarded"));
        // Another finished game must not reopen a quest that has already been paid that day.
        FinishGame(player);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"quest/game/{FirstGame}/receive")).Code);
        Assert.Equal(paid, GainOf(player));
    }

    [Fact]
    public async Task Days_turn_at_midnight_and_weeks_on_Monday_and_an_unclaimed_reward_goes_to_the_inbox()
    {
        var player = await PlayerAsync();
        FinishGame(player);

        await AdvanceAsync(TimeSpan.FromHours(12));
        Assert.Equal([0, 1], await CountersOf(player, FirstGame, WeeklyGames));
        // Twelve hours lead exactly to midnight with four days left until Monday, so the clock
        // starts on a Wednesday at noon.
        Assert.Equal(4 * TimeSpan.SecondsPerDay, (long)(await QuestOf(player, WeeklyGames))["remainTime"]!);

        await AdvanceAsync(TimeSpan.FromDays(4));
        Assert.Equal([0], await CountersOf(player, WeeklyGames));
        // FirstGame was met but not claimed, so its 100 chips come as a message. The weekly quest
        // had one game and was not met, so it must add no second message.
        var message = Assert.Single(
            Backend.With((Inbox inbox) => inbox.Of(player.AccountId)),
            it => it.MessageType == MessageType.Quest
        );
        Assert.Equal(100, message.Amount);
    }

    [Fact]
    public async Task Boosts_add_up_a_receipt_counts_once_and_the_boost_ends()
    {
        var player = await PlayerAsync();
        var receipt = new { payload = ReceiptFor("quest_boost_1") };
        await player.Web.PostAsync("quest/boost/1/buy", receipt);
        // Sending the same receipt again must add no time: the two different boosts together last
        // four days.
        await player.Web.PostAsync("quest/boost/1/buy", receipt);
        await BuyAsync(player, "quest/boost/2/buy", "quest_boost_3");
        Assert.Equal(4 * TimeSpan.SecondsPerDay, (await player.Web.GetAsync("quest/boost/time")).Int("remainTime"));

        await AdvanceAsync(TimeSpan.FromDays(4));
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.GetAsync("quest/boost/time")).Code);
        Assert.Equal(100, (int)(await QuestOf(player, FirstGame))["reward"]!);
    }

    private static async Task<JsonNode> QuestOf(ScriptedPlayer player, int id) =>
        (await player.Web.GetAsync("quest/game")).Data.AsArray().Single(quest => (int)quest!["id"]! == id)!;

    /// <summary>
    /// Asks for the quests in parallel, but Task.WhenAll keeps the order of the ids, so results
    /// line up with the expected list. An unknown id fails in QuestOf.
    /// </summary>
    private static async Task<List<int>> CountersOf(ScriptedPlayer player, params int[] ids) =>
        [.. (await Task.WhenAll(ids.Select(id => QuestOf(player, id)))).Select(quest => (int)quest["game"]!)];

    /// <summary>
    /// Enters the deed without a table game, so no chips change hands and GainOf shows the quest
    /// reward alone.
    /// </summary>
    private void FinishGame(ScriptedPlayer player) =>
        Backend.With((QuestBoard board) => board.Count(player.AccountId, Deed.GameComplete));
}

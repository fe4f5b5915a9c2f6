/*
 * Feeds game messages to the client, which sits in seat 2 of five, and checks the cards played,
 * the requests sent and the results of rounds and games. Card and Batch build the "g.5" message,
 * whose entries are played one after another with pauses in milliseconds. The constructor records
 * the played cards before the player is seated, so _played holds them from the start in the order
 * they were shown.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using GameLogic.Game;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Games;

public sealed class GameManagerTests : RealtimeRig
{
    private readonly List<string> _played;

    public GameManagerTests()
    {
        _played = Client.Record((TarotPlayerPlayCardGameEventArgs e) => e.Card);
        SitAt(5, mySeat: 2);
    }

    [Fact]
    public void A_batch_pauses_for_the_shorter_of_its_two_times_and_skips_unknown_commands()
    {
        var batch = Batch((101, new(), 5000), Card("1T", 500), Card("2T", 0));
        // "a" holds a second list of times. "1T" waits the shorter of 500 and 2000, so "2T"
        // follows after half a second. Entry 101 is passed over together with its pause of 5000;
        // otherwise "1T" would not be out at 0.45 seconds.
        Receive("g.5", batch.With("a", new[] { 5000, 2000, 0 }));

        Client.Advance(0.45);
        Assert.Equal(["1T"], _played);
        Client.Advance(0.1);
        Assert.Equal(["1T", "2T"], _played);
    }

    [Fact]
    public void A_new_batch_hurries_what_is_left_of_the_one_before()
    {
        Receive("g.5", Batch(Card("1T", 900), Card("2T", 900), Card("3T", 900)));
        Receive("g.5", Batch(Card("4T", 900), Card("5T", 900)));

        // "2T" and "3T" are played at once when the second batch arrives, without their pauses.
        // "4T" starts that batch, and "5T" still waits for its 900.
        Assert.Equal(["1T", "2T", "3T", "4T"], _played);
    }

    [Theory]
    [InlineData(TarotPlayerAction.Pass, "{a: 1}", false)]
    [InlineData(TarotPlayerAction.Bid, "{a: 5, b: 1}", false)]
    [InlineData(TarotPlayerAction.Poignee, "{a: 3, p: 10, c: \"RH\"}", false)]
    [InlineData(TarotPlayerAction.DogDiscard, "{a: 6, e: True}", false)]
    [InlineData(TarotPlayerAction.ChoosePartner, "{a: 9, c: \"RH\"}", false)]
    [InlineData(TarotPlayerAction.AddDiscardCard, "{a: 7, c: \"RH\"}", true)]
    public void An_action_sends_only_its_own_keys_and_closes_the_turn(
        TarotPlayerAction action,
        string request,
        bool staysOpen
    )
    {
        // No turn is open yet, so the action is refused. The list of sent requests below shows
        // that it also sent nothing.
        Assert.False(Game.TakeAction(action));
        // Seat 2 is the own seat, so this opens the turn, for ten seconds.
        Receive("g.5", Batch((TarotGameCommand.TarotBidSelecting, new() { ["p"] = (byte)2 }, 10_000)));

        Assert.True(Game.TakeAction(action, contract: 1, poignee: 10, card: "RH", isCapote: true));

        Assert.Equal([$"g.1 {request}"], Sent);
        // A second call tells whether the turn is still open. It comes after the check of Sent
        // because it may send a request itself.
        Assert.Equal(staysOpen, Game.TakeAction(action));
    }

    [Fact]
    public void A_card_can_be_played_from_the_hand_until_the_time_is_up()
    {
        Receive("g.7", new() { ["c"] = new[] { "RH" } });
        Receive("g.5", Batch((GameCommand.PlayerActive, new() { ["p"] = (byte)2 }, 2500)));

        Client.Advance(2.9);
        // The turn was given 2.5 seconds, yet the card can still be played at 2.9. At 3.2, below,
        // it no longer can.
        Assert.True(Game.CanPlayCard("RH"));
        // This card is not in the hand, so nothing is sent although the turn is open.
        Game.PlayCard("21T");
        Client.Advance(0.3);
        Game.PlayCard("RH");

        Assert.Empty(Sent);
    }

    [Fact]
    public void The_partner_leaves_the_defence_when_revealed()
    {
        Receive(
            "g.102",
            new()
            {
                ["p"] = (byte)2,
                ["b"] = TarotBidContract.Guard,
                ["c"] = new[] { "1T" },
            }
        );
        Receive("g.111", new() { ["p"] = (byte)4 });

        // The seats are listed from the one after the declarer, 3, 4, 0, 1, and the partner in
        // seat 4 drops out.
        Assert.Equal([3, 0, 1], Game.Defenders);
        Assert.Equal(["1T"], Game.Declarer!.Cards);
    }

    [Fact]
    public void A_round_end_carries_its_contract_and_only_the_figures_that_apply()
    {
        var ends = Client.Record(
            (TarotRoundEndEventArgs e) => (e.BidContract, e.Message.DeclarersBoutsPoint, e.Message.DefendersBoutsPoint)
        );
        Receive("g.102", new() { ["p"] = (byte)1, ["b"] = TarotBidContract.Guard });

        Receive(
            "g.8",
            new()
            {
                ["d"] = new DataObject { ["b"] = (byte)2, ["bt"] = 41 },
                ["f"] = new DataObject { ["bt"] = 51 },
            }
        );

        // The defenders' 51 is left out because their part has no "b", while the declarers' part
        // has both keys.
        Assert.Equal([(TarotBidContract.Guard, 41, null)], ends);
        // The contract is cleared once the round has ended, so the event has to carry its own.
        Assert.Equal(TarotBidContract.None, Game.GameContract);
    }

    [Fact]
    public void A_game_end_gives_the_own_points_the_reward_and_any_draw()
    {
        var totals = Client.Record((EndEventArgs e) => e.TotalPoint);

        Receive(
            "g.10",
            new()
            {
                ["m"] = new DataObject { ["w"] = new[] { 0, 2 } },
                ["d"] = new DataObject
                {
                    ["c"] = 80,
                    ["or"] = 10,
                    ["nr"] = 14,
                    ["p"] = new float[5],
                },
                ["a"] = new DataObject { ["s"] = 3, ["p"] = new[] { 35.7f, -20, 35.7f, 0, 0 } },
            }
        );

        // The own total is the third figure in "a", 35.7, cut to 35 and not rounded. The zeros in
        // "d" are not used when "a" has totals.
        Assert.Equal([35], totals);
        // Seats 0 and 2 are both named and have equal totals, hence the draw. The rating change is
        // 14 - 10 = 4.
        Assert.Equal(
            (true, true, 80, 4, 3),
            (Game.IsWinner, Game.IsDraw, Game.ChipReward, Game.EloChanged, Game.ArenaStreak)
        );
    }

    [Theory]
    [InlineData(new float[] { 71, 71, 11, -82, -71 }, new[] { 0, 1 }, true)]
    [InlineData(new float[] { 60, -30, 30, -30, -30 }, new[] { 0 }, true)]
    [InlineData(new float[] { 50, 30, 10, -40, -50 }, new[] { 0 }, false)]
    public void The_next_best_seat_behind_one_or_two_winners_has_won_too(float[] totals, int[] named, bool won)
    {
        // The own seat 2 is not named in any row. With 11 behind two winners, or 30 behind one, it
        // is next best and has won; with 10 it comes after seat 1's 30 and has not. The chips in
        // "c" are set to go with each outcome.
        Receive(
            "g.10",
            new()
            {
                ["m"] = new DataObject { ["w"] = named },
                ["d"] = new DataObject { ["c"] = won ? 50 : 0, ["p"] = totals },
            }
        );

        Assert.Equal(won, Game.IsWinner);
    }

    private static (int, DataObject, int) Card(string name, int time) =>
        (GameCommand.PlayerAction, new() { ["a"] = TarotPlayerAction.Play, ["c"] = name }, time);

    /// <summary>
    /// Writes the entries as three lists of equal length, in which the same position belongs to the
    /// same entry; the command numbers go out as text.
    /// </summary>
    private static DataObject Batch(params (int Command, DataObject Data, int Time)[] entries) =>
        new()
        {
            ["c"] = entries.Select(entry => $"{entry.Command}").ToArray(),
            ["d"] = new DataArray(entries.Select(entry => entry.Data)),
            ["t"] = entries.Select(entry => entry.Time).ToArray(),
        };
}

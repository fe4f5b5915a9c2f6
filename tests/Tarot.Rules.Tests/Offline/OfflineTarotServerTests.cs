/*
 * Plays the offline server as its one person would, sending requests with TakeResponse and reading
 * what comes back through the callback. Messages gather in _sent and reported errors in _errors. A
 * batch holds parallel arrays, with commands in "c", their data in "d" and the waits in
 * milliseconds in "t", so one index finds all three. A few tests step a game directly through its
 * phases, where the server would run past the phase of interest.
 */
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot.Key;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class OfflineTarotServerTests
{
    /// <summary>The person has every bout, so the computer players pass.</summary>
    private static readonly Card[] StrongHand = Stack(4, "", "0T 1T 21T");

    /// <summary>
    /// xUnit builds a new instance for each test case, so both lists and the server start fresh
    /// every time.
    /// </summary>
    private readonly List<(int Command, DataObject Data)> _sent = [];
    private readonly List<string> _errors = [];
    private readonly OfflineTarotServer _server;

    /// <summary>
    /// Five names are given even though most tests seat four. The fixed seed keeps whatever is left
    /// to chance the same on every run.
    /// </summary>
    public OfflineTarotServerTests() =>
        _server = new OfflineTarotServer(
            new Random(1),
            ["Guest", "B", "C", "D", "E"],
            (command, data) => _sent.Add((command, data)),
            _errors.Add
        );

    /// <summary>
    /// Works only while the latest message is a batch. The answer to a single card holds card names
    /// in "c", which cannot be parsed as numbers.
    /// </summary>
    private int[] LastCommands => [.. RandomPlayer.Entries(_sent[^1].Data).Select(entry => entry.Command)];

    [Fact]
    public void A_game_opens_with_the_deal_and_the_bid_of_the_person()
    {
        // The prepared pack gives the bouts to seat 0, and starting the game already sends the
        // first batch. Its deal, command 7, waits the 17 seconds of RoundStart, and its bid,
        // command 100, the 10 seconds of PlayerBiddingActive.
        _server.StartGame(4, InTurn(StrongHand));
        var batch = Assert.Single(_sent).Data;

        Assert.Equal([6, 7, 100], LastCommands);
        Assert.Equal([0, 17_000, 10_000], batch.GetIntArray("t")!);
        Assert.Equal(Enumerable.Range(0, 8), batch.GetObjects("d").Last().GetIntArray("b"));
        Assert.Equal((0, 0), (batch.GetObjects("d").First().GetInt("i"), batch.GetObjects("d").First().GetInt("e")));
    }

    [Fact]
    public void At_five_the_person_sees_what_a_computer_declarer_may_call()
    {
        // The last string is the hand of seat 4. With all three bouts there, the computer at that
        // seat becomes the declarer once the person has passed.
        _server.StartGame(5, InTurn(Stack(5, "", "", "", "", "", "21T 0T 1T")));
        _server.TakeResponse(TarotAction.Pass.ToRequest());

        var entries = RandomPlayer.Entries(_sent[^1].Data).ToList();
        // If the command is missing the index is -1, and the next line throws. The same index
        // finds the wait in "t", here the time of FindingPartner.
        var index = entries.FindIndex(entry => entry.Command == 110);
        Assert.Equal(4, entries[index].Data.GetInt("p"));
        Assert.Equal(["RH", "RD", "RS", "RC"], entries[index].Data.GetStringArray("c")!);
        Assert.Equal(15_000, _sent[^1].Data.GetIntArray("t")![index]);
    }

    [Fact]
    public void A_new_game_goes_on_mixing_the_pack_of_the_last()
    {
        var sent = new List<DataObject>();
        // With every mix being the same swap, two games that each began with a fresh pack would
        // deal the same hand. A different second hand therefore shows that the pack is carried
        // over.
        var server = new OfflineTarotServer(
            new FirstSlot(),
            ["Guest", "B", "C", "D", "E"],
            (_, data) => sent.Add(data)
        );
        // Entry 1 of an opening batch is the deal. The function reads the latest batch, so the
        // first hand must be kept before the second game starts.
        string[] FirstHand() => sent[^1].GetObjects("d").ElementAt(1).GetStringArray("c")!;

        server.StartGame(4);
        var first = FirstHand();
        server.StartGame(4);

        Assert.NotEqual(first, FirstHand());
    }

    /// <summary>Always draws the first choice, so that every mix of one pack is the same swap.</summary>
    private sealed class FirstSlot : Random
    {
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;

        public override double NextDouble() => 0;
    }

    [Fact]
    public void A_lone_petit_and_a_round_of_passes_deal_again_without_counting_a_round()
    {
        // The first pack fills the person's 18 cards with the 1T as the only trump, which forces a
        // new deal within the same batch: command 7 comes twice. The second pack is the strong
        // hand, where the computers pass, so the person's own pass causes another deal. Rounds
        // stays at 1 while the starting seat moves from 3 to 2.
        var game = _server.StartGame(4, InTurn(Stack(4, "", "1T 1H-RH 1S-3S"), StrongHand));
        Assert.Equal([6, 7, 112, 7], LastCommands[..4]);
        Assert.Equal((1, 3), (game.Rounds, game.RoundStartPosition));

        _server.TakeResponse(TarotAction.Pass.ToRequest());
        // No third pack is named here, so only the commands up to the new deal are compared.
        Assert.Equal([12, 102, 7], LastCommands[..3]);
        Assert.Equal((1, 2), (game.Rounds, game.RoundStartPosition));
    }

    [Fact]
    public void Connected_tables_show_the_dog_before_dealing_again()
    {
        var game = Start(4, StrongHand);
        for (var passes = 0; passes < 3; passes++)
            game.Do(TarotAction.Pass);
        // The last pass goes through TakeAction, so that Next can then be called one step at a
        // time and each phase seen.
        game.TakeAction(TarotAction.Pass);
        GamePhase Next()
        {
            game.Next();
            return game.Phase;
        }

        // The elements are evaluated from left to right, and each call moves the game on by one
        // phase.
        Assert.Equal([GamePhase.BiddingEnd, GamePhase.ShowingDogs, GamePhase.RoundStart], [Next(), Next(), Next()]);
        Assert.Equal(1, game.Rounds);
    }

    [Theory]
    [InlineData(5, false, GamePhase.ShowingDogs)]
    [InlineData(5, true, GamePhase.RoundStart)]
    [InlineData(3, true, GamePhase.RoundStart)]
    public void When_all_pass_offline_tables_deal_again_at_once_at_any_size(int players, bool offline, GamePhase next)
    {
        var game = Start(players, Stack(players, "", "0T 1T 21T"), offline);
        // Each turn of the loop passes for one seat. Next may stop at BiddingSelection on the way,
        // and a second call then leads to the following seat or to the end of the bidding.
        while (game.Phase == GamePhase.BiddingSelective)
        {
            game.TakeAction(TarotAction.Pass);
            game.Next();
            if (game.Phase == GamePhase.BiddingSelection)
                game.Next();
        }

        Assert.Equal(GamePhase.BiddingEnd, game.Phase);
        game.Next();
        Assert.Equal(next, game.Phase);
    }

    /// <summary>
    /// A step without a time of its own, and null, give 0, so the batch goes on without a pause.
    /// </summary>
    [Theory]
    [InlineData(WaitingTime.NPCAction, 500)]
    [InlineData(WaitingTime.PlayerPlayCardAction, 500)]
    [InlineData(WaitingTime.ShowingCalledCard, 500)]
    [InlineData(WaitingTime.TrickEnd, 1000)]
    [InlineData(WaitingTime.PlayerBiddingAction, 1000)]
    [InlineData(WaitingTime.GameEnd, 2000)]
    [InlineData(WaitingTime.BiddingEnd, 3000)]
    [InlineData(WaitingTime.PlayerDogSelection, 3000)]
    [InlineData(WaitingTime.PlayerPoigneeSelective, 5000)]
    [InlineData(WaitingTime.PlayerPoigneeSelection, 5000)]
    [InlineData(WaitingTime.ShowingDogs, 5000)]
    [InlineData(WaitingTime.RoundEnd, 6000)]
    [InlineData(WaitingTime.PlayerBiddingActive, 10_000)]
    [InlineData(WaitingTime.PlayerPlayCardActive, 10_000)]
    [InlineData(WaitingTime.PlayerDogSelective, 10_000)]
    [InlineData(WaitingTime.ReDeal, 10_000)]
    [InlineData(WaitingTime.FindingPartner, 15_000)]
    [InlineData(WaitingTime.RoundStart, 17_000)]
    [InlineData(WaitingTime.RevealPartner, 0)]
    [InlineData(null, 0)]
    public void Each_step_of_an_offline_game_waits_its_own_time(WaitingTime? step, int milliseconds) =>
        Assert.Equal(milliseconds, OfflineTimes.Get(step));

    [Fact]
    public void A_refused_action_is_answered_with_the_pending_turn()
    {
        _server.StartGame(4, InTurn(StrongHand));
        // A bid that names no contract is refused. The answer must hold one entry only, equal to
        // the last one of the opening batch, which is the person's bid.
        _server.TakeResponse(new TarotAction(ActionType.Bid).ToRequest());

        Assert.Equal(RandomPlayer.Entries(_sent[0].Data).Last(), Assert.Single(RandomPlayer.Entries(_sent[1].Data)));
    }

    [Fact]
    public void Each_card_put_aside_or_taken_back_is_answered_at_once_with_what_may_follow()
    {
        var game = _server.StartGame(4, InTurn(StrongHand));
        _server.TakeResponse(TarotAction.Bid(Contract.Guard).ToRequest());
        // Both names are read before the first request, since setting a card aside changes what
        // DiscardableCards returns.
        var (card, other) = (game.DiscardableCards()[0].Name, game.DiscardableCards()[1].Name);
        _server.TakeResponse(new TarotAction(ActionType.Add, card).ToRequest());
        // Taking back a card that was not set aside changes nothing, but is still answered.
        _server.TakeResponse(new TarotAction(ActionType.Remove, other).ToRequest());
        _server.TakeResponse(new TarotAction(ActionType.Remove, card).ToRequest());
        _server.TakeResponse(new TarotAction(ActionType.Remove, card).ToRequest());

        // Of the last four messages the first three answer single cards, with what may still be
        // set aside in "c". The card is missing after it is added, still missing after the other
        // card is taken back, and listed again after its own return.
        Assert.Equal(
            [(106, false), (107, false), (107, true)],
            _sent[^4..^1].Select(reply => (reply.Command, reply.Data.GetStringArray("c")!.Contains(card)))
        );
        // With nothing set aside the last is refused, and the turn is asked again.
        Assert.Equal(GameCommand.CommandBatch, _sent[^1].Command);
    }

    [Fact]
    public void A_computer_player_whose_action_is_always_refused_stops_the_batch_with_an_error()
    {
        // A broken deck of copies: the computer declarer's discard names one card six times and is refused.
        var (copy, kept) = (Card("2H"), Cards("21T 0T 1T-6T RH"));
        // Stack lays out a full pack first, and only then do all cards but the nine kept ones
        // become the 2H. The places stay the same, so seat 3 holds the bouts and becomes the
        // declarer.
        var deck = Stack(4, "", "", "", "", "21T 0T 1T-6T RH")
            .Select(card => kept.Contains(card) ? card : copy)
            .ToArray();
        _server.StartGame(4, InTurn(deck));
        _server.TakeResponse(TarotAction.Pass.ToRequest());

        // A single error must be reported, naming the phase in which the batch stopped. The
        // entries gathered up to then are still sent, as the second message.
        Assert.Equal("Very important bug!!!! - phase DogDiscardActive", Assert.Single(_errors));
        Assert.Equal(2, _sent.Count);
        Assert.Contains(102, LastCommands);
    }

    [Fact]
    public void A_whole_game_is_told_in_batches_that_wait_for_the_computers_and_end_with_the_persons_seat()
    {
        var random = new Random(7);
        // The person shares the server's random numbers, so seed 7 fixes both the deals and the
        // choices. He must exist before the server, whose callback passes him every message.
        var person = new RandomPlayer(0, 4, random, offline: true);
        var server = new OfflineTarotServer(
            random,
            ["Guest", "B", "C", "D"],
            (command, data) =>
            {
                _sent.Add((command, data));
                person.Receive(command, data);
            },
            _errors.Add
        );
        var game = server.StartGame(4);
        // The limit keeps a game that never ends from running forever; the missing GameEnd then
        // fails the test further down. Act throws if a batch has left the person without a turn.
        for (var request = 0; request < 1000 && game.Phase != GamePhase.GameEnd; request++)
            server.TakeResponse(person.Act());

        // Flattens the batches into one list, so that each command can be checked together with
        // the wait at its own index.
        var entries = _sent
            .Where(sent => sent.Command == GameCommand.CommandBatch)
            .SelectMany(sent =>
                RandomPlayer
                    .Entries(sent.Data)
                    .Zip(sent.Data.GetIntArray("t")!, (entry, wait) => (entry.Command, entry.Data, wait))
            )
            .ToList();
        Assert.Empty(_errors);
        Assert.All(
            _sent,
            sent => Assert.True(sent.Command != GameCommand.CommandBatch || sent.Data.GetStringArray("c")!.Length > 0)
        );
        // Nobody acts against a clock offline, so a batch gives no times for actions.
        Assert.All(_sent, sent => Assert.False(sent.Data.ContainsKey(GameStateMessage.ActionTimes)));
        Assert.All(
            entries.Where(entry => entry.Command == GameCommand.RoundStart),
            entry => Assert.False(entry.Data.ContainsKey("r"))
        );
        // Seat 0 is the person, so these are the turns of the computers, which must take the short
        // time of NPCAction.
        Assert.All(
            entries.Where(entry => RoundAudit.IsTurn(entry.Command) && entry.Data.GetByte("p") != 0),
            entry => Assert.Equal(500, entry.wait)
        );
        var end = Assert.Single(entries, entry => entry.Command == GameCommand.GameEnd).Data;
        Assert.Equal((int?)0, end.GetObject("m")!.FindInt("x"));
        Assert.Equal(((int?)0, (int?)0), (end.GetObject("d")!.FindInt("or"), end.GetObject("d")!.FindInt("nr")));
        Assert.Equal(GameCommand.GameEnd, RandomPlayer.Entries(_sent[^1].Data).Last().Command);
    }
}

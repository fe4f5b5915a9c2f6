using Com.Ondrel.ServerOffline.Tarot;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class OfflineTarotServerTests
{
    /// <summary>The person has every bout, so the computer players pass.</summary>
    private static readonly Card[] StrongHand = Stack(4, "", "0T 1T 21T");

    private readonly List<(int Command, DataObject Data)> _sent = [];
    private readonly List<string> _errors = [];
    private readonly OfflineTarotServer _server;

    public OfflineTarotServerTests() =>
        _server = new OfflineTarotServer(
            new Random(1),
            ["Guest", "B", "C", "D", "E"],
            (command, data) => _sent.Add((command, data)),
            _errors.Add
        );

    private int[] LastCommands => [.. RandomPlayer.Entries(_sent[^1].Data).Select(entry => entry.Command)];

    [Fact]
    public void A_game_opens_with_the_deal_and_the_bid_of_the_person()
    {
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
        _server.StartGame(5, InTurn(Stack(5, "", "", "", "", "", "21T 0T 1T")));
        _server.TakeResponse(TarotAction.Pass.ToRequest());

        var entries = RandomPlayer.Entries(_sent[^1].Data).ToList();
        var index = entries.FindIndex(entry => entry.Command == 110);
        Assert.Equal(4, entries[index].Data.GetInt("p"));
        Assert.Equal(["RH", "RD", "RS", "RC"], entries[index].Data.GetStringArray("c")!);
        Assert.Equal(15_000, _sent[^1].Data.GetIntArray("t")![index]);
    }

    [Fact]
    public void A_new_game_goes_on_mixing_the_pack_of_the_last()
    {
        var sent = new List<DataObject>();
        var server = new OfflineTarotServer(
            new FirstSlot(),
            ["Guest", "B", "C", "D", "E"],
            (_, data) => sent.Add(data)
        );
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
        var game = _server.StartGame(4, InTurn(Stack(4, "", "1T 1H-RH 1S-3S"), StrongHand));
        Assert.Equal([6, 7, 112, 7], LastCommands[..4]);
        Assert.Equal((1, 3), (game.Rounds, game.RoundStartPosition));

        _server.TakeResponse(TarotAction.Pass.ToRequest());
        Assert.Equal([12, 102, 7], LastCommands[..3]);
        Assert.Equal((1, 2), (game.Rounds, game.RoundStartPosition));
    }

    [Fact]
    public void Connected_tables_show_the_dog_before_dealing_again()
    {
        var game = Start(4, StrongHand);
        for (var passes = 0; passes < 3; passes++)
            game.Do(TarotAction.Pass);
        game.TakeAction(TarotAction.Pass);
        GamePhase Next()
        {
            game.Next();
            return game.Phase;
        }

        Assert.Equal([GamePhase.BiddingEnd, GamePhase.ShowingDogs, GamePhase.RoundStart], [Next(), Next(), Next()]);
        Assert.Equal(1, game.Rounds);
    }

    [Fact]
    public void A_refused_action_is_answered_with_the_pending_turn()
    {
        _server.StartGame(4, InTurn(StrongHand));
        _server.TakeResponse(new TarotAction(ActionType.Bid).ToRequest());

        Assert.Equal(RandomPlayer.Entries(_sent[0].Data).Last(), Assert.Single(RandomPlayer.Entries(_sent[1].Data)));
    }

    [Fact]
    public void Each_card_put_aside_or_taken_back_is_answered_at_once_with_what_may_follow()
    {
        var game = _server.StartGame(4, InTurn(StrongHand));
        _server.TakeResponse(TarotAction.Bid(Contract.Guard).ToRequest());
        var (card, other) = (game.DiscardableCards()[0].Name, game.DiscardableCards()[1].Name);
        _server.TakeResponse(new TarotAction(ActionType.Add, card).ToRequest());
        // Taking back a card that was not set aside changes nothing, but is still answered.
        _server.TakeResponse(new TarotAction(ActionType.Remove, other).ToRequest());
        _server.TakeResponse(new TarotAction(ActionType.Remove, card).ToRequest());
        _server.TakeResponse(new TarotAction(ActionType.Remove, card).ToRequest());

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
        var copy = Card("2H");
        var deck = Stack(4, "", "", "", "", "21T 0T 1T").Select(card => card.IsBout ? card : copy).ToArray();
        _server.StartGame(4, InTurn(deck));
        _server.TakeResponse(TarotAction.Pass.ToRequest());

        Assert.Equal("Very important bug!!!! - phase DogDiscardActive", Assert.Single(_errors));
        Assert.Equal(2, _sent.Count);
        Assert.Contains(102, LastCommands);
    }
}

using Com.Ondrel.ServerOffline.Tarot;
using Com.Ondrel.Smartfox.Table;
using GameLogic.GameBot;
using GameLogic.GameBot.Service;
using GameLogic.GameBotClient;
using GameLogic.GameBotClient.Events;
using GameLogic.Tutorial.Game;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Games;

public sealed class WholeGameTests : RealtimeRig
{
    private const int LongestGameSeconds = 3600;

    private readonly List<float> _roundTotals = [];
    private Action? _move;
    private int _tricks;
    private int _ownCards;

    // A simple player: always bids the lowest contract, and plays the first card on offer.
    public WholeGameTests()
    {
        Client.Host.FrameTime = TimeSpan.FromMilliseconds(200);
        Array.ForEach(Client.RealtimeModules, module => module.Initialize());
        Game.BidSelectingHandler += (_, e) => Plan(() => Bid(e.Message.BidableContract));
        Game.ChoosePartnerHandler += (_, e) =>
            Plan(() => Game.TakeAction(TarotPlayerAction.ChoosePartner, card: e.Message.PartnerCards[0]));
        Game.DogSelectingHandler += (_, e) => Plan(() => Discard(e.Message.Cards, left: Table.MaxPlayer == 5 ? 3 : 6));
        Game.PoigneeSelectingHandler += (_, _) => Plan(() => Game.TakeAction(TarotPlayerAction.Pass));
        Game.PlayerActiveHandler += (_, e) => Plan(() => Game.PlayCard(e.Message.PlayableCards[0]));
        Game.PlayCardActionHandler += (_, e) => _ownCards += Game.MyPlayer!.Cards.Contains(e.Message.Card) ? 1 : 0;
        Game.TrickEndHandler += (_, _) => _tricks++;
        Game.RoundEndHandler += (_, e) => _roundTotals.Add(e.Message.RoundPoints.Sum());
        Game.PlayerInactiveHandler += (_, _) => Assert.Fail("The server had to play for the player.");
    }

    [Theory]
    [InlineData(3, 24)]
    [InlineData(4, 18)]
    [InlineData(5, 15)]
    public void An_offline_game_is_replayed_to_its_end(int seats, int tricksPerRound)
    {
        var server = new TarotServerOffline { Random = new(seats) };
        Client.Stage.AddPersistent(server);
        Table.JoinOfflineMode(seats);
        Game.InitOfflineMode(server);
        Game.StartServerOffline();

        PlayUntil(() => Game.GameEnded);

        AssertWholeGame(seats, rounds: 3, tricksPerRound);
        Assert.Equal(TableStatus.NotPlaying, Table.Status);
        Assert.Empty(Sent);
    }

    [Theory]
    [InlineData(3, 24)]
    [InlineData(4, 18)]
    [InlineData(5, 15)]
    public void A_practice_game_is_replayed_to_its_end(int seats, int tricksPerRound)
    {
        var results = Client.Record((TarotGameEndedEventArgs e) => e.BetId);
        StartPractice(seats);

        PlayUntil(() => Game.GameEnded);

        AssertWholeGame(seats, rounds: 2, tricksPerRound);
        Assert.Equal([BetFor(seats)], results);
        Assert.Empty(Sent);
    }

    [Fact]
    public void A_paused_practice_game_does_not_play_for_the_player()
    {
        StartPractice(4);
        Client.Until(() => Game.CanPlay);
        _move = null;
        var bids = 0;
        Game.PlayerDeactiveHandler += (_, _) => bids++;

        Client.Fire(PauseGameEventArgs.Create());
        Client.Advance(120);
        Assert.Equal(0, bids);
        Client.Fire(ResumeGameEventArgs.Create());
        Client.Until(() => bids > 0, seconds: 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_network_closes_only_a_practice_table(bool isPractice)
    {
        var left = Client.Record((LeaveGameEventArgs e) => e.BetId);
        if (isPractice)
            StartPractice(4);
        else
        {
            LoadPracticeServer();
            SitAt(4);
        }

        Client.Fire(GameLogic.Internet.DisconnectEventArgs.Create());
        Client.Advance(2);

        Assert.Equal(isPractice ? TableStatus.OutGame : TableStatus.NotPlaying, Table.Status);
        Assert.Equal(isPractice ? [-1] : [], left);
    }

    [Fact]
    public void Leaving_with_no_practice_table_is_still_answered()
    {
        LoadPracticeServer();
        var leaves = Client.Record((GameLogic.Table.LeaveEventArgs e) => e.Replay);
        Client.Fire(RequestToOfflineTableCommandEventArgs.Create(TableCommand.LeaveTable, null));
        Client.Advance(1);

        Assert.Equal([false], leaves);
    }

    [Fact]
    public void A_rejoin_rebuilds_the_same_state_at_once()
    {
        var server = new LocalTarotServer(
            new(Client.Clock),
            new(5),
            PhaseTimeSettings.Default,
            BotSettings.Default,
            (_, reply) => Receive($"{reply.Prefix}.{reply.Command}", reply.Data)
        );
        Game.SendRequest = (_, _, action) =>
        {
            server.Games.PerformAction(Me, action!);
            return true;
        };
        server.Avatars.RefreshBotsList(4);
        var table = server.Tables.CreateLocalTable(Me, "Anne", BetFor(5), 100, 90, 5, new(2, 2), -1)!;
        PlayUntil(() => _tricks >= 6 && Game.CanPlay, server.Games.Update);
        var before = Describe();
        List<bool> skipsAnimations = [];
        Game.RoundStartHandler += (_, e) => skipsAnimations.Add(e.IsReconnect);

        Game.Dispose();
        SitAt(5);
        Assert.NotEqual(before, Describe());
        server.Games.Rejoin(table.Id, Me);

        Assert.Equal(before, Describe());
        Assert.Equal([true], skipsAnimations);
        Assert.False(Game.Reconnect);
    }

    [Fact]
    public void A_practice_table_that_cannot_be_set_up_leads_back_home_with_an_error()
    {
        LoadPracticeServer();
        Tutorial.IsAvailable = true;
        Client.Fire(PrepareToStartGameEventArgs.Create(BetFor(6)));
        Client.Fire(StartGameEventArgs.Create(-1));
        Client.Until(() => Client.Host.Errors.Count > 0);
        Client.Until(() => Client.Get<SceneController>().CurrentScene == AssetKey.NewHome);

        Assert.Contains("practice table", Assert.Single(Client.Host.Errors));
        Assert.NotEqual(TableStatus.Playing, Table.Status);
        Client.Host.Errors.Clear();
    }

    private static string Describe() =>
        string.Join(
            '|',
            Table.Status,
            Game.ActivePlayerId,
            Game.CanPlay,
            Game.GameContract,
            Game.Declarer?.PlayerId,
            Game.PartnerCard,
            Game.DeclarerPoint,
            string.Join(' ', Game.Defenders),
            string.Join(' ', Game.MyPlayer!.Cards),
            Game.MyPlayer.CurrentCard
        );

    private void AssertWholeGame(int seats, int rounds, int tricksPerRound)
    {
        Assert.Equal(seats, Game.CurrentNumberPlayer);
        Assert.Equal(rounds * tricksPerRound, _tricks);
        Assert.Equal(_tricks, _ownCards);
        Assert.Equal(new float[rounds], _roundTotals);
    }

    private void LoadPracticeServer()
    {
        Client.ServeCatalogue(Path.Combine(Repository.Assets, "catalogue"));
        Client.StartCatalogue();
        Client.Until(() => Client.Get<GameBotClientController>().IsReady);
    }

    private void StartPractice(int seats)
    {
        LoadPracticeServer();
        Tutorial.IsAvailable = true;
        Client.Fire(PrepareToStartGameEventArgs.Create(BetFor(seats)));
        Client.Fire(StartGameEventArgs.Create(-1));
        Client.Until(() => Table.Status == TableStatus.Playing);
    }

    private void Plan(Action move)
    {
        if (Game.ActivePlayerId == Game.MyPlayer!.PlayerId)
            _move = move;
    }

    private void PlayUntil(Func<bool> isDone, Action? everyFrame = null) =>
        Client.Until(
            () =>
            {
                if (isDone())
                    return true;
                (var move, _move) = (_move, null);
                move?.Invoke();
                everyFrame?.Invoke();
                return false;
            },
            LongestGameSeconds
        );

    private static void Bid(int[] contracts)
    {
        if (contracts is [var lowest, ..])
            Game.TakeAction(TarotPlayerAction.Bid, lowest);
        else
            Game.TakeAction(TarotPlayerAction.Pass);
    }

    private static void Discard(string[] offered, int left)
    {
        void OnOffer(object? sender, Com.Ondrel.Smartfox.Game.Tarot.TarotAddDiscardEventArgs e) =>
            offered = e.Message.Cards;
        Game.AddDiscardHandler += OnOffer;
        for (; left > 0; left--)
            Game.TakeAction(TarotPlayerAction.AddDiscardCard, card: offered[0]);
        Game.AddDiscardHandler -= OnOffer;
        Game.TakeAction(TarotPlayerAction.DogDiscard);
    }
}

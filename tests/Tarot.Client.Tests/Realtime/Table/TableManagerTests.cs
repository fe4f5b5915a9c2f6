using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Table;
using GameLogic;
using GameLogic.GameBotClient;
using GameLogic.MatchMaking;
using GameLogic.Table;
using GameLogic.UI;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Tables;

public sealed class TableManagerTests : RealtimeRig
{
    [Fact]
    public void A_join_takes_its_figures_from_the_bet_and_seats_the_player_first()
    {
        Receive(
            "t.5",
            new()
            {
                ["bi"] = BetFor(4),
                ["c"] = "100,50,20,10,0;3",
                ["r"] = 1.5f,
            }
        );
        Receive("t.43", new() { ["p"] = (byte)2 });
        Receive(
            "t.43",
            new()
            {
                ["p"] = (byte)1,
                ["i"] = 9,
                ["n"] = "Bob",
            }
        );

        Assert.Equal((TableStatus.NotPlaying, 100, 2), (Table.Status, Table.CreditForJoin, Table.Round));
        Assert.Equal([150, 75, 30, 15, 0], Table.CreditForWinner);
        Assert.Equal(["Anne", "", "", "Bob"], Game.Players.Select(seat => seat.Name));
        Assert.Equal([2, 4, 0, 1, -1], Enumerable.Range(0, 5).Select(Game.GetLocalPosition));
    }

    [Theory]
    [InlineData("waits", 1)]
    [InlineData("leaves", 0)]
    [InlineData("stays for another game", 0)]
    [InlineData("is no longer the creator", 0)]
    public void Computer_players_are_offered_only_when_the_countdown_runs_out(string player, int offers)
    {
        var offered = 0;
        Table.BotEnabledHandler += (_, _) => offered++;
        Receive("t.5", new() { ["bi"] = BetFor(4), ["bt"] = 3 });
        Client.Advance(2.5);
        Assert.Equal((1, 0), (Table.EnableAddBotTimeLeft, offered));

        if (player == "leaves")
            Table.Leave();
        else if (player == "stays for another game")
            Receive("t.7", new() { ["r"] = true });
        else if (player == "is no longer the creator")
            Receive("t.35");
        Client.Advance(3);

        Assert.Equal(offers, offered);
    }

    [Fact]
    public void Another_game_from_the_end_panel_needs_a_bet_before_it_waits_for_a_table()
    {
        var matchMaking = Client.Get<MatchMakingController>();
        matchMaking.SetPostMatch();
        Table.PlayNowIngame();
        Assert.Equal(MatchMakingController.Status.PostMatch, matchMaking.Current);

        Table.Join(BetFor(3));
        Table.PlayNowIngame();
        Assert.Equal(MatchMakingController.Status.PreMatch, matchMaking.Current);
        Assert.Equal(["t.10 {bi: 300}"], Sent);
    }

    [Fact]
    public void Leaving_while_a_practice_game_is_ready_but_not_begun_tells_the_local_server()
    {
        (Tutorial.IsAvailable, Tutorial.InGame) = (true, false);
        List<int> told = [];
        Client.Events.Subscribe<RequestToOfflineTableCommandEventArgs>(e => told.Add(e.Command));

        Table.Leave();

        Assert.Equal([TableCommand.LeaveTable], told);
        Assert.Equal(["t.7 {}"], Sent);
    }

    [Fact]
    public void A_search_counts_its_seconds_until_the_server_stops_it()
    {
        Receive("t.52");
        Client.Advance(3.5);
        Assert.Equal((true, 3), (Table.IsFindMatch, Table.FindMatchSeconds));

        Receive("t.50");
        Client.Advance(2);
        Assert.Equal((false, -1), (Table.IsFindMatch, Table.FindMatchSeconds));
    }

    [Fact]
    public void A_private_table_opens_the_scene_only_once_it_has_seated_the_player()
    {
        var confirmed = Client.Record<ConfirmJoinEventArgs>();
        Client.Get<TableController>().JoinPrivate(12, "sésame");
        Assert.Null(Client.Get<SceneController>().CurrentScene);

        Receive("t.5", new() { ["bi"] = BetFor(4), ["ti"] = 12 });
        Receive("t.5", new() { ["bi"] = BetFor(4) });

        Assert.Equal(["t.56 {ti: 12, p: \"sésame\"}"], Sent);
        Assert.Single(confirmed);
        Assert.Equal(SceneIds.Table.Name, Client.Get<SceneController>().CurrentScene);
    }

    [Fact]
    public void Requests_need_a_bet_and_searches_wait_five_seconds()
    {
        Table.JoinWithBoost();
        Table.Join(BetFor(3));
        Table.JoinWithBoost();
        Table.SearchPrivate("a");
        Client.Advance(4.5);
        Table.SearchPrivate("b");
        Client.Advance(1);
        Table.SearchPrivate("c");

        Assert.Equal(["t.10 {bi: 300, br: True}", "t.58 {sn: \"a\"}", "t.58 {sn: \"c\"}"], Sent);
    }

    [Theory]
    [InlineData(true, PopupName.Loading)]
    [InlineData(false, PopupName.NoConnection)]
    public void A_lost_network_waits_for_a_running_game_and_otherwise_says_so(bool isPlaying, PopupName shown)
    {
        if (isPlaying)
            Receive("t.28", new() { ["bi"] = BetFor(4) });

        Client.Fire(GameLogic.Internet.DisconnectEventArgs.Create());
        Client.Advance(1);

        Assert.Equal(shown, Client.Get<PopupController>().LastActivePopup());
        Assert.Equal(isPlaying ? ["t.29 {}"] : [], Sent);
    }

    [Fact]
    public void A_game_that_ended_without_the_player_closes_the_table_and_goes_to_the_inbox()
    {
        SitAt(4);

        Receive(
            "t.31",
            new()
            {
                ["d"] = new DataObject
                {
                    ["c"] = 150,
                    ["or"] = 1200,
                    ["nr"] = 1215,
                },
            }
        );

        Assert.Equal(new(Streak: -1, Reward: 150, Rank: 15, IsWin: true), Module<GameHistoryManager>().LatestHistory);
        Assert.Equal(TableStatus.OutGame, Table.Status);
        Assert.Equal(["t.42 {}"], Sent);

        // The server has dropped its entry, so a lost connection must not drop the client's; the next account's may.
        Module<GameHistoryManager>().Dispose();
        Assert.True(Module<GameHistoryManager>().HasHistory);
        Session.Dispose();
        Assert.False(Module<GameHistoryManager>().HasHistory);
    }
}

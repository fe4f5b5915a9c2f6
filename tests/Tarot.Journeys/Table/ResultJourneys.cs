/*
 * Follows games from the waiting room to the end panel and checks that the stakes, scores and
 * rewards shown agree with the game's state and the backend's ledger. ReadsTheSheet plays a round
 * and compares its score sheet with the seats, ReachesTheEndPanel plays on to the end and checks
 * the verdict, and Written and ChipsShown bring numbers and displayed text into comparable form.
 * Outcomes that play would bring about only by luck are fed to the game as server responses. Three
 * further tests cover arena offers, the price of a replay and contract names without a table.
 */
using Com.Ondrel.Language;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.EndGame;
using Com.Ondrel.View.InGame.Tarot.Notepad;
using Com.Ondrel.WebService.Arena;
using GameLogic.Table;
using Tarot.Backend.Credit;
using Tarot.Protocol;

namespace Tarot.Journeys.Tables;

public class ResultJourneys
{
    private const int OpeningChips = 1_234_567;
    /// <summary>
    /// Bounds the replays played in search of a win, so that a run of losses cannot keep the test
    /// going for ever.
    /// </summary>
    private const int MostReplays = 12;

    [Fact]
    public async Task From_the_waiting_room_to_a_replay_every_figure_agrees_with_the_table_and_the_backend()
    {
        await using var game = await Journey.AtHome(chips: OpeningChips);
        await game.Do(() =>
        {
            game.Get<TableController>().Join(402);
            game.Get<TableController>().JoinWithoutBoost();
        });
        await game.Shows(PopupName.Waiting);
        // The prizes add up to 1260 + 540 = 1800, the same figure that the Jackpot tab gives as
        // the pot further down; fourth place gets nothing.
        Assert.Equal(
            ["500", "2 donnes", "1260", "540", "0"],
            TextsOf(game, "Cost", "Rounds", "Prize1", "Prize2", "Prize4")
        );
        Assert.False(game.IsShown("Prize5") || game.IsShown("TableId"));
        await game.Shows("PlayWithBots");
        await game.Snapshot("WaitingForBots");
        await game.Click("PlayWithBots");
        await game.Hides(PopupName.Waiting, seconds: 3);

        await game.PlaysUntil(() => game.Game.DeclarerPoint > 0, TarotBidContract.Guard);
        await game.PlaysUntil(Question.Card);
        Assert.Equal(Written(game.Game.DeclarerPoint!.Value), game.TextOf("Notepad/Declarers"));
        Assert.Equal(TarotScorePage.ContractName(TarotBidContract.Guard), game.TextOf("Notepad/Contract"));
        await game.Snapshot("Notepad");
        await OpensNotepad(game, "Help", "Cavalier 2,5");
        await OpensNotepad(game, "Bouts", "Deux bouts 41");
        await OpensNotepad(game, "Jackpot", "Pot 1800");
        await game.Click("Notepad/Score");

        await ReadsTheSheet(game, "RoundEnd");
        await game.Click("RoundEnd/Close");
        await game.Hides("RoundEnd/Sheet");
        await ReachesTheEndPanel(game, "GameEndLost", TarotBidContract.Guard);
        // Asking for the round's sheet once the end panel is up must not open it.
        await game.Do(() => EndRoundPanel.Instance!.Show());
        Assert.False(game.IsShown("RoundEnd/Sheet"));
        Assert.Equal(game.Backend.With((Ledger ledger) => ledger.Chips(game.AccountId)), ChipsShown(game));
        // The stake of 500 has left the balance: 1 234 567 - 500 = 1 234 067, and the reward, if
        // there is one, comes on top.
        Assert.Equal(OpeningChips - 500 + game.Game.ChipReward, ChipsShown(game));

        for (var replays = 0; replays < MostReplays && !game.Game.IsWinner; replays++)
        {
            await game.Click("GameEnd/Replay");
            await game.GameStarts();
            Assert.False(game.IsShown("GameEnd"));
            await ReachesTheEndPanel(game, "GameEnd");
        }
        Assert.True(game.Game.ChipReward > 0);
        Assert.Equal(game.Backend.With((Ledger ledger) => ledger.Chips(game.AccountId)), ChipsShown(game));
        await game.Click("GameEnd/Leave");
        await game.Until(() => BaseInGame.Instance is null);
    }

    [Fact]
    public async Task At_five_the_sheet_follows_the_sides_and_a_new_table_needs_its_stake()
    {
        await using var game = await Journey.AtHome(chips: 50_000);
        await game.SitsAt(503);
        await game.PlaysUntil(() => game.Game.PartnerCard != "");
        await game.Reads("Notepad/Contract", game.Game.PartnerCard[..1]);
        await ReadsTheSheet(game, "RoundEnd5");
        await game.Click("RoundEnd/Close");
        await ReadsTheSheet(game, "RoundEnd5Next");
        Assert.Equal("Donne 2", game.TextOf("RoundEnd/Title"));
        await game.Click("RoundEnd/Close");
        await ReachesTheEndPanel(game, "GameEnd5");
        await ThePartnerWinsWithTheDeclarer(game);

        // 50 chips do not cover the stake, so the new match is refused. Once the balance is
        // restored, the same button must lead to the waiting room.
        await game.SetChips(50);
        await game.Click("GameEnd/NewMatch");
        await game.Shows(PopupName.NoMoney);
        await game.Press(Key.Escape);
        await game.SetChips(50_000);
        await game.Click("GameEnd/NewMatch");
        await game.Shows(PopupName.Waiting);

        // A round that ends with no partner revealed is the taker's alone.
        await game.GameStarts();
        await game.PlaysUntil(() => game.Game.Declarer is not null, TarotBidContract.Guard);
        await game.Do(() =>
        {
            game.Game.OnHandleServerResponse(GameCommand.RoundEnd, new() { ["r"] = (byte)1 }, fromServer: true);
            EndRoundPanel.Instance!.Show();
        });
        await game.Shows($"RoundEnd/Declarers/Player{game.Game.Declarer!.PlayerId}");
        // Five players less the taker leave four defenders, a partner who was never revealed among
        // them.
        Assert.Equal(4, game.FindAll("RoundEnd/Defenders/Total").Count());
    }

    [Fact]
    public async Task Leaving_the_waiting_room_costs_nothing_and_it_opens_again_at_the_next_table()
    {
        await using var game = await Journey.AtHome(chips: OpeningChips);
        // The second table must show its own cost, 10000, and not the 100 of the room just left.
        foreach (var (bet, cost) in new[] { ("Bistrot", "100"), ("Palace", "10000") })
        {
            await game.Click($"Bets/{bet}/Play");
            await game.Shows(PopupName.Waiting);
            Assert.Equal(cost, game.TextOf("Cost"));
            await game.Click("Exit");
            await game.Until(() => BaseInGame.Instance is null);
        }
        // Nothing may be missing after both visits, whatever was taken on joining.
        Assert.Equal(OpeningChips, game.Backend.With((Ledger ledger) => ledger.Chips(game.AccountId)));
    }

    [Fact]
    public async Task An_offline_game_ends_on_a_replay_or_a_way_out()
    {
        await using var game = await Journey.AtHome();
        await game.SitsOffline(3);
        Assert.False(game.IsShown("Notepad/Jackpot"));
        await ReachesTheEndPanel(game, "GameEndOffline");
        Assert.False(game.IsShown("GameEnd/NewMatch") || game.IsShown("GameEnd/Chips"));

        await game.Click("GameEnd/Replay");
        // GameEnded has to drop as well, or the checks below would run against the game just
        // finished.
        await game.Until(() => game.Table.Status == TableStatus.Playing && !game.Game.GameEnded);
        Assert.False(game.IsShown("GameEnd"));
        await game.PlaysToTheEnd();
        // Offline, the end panel offers the replay and a way out, since it covers the table's own exit.
        await game.Click("GameEnd/Leave");
        await game.Until(() => BaseInGame.Instance is null);
    }

    /// <summary>
    /// A started arena is open to a newcomer, a closed one only to an account still playing, and an
    /// ended one not even to that. An account already rewarded is turned away although the arena is
    /// running.
    /// </summary>
    [Theory]
    [InlineData(ArenaStatus.Started, null, true)]
    [InlineData(ArenaStatus.Closed, null, false)]
    [InlineData(ArenaStatus.Closed, ArenaAccountStatus.PLAYING, true)]
    [InlineData(ArenaStatus.Ended, ArenaAccountStatus.PLAYING, false)]
    [InlineData(ArenaStatus.Started, ArenaAccountStatus.REWARDED, false)]
    public void A_closed_arena_offers_a_match_only_to_those_still_in_it(
        ArenaStatus arena,
        ArenaAccountStatus? account,
        bool isOpen
    ) => Assert.Equal(isOpen, ArenaFindMatchComponent.OfferOf(arena, account).IsOpen);

    /// <summary>
    /// An unknown balance is let through. A known one must reach the stake, so 499 fails against
    /// 500 and 500 itself is enough.
    /// </summary>
    [Theory]
    [InlineData(null, 500, true)]
    [InlineData(499, 500, false)]
    [InlineData(500, 500, true)]
    public void A_replay_is_refused_for_want_of_chips_only_when_the_balance_is_known(
        int? chips,
        int stake,
        bool paid
    ) => Assert.Equal(paid, ReplayGameComponent.CanPay(chips, stake));

    [Fact]
    public async Task The_notepad_names_each_contract_by_a_text_of_its_own_and_none_when_there_is_none()
    {
        await using var game = await Journey.AtHome();
        var contracts = Enum.GetValues<TarotBidContract>()
            .Where(contract => contract is not (TarotBidContract.None or TarotBidContract.Count))
            .ToList();
        var names = contracts.Select(TarotScorePage.ContractName).ToList();
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name) || name.StartsWith("TAROT_")));
        Assert.Equal(contracts.Count, names.Distinct().Count());
        Assert.Equal("", TarotScorePage.ContractName(TarotBidContract.None));
        Assert.Equal("", TarotScorePage.ContractName(TarotBidContract.Count));
    }

    /// <summary>
    /// Drops trailing zeros and keeps two decimals at most: 58 stays 58, and 2.5 takes the decimal
    /// sign of the game's culture, a comma in French.
    /// </summary>
    private static string Written(float points) => points.ToString("0.##", Texts.Culture);

    private static IEnumerable<string> TextsOf(Journey game, params string[] paths) => paths.Select(game.TextOf);

    /// <summary>
    /// The amount may hold a balance and a gain joined by a plus sign. The spaces that group digits
    /// are removed first, then the parts are added, so 1 000 + 500 gives 1500. A text that holds
    /// letters makes int.Parse throw.
    /// </summary>
    private static int ChipsShown(Journey game) =>
        game.TextOf("GameEnd/Chips/Amount").Replace(" ", "").Split('+').Sum(int.Parse);

    private static async Task OpensNotepad(Journey game, string tab, string text)
    {
        await game.Click($"Notepad/{tab}");
        await game.Reads("Notepad", text);
        await game.Wait(0.6);
        await game.Snapshot($"Notepad{tab}");
    }

    private static async Task ReadsTheSheet(Journey game, string picture)
    {
        // Read before the round is played, because it decides two things: whether the bar must
        // offer a record right after it, and whether the start of the next round has to be awaited
        // before the sheet can be opened.
        var wasOffered = EndRoundPanel.Instance is { Available: true };
        await game.PlaysRound(TarotBidContract.Guard);
        // The partner may be null. The seats compared below all have player data, so a null in
        // this array matches none of them.
        var attackers = new[] { game.Game.Declarer, game.Game.DeclarerPartner };
        Assert.False(game.IsShown("RoundEnd/Sheet"));
        // The bar refreshes at round starts only: a game's first record is offered from the next round on.
        Assert.Equal(wasOffered, game.CanClick("LastRound"));
        var hasNextRound = wasOffered;
        void OnRoundStart(object? sender, RoundStartArgs e) => hasNextRound = true;
        game.Game.RoundStartHandler += OnRoundStart;
        await game.Until(() => hasNextRound);
        game.Game.RoundStartHandler -= OnRoundStart;
        await game.Click("LastRound");
        await game.Wait(0.6);
        await game.Snapshot(picture);
        foreach (var seat in BaseInGame.Instance!.Players.Where(seat => seat.PlayerInfoData is not null))
        {
            var side = attackers.Contains(seat.PlayerInfoData) ? "Declarers" : "Defenders";
            var column = $"RoundEnd/{side}/Player{seat.PlayerInfoData!.PlayerId}";
            Assert.Equal(Written(seat.Score), game.TextOf($"{column}/Total"));
        }
        Assert.Matches(@"^x\d$", game.TextOf("RoundEnd/Declarers/Encher"));
        // One digit, then two in brackets, in the manner of 2(41): two bouts and the 41 points
        // that go with them.
        Assert.Matches(@"^\d\(\d\d\)$", game.TextOf("RoundEnd/Declarers/Bout"));
    }

    // The winners' list names the declarer alone; the player, his partner, is above 0 and won with him.
    private static async Task ThePartnerWinsWithTheDeclarer(Journey game)
    {
        // The next player id, wrapping after 4, is made the declarer. The points balance, 116 + 58
        // - 3 x 58 = 0, while the list of winners in the message holds the declarer alone.
        var me = game.Game.MyPlayer!.PlayerId;
        var declarer = (me + 1) % 5;
        var points = Enumerable
            .Range(0, 5)
            .Select(seat =>
                seat == declarer ? 116f
                : seat == me ? 58
                : -58
            )
            .ToArray();
        await game.Do(() =>
            game.Game.OnHandleServerResponse(
                GameCommand.GameEnd,
                new()
                {
                    ["m"] = new DataObject { ["w"] = new[] { declarer } },
                    ["d"] = new DataObject { ["c"] = 0, ["p"] = points },
                },
                fromServer: true
            )
        );
        await game.Reads("GameEnd/Title", "Victoire !");
        // The two winners come first, so the partner must be counted in although the message
        // leaves him out.
        Assert.Equal(
            ["Gagné", "Gagné", "Perdu", "Perdu", "Perdu"],
            Enumerable.Range(0, 5).Select(card => game.TextOf($"GameEnd/Card{card}/Result"))
        );
    }

    private static async Task ReachesTheEndPanel(
        Journey game,
        string picture,
        TarotBidContract bid = TarotBidContract.None
    )
    {
        await game.PlaysToTheEnd(bid);
        await game.Wait(1.2);
        await game.Snapshot(picture);
        Assert.Equal(game.Game.Players.Count, game.FindAll("GameEnd/Result").Count());
        // The first card shows a winner whether or not the player has won; the player's own result
        // is judged by the title below.
        Assert.Equal("Gagné", game.TextOf("GameEnd/Card0/Result"));
        // A name longer than eight letters keeps five of them.
        var name = game.Game.MyPlayer!.Name;
        Assert.Contains(name.Length > 8 ? $"{name[..5]}..." : name, game.TextOf("GameEnd"));
        // A draw matters only to a winner: with IsWinner false the title is that of a loss,
        // whatever IsDraw says.
        Assert.Equal(
            (game.Game.IsWinner, game.Game.IsDraw) switch
            {
                (false, _) => "Partie perdue",
                (true, true) => "Victoire partagée !",
                (true, false) => "Victoire !",
            },
            game.TextOf("GameEnd/Title")
        );
    }
}

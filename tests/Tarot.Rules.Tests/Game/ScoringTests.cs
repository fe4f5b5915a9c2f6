/*
 * Checks how a round turns into points: the contract's share, the bonuses for a slam, a petit at
 * the end and a handful, and who wins the game. Some tests build a RoundScore by hand and check
 * the arithmetic; others stack a deck, play a game out and read the totals. Stack takes the dog
 * first and then the hands from seat 0 up, and the keep argument of PlayOut names cards held back
 * for the end. Play passes to the next lower seat, and after a trick Trick.Leader is its taker.
 */
using Com.Ondrel.ServerOffline.Tarot.Game;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Six cards of half a point, 3 in all, with no bout among them.
    /// </summary>
    private const string LowDog = "1D 1H 1C 1S 2D 2H";

    /// <summary>
    /// With two bouts the declarer needs 41. At 45 each defender owes (45 - 41 + 25) * 2 = 58, so a
    /// declarer at four gets 3 * 58 = 174; at 40 it is (1 + 25) * 2 = 52 the other way. Half points
    /// are not rounded: 45.5 gives 59. At five a partner takes one share and the declarer two,
    /// while a declarer who is his own partner takes four.
    /// </summary>
    [Theory]
    [InlineData(4, -1, 45, new float[] { 174, -58, -58, -58 })]
    [InlineData(4, -1, 40, new float[] { -156, 52, 52, 52 })]
    [InlineData(4, -1, 45.5, new float[] { 177, -59, -59, -59 })]
    [InlineData(3, -1, 41, new float[] { 100, -50, -50 })]
    [InlineData(5, 2, 45, new float[] { 116, -58, 58, -58, -58 })]
    [InlineData(5, TarotGame.PartnerIsTaker, 45, new float[] { 232, -58, -58, -58, -58 })]
    public void A_guard_with_two_bouts_is_paid_by_each_defender(
        int players,
        int partner,
        float points,
        float[] scores
    ) =>
        Assert.Equal(
            scores,
            new RoundScore(Contract.Guard, points, DeclarerBouts: 2).BySeat(players, declarer: 0, partner)
        );

    [Theory]
    [InlineData(3, "0T 1T 6T-21T", true)]
    [InlineData(3, "1D-10D 1C-8C", false)]
    [InlineData(4, "0T 1T 6T-21T", true)]
    [InlineData(4, "1D-10D 1C-8C", false)]
    [InlineData(5, "1H-DH 2C 3C", true)]
    [InlineData(5, "1D-10D 1C-5C", false)]
    public void Only_the_side_that_scores_wins_the_game(int players, string declarerHand, bool declarerWins)
    {
        // At five the winning declarer calls the king of hearts, which the trumps of seat 1 come with.
        var partner = players == 5 && declarerWins ? "RH 8T-21T" : "";
        // A guard without leaves the dog untouched, so the game goes from the bidding to the first
        // trick with no discard.
        var game = Start(players, Stack(players, LowDog, declarerHand, partner)).Take(Contract.GuardWithout).PlayOut();

        var winners = game.PlayerPositions.Where(game.IsWin).ToArray();
        Assert.Equal(declarerWins, winners.Contains(0));
        // After this single round a seat wins exactly when its total is above zero, so a partner
        // wins with the declarer.
        Assert.Equal(game.PlayerPositions.Where(seat => game.GamePoints[seat] > 0), winners);

        // In an arena only a best score alone wins outright; a shared one is neither a win nor a loss.
        var best = game.GamePoints.Max();
        bool? Arena(int seat) =>
            game.GamePoints[seat] < best ? false
            : game.GamePoints.Count(points => points == best) == 1 ? true
            : null;
        // At four, a beaten declarer gets false and the three defenders, who share the best score,
        // get null.
        Assert.Equal(game.PlayerPositions.Select(Arena), game.PlayerPositions.Select(game.IsWinArena));
        Assert.Equal(
            game.GamePoints.Select(points => (int)points),
            game.PlayerPositions.Select(game.GetDuplicatePoint)
        );
    }

    // What each defender pays the declarer's side for the petit au bout and the handfuls, beside the same sheet without.
    [Theory]
    [InlineData(0, 45, Team.Declarer, 0, 10)]
    [InlineData(0, 45, Team.Defender, 0, -10)]
    [InlineData(1, 45, Team.Declarer, 0, 20)]
    [InlineData(1, 30, Team.Defender, 0, -20)]
    [InlineData(2, 45, Team.Defender, 0, -40)]
    [InlineData(3, 30, Team.Declarer, 0, 60)]
    [InlineData(3, 45, Team.Defender, 0, -60)]
    [InlineData(1, 45, null, 20, 20)]
    [InlineData(1, 30, null, 20, -20)]
    [InlineData(3, 45, null, 30, 30)]
    [InlineData(2, 30, null, 70, -70)]
    [InlineData(2, 45, Team.Defender, 40, 0)]
    public void The_petit_is_paid_to_its_side_times_the_contract_and_a_handful_to_the_winners_as_it_stands(
        int contract,
        float points,
        Team? petit,
        int handfuls,
        int bonus
    )
    {
        // The petit is worth 10 times the contract's factor, 1, 2, 4 and 6 for ids 0 to 3, and its
        // sign follows the side that earned it even when that side loses the round. A handful has
        // no factor and its sign follows the result: with two bouts 45 points win and 30 lose. In
        // the last row -10 * 4 + 40 gives 0.
        var plain = new RoundScore(Contract.FromId[contract], points, DeclarerBouts: 2);
        Assert.Equal(bonus, (plain with { Petit = petit, PoigneePoints = handfuls }).Total - plain.Total);
    }

    [Fact]
    public void Only_the_best_and_the_next_best_win_a_game_and_another_seat_above_nothing_does_not()
    {
        // A slam with a partner, then a lone declarer who loses every trick against the guard.
        var made = Stack(5, "1D 1C 1S", "1H-DH 2C 3C", "RH 8T-21T");
        // The called king of hearts lies in the dog, so the declarer of this round has no partner.
        var lost = Stack(5, "RH 1H 2H", "", "", "1D-10D 1C-5C");
        var game = TarotGame.Create(1, 5, maxRounds: 2, InTurn(made, lost)).Settle().Take(Contract.GuardWithout);
        // A round may not be opened in the called suit except with its king, so the lead has to be
        // a club. Seat 1 trumps it and draws the other trumps before it leads the king it keeps
        // back.
        game.Play("2C");
        game.PlayOut(keep: "RH").Next();
        game.Settle().Take(Contract.GuardAgainst, declarer: 2).PlayOut();

        Assert.Equal((GamePhase.RoundEnd, 2, Team.Defender), (game.Phase, game.Rounds, game.Capote));
        // Seats 3 and 4 pay for the first slam at four times and collect for the second at six
        // times, so they end above zero and still do not win.
        Assert.All([3, 4], seat => Assert.True(game.GamePoints[seat] > 0));
        Assert.Equal([true, true, false, false, false], game.PlayerPositions.Select(game.IsWin));
        Assert.Equal([0], game.FirstWinnerList());
        Assert.Equal([1], game.SecondWinnerList());
    }

    /// <summary>
    /// The best total wins, whoever shares it, and the next total joins it only when above zero. In
    /// the third row two seats at 71 are joined by the one at 11; in the fifth, 10 is third and
    /// stays out. The range runs from -1 to one past the last seat, so seats that do not exist must
    /// lose as well.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 120, 40, -80, -80 }, new[] { 0, 1 })]
    [InlineData(new float[] { 41, 41, -82 }, new[] { 0, 1 })]
    [InlineData(new float[] { 11, 71, 71, -82, -71 }, new[] { 0, 1, 2 })]
    [InlineData(new float[] { 60, 30, -30, -30, -30 }, new[] { 0, 1 })]
    [InlineData(new float[] { 50, 30, 10, -40, -50 }, new[] { 0, 1 })]
    [InlineData(new float[] { 30, 30, 30, -90 }, new[] { 0, 1, 2 })]
    [InlineData(new float[] { 0, 0, 0 }, new int[0])]
    public void The_best_totals_win_and_the_next_best_with_them_behind_one_or_two_when_above_nothing(
        float[] totals,
        int[] winners
    ) => Assert.Equal(winners, Enumerable.Range(-1, totals.Length + 2).Where(seat => GameWinners.IsWin(totals, seat)));

    /// <summary>
    /// Each defender pays 200 for an unannounced slam and 400 for an announced one, and gets 200
    /// when an announced one is missed. In the fourth row seat 0 is the partner: three defenders
    /// pay 400, of which he gets 400 and the declarer 800. In the last, a lone declarer at five
    /// pays four times 200.
    /// </summary>
    [Theory]
    [InlineData(false, Team.Declarer, 4, 0, -1, new[] { 600, -200, -200, -200 })]
    [InlineData(false, Team.Defender, 4, 0, -1, new[] { -600, 200, 200, 200 })]
    [InlineData(true, Team.Defender, 4, 2, -1, new[] { 400, 400, -1200, 400 })]
    [InlineData(true, Team.Declarer, 5, 1, 0, new[] { 400, 800, -400, -400, -400 })]
    [InlineData(true, null, 5, 3, TarotGame.PartnerIsTaker, new[] { 200, 200, 200, -800, 200 })]
    public void A_slam_bonus_is_paid_by_each_defender_to_the_declarer_and_a_partner_as_one_defender(
        bool announced,
        Team? madeBy,
        int players,
        int declarer,
        int partner,
        int[] shares
    ) =>
        Assert.Equal(
            shares,
            new RoundScore(announced ? Contract.GuardChelem : Contract.Guard, 45, 2) { Capote = madeBy }.CapoteBonuses(
                players,
                declarer,
                partner
            )
        );

    [Theory]
    [InlineData(false, Team.Declarer, 200)]
    [InlineData(false, Team.Defender, -200)]
    [InlineData(true, Team.Declarer, 400)]
    [InlineData(true, null, -200)]
    [InlineData(true, Team.Defender, -400)]
    public void A_slam_is_worth_more_when_announced_and_costs_when_missed(bool announced, Team? madeBy, int bonus)
    {
        // Both sheets have the same factor, so the contract's share cancels out and the difference
        // is the slam alone.
        var plain = new RoundScore(Contract.Guard, 45, 2);
        var slam = plain with { Contract = announced ? Contract.GuardChelem : Contract.Guard, Capote = madeBy };
        Assert.Equal(bonus, slam.Total - plain.Total);
    }

    [Theory]
    [InlineData(false, Team.Declarer, 2280, 88)]
    [InlineData(true, null, 2160, 91)]
    public void A_slam_may_end_on_the_excuse_and_only_connected_tables_pay_the_petit_before_it(
        bool offline,
        Team? petit,
        float score,
        float sheetPoints
    )
    {
        // The side has 91 points and three bouts, which need 36: (91 - 36 + 25) * 4 = 320, and 400
        // for the announced slam makes 720 from each of three defenders, 2160. The petit in the
        // trick before the last adds 10 * 4 at a connected table: 3 * 760 = 2280. On the sheet the
        // 3 points of the dog come off there, which gives 88.
        var game = Start(4, Stack(4, LowDog, "0T 1T 6T-21T"), offline)
            .Take(Contract.GuardWithoutChelem)
            .PlayOut(keep: "1T 0T");
        var sheet = ResultRecords.RoundEnd(game, game.RoundScore!);

        Assert.Equal(
            (91, 0, 3, Team.Declarer, petit),
            (game.DeclarerPoint, game.DefendersPoint, game.DeclarerBouts, game.Capote, game.PetitWinner)
        );
        Assert.Equal(score, game.GamePoints[0]);
        Assert.Equal(game.DeclarerPoint, game.UnrevealDeclarerPoint);
        // Connected tables leave the dog out of the side's card points on the sheet; offline keeps it in.
        Assert.Equal((sheetPoints, 3), (sheet.GetObject("d")!.GetFloat("pt"), sheet.GetFloat("dp")));
        var declarers = sheet.GetObject("d")!.Keys.ToList();
        Assert.Equal(["pt", "b", "bt", "g", "c", "bc"], declarers[..6]);
        Assert.Equal(["e", "rp"], declarers[^2..]);
        Assert.Equal(["pt", "rp"], sheet.GetObject("f")!.Keys);

        // What is left of each seat's score without its bonuses is the contract's share alone.
        var bonuses = game.GetListCapoteBonus()
            .Zip(game.GetListPoigneeBonus(), game.GetListPetitBonus())
            .Select(seat => seat.First + seat.Second + seat.Third)
            .ToArray();
        var contract = game.GetListRoundPoints().Select((points, seat) => points - bonuses[seat]).ToArray();
        Assert.Equal((-400, petit is null ? 0 : 120), (game.GetListCapoteBonus()[1], game.GetListPetitBonus()[0]));
        // Both tables come to the same here: 2160 - 1200, or 2280 - 1200 - 120, leaves 960 for the
        // declarer and -320 for each defender.
        Assert.All(contract[1..], share => Assert.Equal(-contract[0] / 3, share));
        Assert.Equal(game.GetListRoundPoints().Select(points => (short)points), game.GetListRoundPointsShort());
        Assert.True(game.HasCapote());
    }

    [Theory]
    [InlineData(false, Team.Declarer)]
    [InlineData(true, Team.Defender)]
    public void A_defenders_excuse_in_the_last_trick_changes_sides_but_offline_follows_the_trick(
        bool offline,
        Team owner
    )
    {
        // The declarer takes the first trick with the 21; seat 1 trumps the second and keeps the lead.
        var deck = Stack(4, "2T-6T 1T", "21T 1H-RH 1C-3C", "7T-20T VS-RS", "0T 1D-RD 1S-3S");
        var game = Start(4, deck, offline).Take(Contract.GuardAgainst).PlayOut(keep: "0T");

        // The declarer's one trick rules out a slam, which has its own rule for the excuse. After
        // a guard against, the petit in the dog is no bout of his: the 21 makes one, and the
        // excuse, where it comes over to him, the second.
        Assert.Equal((1, owner), (game.Trick.Leader, game.TeamOf(game.ExcuseWinner)));
        Assert.Equal(owner == Team.Declarer ? 2 : 1, game.DeclarerBouts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declarers_excuse_in_the_last_trick_goes_to_the_defenders_when_he_has_taken_a_trick(bool offline)
    {
        // The declarer takes the first trick with the 21, then every other with a trump of seat 1.
        var deck = Stack(4, "1T-6T", "21T 0T 1H-RH 1C 2C", "7T-20T VS-RS", "1D-RD 3C-6C");
        var game = Start(4, deck, offline).Take(Contract.GuardAgainst).PlayOut(keep: "0T");

        Assert.Contains(CardManager.Excuse, game.PlayedCards.TakeLast(4));
        Assert.Equal(
            (Team.Defender, 1, (Team?)null),
            (game.TeamOf(game.ExcuseWinner), game.DeclarerBouts, game.Capote)
        );
        // The one trick he took holds the 21 and two kings at 4.5 and a low trump at 0.5, 14 in
        // all; the excuse adds nothing.
        Assert.Equal(14, game.DeclarerPoint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_side_that_took_every_other_trick_takes_the_last_one_whoever_plays_the_excuse_in_it(bool offline)
    {
        // The defenders take every trick, and the declarer plays his excuse in the last one.
        var lost = Start(4, Stack(4, "1T-6T", "0T 1H-10H 1C-7C", "8T-21T VH-RH", "1D-RD VC-RC"), offline)
            .Take(Contract.GuardAgainst)
            .PlayOut(keep: "0T");
        // The declarer takes every trick, and a defender plays the excuse in the last one.
        var made = Start(4, Stack(4, "1T-3T 1H-3H", "4T-21T", "0T 4H-RH 1C-3C"), offline)
            .Take(Contract.GuardWithout)
            .PlayOut(keep: "0T");

        Assert.Equal(
            (Team.Defender, 0, 91, Team.Defender),
            (lost.Capote, lost.DeclarerPoint, lost.DefendersPoint, lost.TeamOf(lost.ExcuseWinner))
        );
        // The petit lies in the dog, which counts for the declarer after a guard without, so with
        // the 21 and the defender's excuse he has three bouts.
        Assert.Equal(
            (Team.Declarer, 91, 0, 0, 3),
            (made.Capote, made.DeclarerPoint, made.DefendersPoint, made.ExcuseWinner, made.DeclarerBouts)
        );
        Assert.All([lost, made], game => Assert.Contains(CardManager.Excuse, game.PlayedCards.TakeLast(4)));
        // The slam of either side is worth 200 to it from each defender, the contract aside.
        Assert.Equal(
            (3 * (-(56 + 25) * 6 - 200), 3 * ((91 - 36 + 25) * 4 + 200)),
            (lost.GamePoints[0], made.GamePoints[0])
        );
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void The_last_trick_of_the_defenders_slam_goes_to_its_leader_online_and_to_their_excuse_offline(
        bool offline,
        int taker
    )
    {
        // Seat 2 holds every trump in play and leads from the second trick on; seat 3 keeps the excuse to the end.
        var deck = Stack(4, "1T-3T 1D-3D", "4D-10D 1H-10H 1C", "", "4T-21T", "0T");
        // Play runs from seat 2 through 1 and 0 to 3, so the excuse is the last card of the round.
        // It stays with seat 3 in both modes; what differs is the taker of the trick.
        var game = Start(4, deck, offline).Take(Contract.GuardAgainst).PlayOut(keep: "21T 20T 0T");

        Assert.Equal((Team.Defender, taker, 3), (game.Capote, game.Trick.Leader, game.ExcuseWinner));
        Assert.Equal(CardManager.Excuse, game.PlayedCards[^1]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_declarers_excuse_in_the_last_trick_of_the_defenders_slam_goes_to_the_first_defender_online(
        bool offline,
        int taker
    )
    {
        // Seat 2 holds every trump in play and leads from the second trick on; the declarer keeps the excuse to the end.
        var deck = Stack(4, "1T-3T 1D-3D", "4D-10D 1H-10H 0T", "", "4T-21T");
        var game = Start(4, deck, offline).Take(Contract.GuardAgainst).PlayOut(keep: "21T 0T");

        Assert.Contains(CardManager.Excuse, game.PlayedCards.TakeLast(4));
        // Seat 2 leads a trump that nobody can beat, yet at a connected table the trick is booked
        // to seat 1. The sides' points do not change, since both are defenders.
        Assert.Equal((Team.Defender, taker), (game.Capote, game.Trick.Leader));
        Assert.Equal(0, game.DeclarerPoint);
    }

    [Fact]
    public void An_early_excuse_stays_with_its_side_for_half_a_point()
    {
        var game = Start(4, Stack(4, LowDog, "0T 3D-RD 3H-7H", "21T 2T-18T")).Take(Contract.GuardAgainst);
        game.Play("0T");
        while (game.TotalTrick == 1)
            game.Play(game.PlayableCards()[0].Name);

        // The excuse is worth 4.5 and costs its side half a point when the other side takes the
        // trick, hence 4 for the declarer and the rest of the cards played for the defenders. It
        // still counts as his bout.
        Assert.Equal((0, 4, 1), (game.ExcuseWinner, game.DeclarerPoint, game.DeclarerBouts));
        Assert.Equal(game.PlayedCards.Points() - 4, game.DefendersPoint);
    }

    // Connected tables pay a petit in the last trick to the side that takes it, whoever played it, and one in the trick
    // before only to a side that takes every trick; offline, only a petit of the last trick that its own side takes.
    [Theory]
    [InlineData(false, 0, Team.Declarer, Team.Declarer, null, true)]
    [InlineData(false, 0, Team.Defender, Team.Declarer, null, true)]
    [InlineData(false, 0, Team.Declarer, Team.Defender, null, true)]
    [InlineData(false, 1, Team.Declarer, Team.Declarer, null, false)]
    [InlineData(false, 1, Team.Declarer, Team.Declarer, Team.Declarer, true)]
    [InlineData(false, 1, Team.Defender, Team.Defender, Team.Defender, true)]
    [InlineData(false, 1, Team.Declarer, Team.Declarer, Team.Defender, false)]
    [InlineData(false, 2, Team.Declarer, Team.Declarer, Team.Declarer, false)]
    [InlineData(true, 0, Team.Declarer, Team.Declarer, null, true)]
    [InlineData(true, 0, Team.Defender, Team.Defender, null, true)]
    [InlineData(true, 0, Team.Defender, Team.Declarer, null, false)]
    [InlineData(true, 0, Team.Declarer, Team.Defender, null, false)]
    [InlineData(true, 1, Team.Declarer, Team.Declarer, Team.Declarer, false)]
    public void A_petit_earns_the_bonus_only_at_the_end(
        bool offline,
        int tricksBeforeLast,
        Team player,
        Team taker,
        Team? capote,
        bool paid
    ) =>
        Assert.Equal(
            paid,
            (offline ? new OfflineHouseRules() : HouseRules.Standard).IsPetitAuBout(
                tricksBeforeLast,
                player,
                taker,
                capote
            )
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tricks_of_the_partner_make_the_slam_of_the_side(bool offline)
    {
        var game = Start(5, Stack(5, "1D 1C 1S", "1H-DH 2C 3C", "RH 8T-21T"), offline).Take(Contract.GuardWithout);
        game.Play("2C");
        game.PlayOut(keep: "RH");

        Assert.Equal((1, Team.Declarer), (game.Partner, game.Capote));
        // What the declarer alone took is less than what his side took.
        Assert.InRange(game.UnrevealDeclarerPoint, 0, game.DeclarerPoint - 1);
        Assert.Equal(game.GamePoints[0], 2 * game.GamePoints[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_called_card_in_the_dog_the_petit_au_bout_goes_by_the_real_sides(bool offline)
    {
        // Seat 4 leads his last trump to the last trick, and seat 3, a fellow defender, drops the petit under it.
        var deck = Stack(5, "RH 0T 2T", "1D-RD 1S", "1C-RC 2S", "1H-DH 3S 4S", "1T 3T-11T 5S-9S", "12T-21T 10S-RS");
        var game = Start(5, deck, offline).Take(Contract.GuardAgainst).PlayOut(keep: "12T 1T");

        // The last five cards played are the last trick: seat 4 leads it and seat 3 follows, so
        // the petit is fourth from the end. The called king has not shown, so the sides are
        // unknown to the table, yet the bonus goes to the defenders.
        Assert.Equal((CardManager.Petit, 4, false), (game.PlayedCards[^4], game.Trick.Leader, game.AreSidesKnown));
        Assert.Equal(Team.Defender, game.PetitWinner);
        Assert.Equal(-4 * game.GamePoints[1], game.GamePoints[0]);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, -20)]
    public void A_defenders_handful_goes_to_the_side_that_wins_the_round(int declarer, int bonus)
    {
        var deck = Stack(4, LowDog, "0T-9T 3D-10D", "10T-21T RH RS RD RC DH DS");
        // Do answers the handful offer to seat 0, which leads. Both games are otherwise the same,
        // so the difference in Total, the sum per defender, is what the handful brought.
        float Payment(TarotAction answer) =>
            Start(4, deck).Take(Contract.GuardWithout, declarer).Do(answer).PlayOut().RoundScore!.Total;
        var shown = new TarotAction(ActionType.Poignee, string.Join(',', Cards("0T-9T"))) { PoigneeCards = 10 };

        // Seat 1 has the strong hand and wins as declarer, so the defender's own handful costs the
        // defenders 20; with seat 2 as declarer the same handful costs the declarer.
        Assert.Equal(bonus, Payment(shown) - Payment(TarotAction.Pass));
    }

    [Theory]
    [InlineData(new[] { 0 }, 20)]
    [InlineData(new[] { 1 }, 20)]
    [InlineData(new[] { 0, 1 }, 40)]
    public void Every_seat_of_the_first_trick_may_show_a_handful_and_all_that_are_shown_count(int[] showing, int bonus)
    {
        // Seats 0 and 1 hold ten trumps or more; seat 0 leads and seat 1 plays last in the first trick.
        var deck = Stack(4, LowDog, "0T-9T 3D-10D", "10T-21T RH RS RD RC DH DS");
        var shown = Play(Start(4, deck).Take(Contract.GuardWithout, declarer: 1), showing);
        var plain = Play(Start(4, deck).Take(Contract.GuardWithout, declarer: 1), []);

        Assert.Equal(bonus, shown.RoundScore!.Total - plain.RoundScore!.Total);
    }

    [Fact]
    public void A_handful_counts_in_its_own_round_only()
    {
        var deck = Stack(4, LowDog, "0T-9T 3D-10D", "10T-21T RH RS RD RC DH DS");
        TarotGame TwoRounds(int[] showing)
        {
            var game = TarotGame.Create(1, 4, maxRounds: 2, InTurn(deck)).Settle().Take(Contract.GuardWithout, 1);
            Play(game, showing).Next();
            return Play(game.Settle().Take(Contract.GuardWithout, 1), []);
        }

        var (shown, plain) = (TwoRounds([0]), TwoRounds([]));

        // Seat 2 is a defender and pays 20 more in the round in which seat 0 showed a handful; the
        // second round must come out the same.
        Assert.Equal(-20, shown.EntireRoundPoints[0][2] - plain.EntireRoundPoints[0][2]);
        Assert.Equal(plain.EntireRoundPoints[1], shown.EntireRoundPoints[1]);
    }

    /// <summary>Plays the round out, the named seats showing the ten lowest of their trumps when offered.</summary>
    private static TarotGame Play(TarotGame game, int[] showing)
    {
        // Do has to bring the game to its next question or to the end of the round, or this loop
        // would end too soon.
        while (game.IsWaitingForAction)
        {
            var seat = game.ActivePosition;
            // Playing the card with the highest index fixes the choice, so two games from the same
            // deck go the same way whether a handful is shown or not.
            if (game.Phase != GamePhase.PoigneeNotifyActive)
                game.Do(TarotAction.Play(game.PlayableCards().MaxBy(card => card.Index)!));
            else if (showing.Contains(seat))
            {
                var trumps = game.PoigneeableCards().OrderBy(card => card.Index).Take(10);
                game.Do(new TarotAction(ActionType.Poignee, string.Join(',', trumps)) { PoigneeCards = 10 });
            }
            else
                game.Do(TarotAction.Pass);
        }
        return game;
    }
}

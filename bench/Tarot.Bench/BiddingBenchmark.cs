/*
 * Plays the bidding of 20,000 deals for each table size, first with the offline bot, deck and
 * house rules, then with the backend's, and reports two percentages for each pairing. Run makes
 * one bot and one random source for a pairing and hands each new game to Bid, which drives it
 * until the bidding or the game ends. Bid asks IsStrongHand about the seat to act before the bot
 * chooses, and counts the passes that go against it.
 */
using Com.Ondrel.ServerOffline.Tarot;
using Com.Ondrel.ServerOffline.Tarot.Game;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using GameLogic.GameBot.Value;

namespace Tarot.Bench;

/// <summary>How often every computer player passes, and how often a hand that must be played is passed.</summary>
internal sealed class BiddingBenchmark : IBenchmark
{
    private const int Deals = 20_000;

    public IEnumerable<Figure> Run()
    {
        foreach (var offline in new[] { true, false })
        foreach (var players in GameVariant.Variants)
        {
            // Bot and decks draw from this one generator, seeded by the table size, so an extra
            // draw in either changes the cards of later deals.
            var random = new Random(players);
            var bot = offline ? OfflineTarotServer.CreateBot(random) : new TarotGameBotService(random);
            var (passedOut, unsoundPasses) = (0, 0);
            for (var deal = 0; deal < Deals; deal++)
            {
                var game = TarotGame.Create(
                    1,
                    players,
                    1,
                    offline ? new OfflineDeck(random) : new ShuffledDecks(random),
                    offline ? new OfflineHouseRules() : null
                );
                var (contract, unsound) = Bid(game, bot);
                passedOut += contract is null ? 1 : 0;
                unsoundPasses += unsound;
            }
            var where = offline ? "offline" : "backend";
            yield return new Figure($"bidding_{where}_{players}_passed_out_percent", 100.0 * passedOut / Deals);
            yield return new Figure(
                $"bidding_{where}_{players}_must_bid_hands_passed_percent",
                100.0 * unsoundPasses / Deals
            );
        }
    }

    /// <summary>The contract of one deal, and how many seats passed a hand of three bouts or two with many trumps.</summary>
    private static (Contract? Contract, int UnsoundPasses) Bid(TarotGame game, TarotGameBotService bot)
    {
        var unsound = 0;
        while (game.Phase is not (GamePhase.BiddingEnd or GamePhase.GameEnd))
        {
            // Passes made before a redeal are dropped, so the count belongs to the same deal as
            // the contract returned.
            if (game.Phase == GamePhase.ReDeal)
                unsound = 0;
            if (!game.IsWaitingForAction)
            {
                game.Next();
                continue;
            }
            // Settled before the action is taken, since that may set a contract or move the turn.
            // Once a seat has bid, passing a strong hand no longer counts.
            var mustBid =
                game.BiddingContract is null
                && IsStrongHand(new SeatView(game, game.ActivePosition, BotStyle.Standard));
            var action = bot.ChooseAction(game);
            if (mustBid && action.ActionType == ActionType.Pass)
                unsound++;
            if (!game.TakeAction(action))
                throw new InvalidOperationException($"{action} was refused in {game.Phase}");
        }
        return (game.BiddingContract, unsound);
    }

    /// <summary>Three bouts, or two with trumps for more than half the hand: a hand most players would take.</summary>
    private static bool IsStrongHand(SeatView seat)
    {
        var bouts = seat.Hand.Count(card => card.IsBout);
        // Exactly half is not enough: with 18 cards a player, two bouts need 10 trumps, since 2 *
        // 9 is not above 18.
        return bouts == 3 || (bouts == 2 && 2 * seat.Stats.Trumps > seat.Game.MaxCardPerPlayer);
    }
}

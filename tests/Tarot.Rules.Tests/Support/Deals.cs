using Com.Ondrel.ServerOffline.Tarot.Game;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;

namespace Tarot.Rules.Tests;

/// <summary>Stacked decks, and games brought to the point that a test is about.</summary>
internal static class Deals
{
    /// <summary>Cards from names such as "RH 0T 5T-9T 1S-RS"; a range keeps to one suit.</summary>
    public static List<Card> Cards(string names) =>
        [
            .. names
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split('-').Select(Card).ToArray())
                .SelectMany(ends =>
                    CardManager.DefaultCards.Where(card =>
                        card.Suit == ends[0].Suit && card.Order >= ends[0].Order && card.Order <= ends[^1].Order
                    )
                ),
        ];

    public static Card Card(string name) =>
        CardManager.GetCard(name) ?? throw new ArgumentException($"No card is named {name}.");

    /// <summary>A deck that deals these cards to the dog and the seats; what is not named fills up in deck order.</summary>
    public static Card[] Stack(int playerCount, string dog, params string[] hands)
    {
        var unshuffled = TarotGame.Create(1, playerCount, 1, new Decks(_ => CardManager.DefaultCards));
        unshuffled.Next();
        IReadOnlyList<Card>[] places =
        [
            unshuffled.Dogs,
            .. unshuffled.PlayerPositions.Select(unshuffled.GetPlayerCards),
        ];
        var deck = new Card?[CardManager.NumberOfCards];
        foreach (var (place, names) in places.Zip([dog, .. hands]))
        foreach (var (slot, card) in place.Zip(Cards(names)))
            deck[slot.Index] = card;
        var rest = new Queue<Card>(CardManager.DefaultCards.Where(card => !deck.Contains(card)));
        return [.. deck.Select(card => card ?? rest.Dequeue())];
    }

    /// <summary>These decks in turn, then the last again and again.</summary>
    public static IDeckSource InTurn(params Card[][] decks) =>
        new Decks(deal => decks[Math.Min(deal, decks.Length - 1)]);

    /// <summary>Deals in which one seat has most of the trumps, so that handfuls and slams are common.</summary>
    public static IDeckSource Lopsided(int playerCount, Random random) =>
        new Decks(_ =>
        {
            var hands = new string[playerCount];
            var cards = CardManager
                .Randomize(random)
                .OrderByDescending(card => card.IsTrump && random.Next(8) > 0)
                .Names();
            var (size, lucky) = (playerCount == 5 ? 15 : 72 / playerCount, random.Next(playerCount));
            for (var index = 0; index < playerCount; index++)
                hands[(lucky + index) % playerCount] = string.Join(' ', cards.Skip(index * size).Take(size));
            return Stack(playerCount, "", hands);
        });

    public static TarotGame Start(int playerCount, Card[] deck, bool offline = false) =>
        TarotGame.Create(1, playerCount, maxRounds: 1, InTurn(deck), offline ? new OfflineHouseRules() : null).Settle();

    /// <summary>Moves on until a seat must act or the round is scored.</summary>
    public static TarotGame Settle(this TarotGame game)
    {
        while (!game.IsWaitingForAction && game.Phase != GamePhase.RoundEnd)
            game.Next();
        return game;
    }

    public static TarotGame Do(this TarotGame game, TarotAction action)
    {
        Assert.True(game.TakeAction(action), $"{action} was refused in {game.Phase}");
        return game.Settle();
    }

    /// <summary>One seat bids, the others pass, and at five a card is called.</summary>
    public static TarotGame Take(this TarotGame game, Contract contract, int declarer = 0, string call = "RH")
    {
        while (game.Phase == GamePhase.BiddingSelective)
            game.Do(game.ActivePosition == declarer ? TarotAction.Bid(contract) : TarotAction.Pass);
        return game.Phase == GamePhase.FindingPartner ? game.Do(TarotAction.Call(Card(call))) : game;
    }

    public static TarotGame Play(this TarotGame game, string cards)
    {
        foreach (var card in Cards(cards))
            game.SkipHandful().Do(TarotAction.Play(card));
        return game.SkipHandful();
    }

    /// <summary>Every seat plays its highest card, but keeps the named cards for the end, in that order.</summary>
    public static TarotGame PlayOut(this TarotGame game, string keep = "")
    {
        var kept = Cards(keep);
        while (game.SkipHandful().IsWaitingForAction)
            game.Do(
                TarotAction.Play(
                    game.PlayableCards().OrderBy(kept.IndexOf).ThenByDescending(card => card.Index).First()
                )
            );
        return game;
    }

    private static readonly CardSuit[] PlainSuits = [CardSuit.Diamond, CardSuit.Heart, CardSuit.Club, CardSuit.Spade];

    /// <summary>A hand for seat 0 of a random make-up, from few trumps and kings to many; null for a deal that is voided.</summary>
    public static TarotGame? RandomHand(int players, Random random)
    {
        var size = players == 5 ? 15 : 72 / players;
        var trumps = CardManager
            .DefaultCards.Where(card => card.IsTrump)
            .OrderBy(_ => random.Next())
            .Take(random.Next(0, 16));
        var honours = CardManager
            .DefaultCards.Where(card => card.IsKing || card.Is(CardRank.Dam))
            .OrderBy(_ => random.Next())
            .Take(random.Next(0, 7));
        List<Card> hand = [.. trumps.Concat(honours).Take(size)];
        var suits = PlainSuits.OrderBy(_ => random.Next()).Take(random.Next(1, 5)).ToList();
        hand.AddRange(
            CardManager
                .DefaultCards.Where(card => suits.Contains(card.Suit) && !hand.Contains(card))
                .OrderBy(_ => random.Next())
                .Take(size - hand.Count)
        );
        var rest = new Queue<Card>(CardManager.Randomize(random).Except(hand));
        string[] hands =
        [
            hand.Names().Aggregate((x, y) => $"{x} {y}"),
            .. Enumerable
                .Range(1, players - 1)
                .Select(_ => string.Join(' ', Enumerable.Range(0, size).Select(_ => rest.Dequeue().Name))),
        ];
        if (
            hand.Count < size
            || hands.Any(names => Cards(names).Count(card => card.IsTrump) == 1 && names.Split(' ').Contains("1T"))
        )
            return null;
        return Start(players, Stack(players, string.Join(' ', rest.Select(card => card.Name)), hands));
    }

    private static TarotGame SkipHandful(this TarotGame game) =>
        game.Phase == GamePhase.PoigneeNotifyActive ? game.Do(TarotAction.Pass) : game;

    private sealed class Decks(Func<int, IReadOnlyList<Card>> deal) : IDeckSource
    {
        private int _dealt;

        public IReadOnlyList<Card> NextDeck(int round, int position) => deal(_dealt++);
    }
}

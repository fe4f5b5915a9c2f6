using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>Chooses a computer player's discard, one step after another, until it is as large as the dog.</summary>
internal sealed class DiscardBuilder
{
    /// <summary>At five, a suit shorter than this does not protect its honours.</summary>
    public const int GuardedSuitLength = 4;

    private readonly SeatView _seat;
    private readonly List<Card> _pool;
    private readonly List<Card> _discard;
    private readonly bool _isForecast;

    private DiscardBuilder(SeatView seat, IEnumerable<Card> dog, IEnumerable<Card> chosen, bool isForecast)
    {
        (_seat, _isForecast) = (seat, isForecast);
        _discard = [.. chosen];
        _pool = [.. seat.Hand.Concat(dog).Except(_discard)];
    }

    private bool IsFull => _discard.Count >= _seat.Game.DogSize;

    /// <summary>The declarer's discard. It keeps the cards already chosen by a player whose time ran out.</summary>
    public static List<Card> BuildDiscard(SeatView seat) =>
        new DiscardBuilder(seat, seat.Game.Dogs, seat.Game.DiscardedCards, isForecast: false).Build(
            seat.Game.CalledCard
        );

    /// <summary>What a bidder would put aside from his hand alone.</summary>
    public static List<Card> BuildDiscardIgnoreDog(SeatView seat, Card? calledCard) =>
        new DiscardBuilder(seat, [], [], isForecast: true).Build(calledCard);

    private List<Card> Build(Card? calledCard)
    {
        if (calledCard is null)
            ShortenSuits();
        else
            SaveHonours(calledCard);
        Take(_pool.Where(card => !card.IsTrump && !card.IsKing).OrderBy(card => card.Order));
        TakeAll(card => !card.IsBout && !card.IsKing);
        return _discard;
    }

    private void ShortenSuits()
    {
        var longSuit = _seat.Game.TotalPlayer == GameVariant.ThreePlayers ? 7 : 8;
        TakeAll(card => card.Is(CardRank.Dam) && Count(card.Suit) >= longSuit);
        Clear(GetMinoritySuit());
        foreach (var rank in (CardRank[])[CardRank.Cavalier, CardRank.Valet])
        {
            var minority = GetMinoritySuit();
            TakeAll(card => card.Is(rank) && card.Suit == minority);
            TakeAll(card => card.Is(rank));
        }
        while (!IsFull && GetMinoritySuit() is { } suit)
            Clear(suit);
    }

    private void SaveHonours(Card called)
    {
        if (_pool.Contains(called))
            TakeAll(card => card.Suit == called.Suit && card.IsFace && !card.IsKing);
        var tops = ShortSuitsBeside(called.Suit)
            .Select(suit => _pool.Where(card => card.Suit == suit).MaxBy(card => card.Order));
        Take(tops.OfType<Card>().Where(card => !card.IsKing).Take(1));
        // A forecast gives up any queen but only a bare knight; the real discard does the reverse.
        TakeOne(card => card.Is(CardRank.Dam) && card.Suit != called.Suit && (_isForecast || IsBare(card)));
        TakeOne(card => card.Is(CardRank.Cavalier) && card.Suit != called.Suit && (!_isForecast || IsBare(card)));
        TakeOne(card => card.Is(CardRank.Valet));
    }

    /// <summary>The first other suit held, then those shorter than it.</summary>
    private IEnumerable<CardSuit> ShortSuitsBeside(CardSuit called)
    {
        var held = _seat.Style.PlainSuits.Where(suit => suit != called && Count(suit) > 0).ToList();
        return held.Where(suit => suit == held[0] || Count(suit) < Count(held[0]));
    }

    /// <summary>The suit that is cheapest to empty, leaving alone a guarded queen and a bare king and queen.</summary>
    private CardSuit? GetMinoritySuit() =>
        _seat
            .Style.PlainSuits.Where(suit =>
                CountBelowKing(suit) > 0 && !(Count(suit) == 2 && HasKingAndQueen(suit)) && !HasLivingDam(suit)
            )
            .MinBy(suit => (CountBelowKing(suit), _seat.CardsOf(suit).Points()));

    private void Clear(CardSuit? suit)
    {
        var keepsQueen = suit is not null && HasKingAndQueen(suit);
        TakeAll(card => card.Suit == suit && !card.IsKing && !(keepsQueen && card.Is(CardRank.Dam)));
    }

    private bool IsBare(Card card) => Count(card.Suit) < GuardedSuitLength;

    private bool HasKingAndQueen(CardSuit suit) => Has(CardRank.Roi, suit) && Has(CardRank.Dam, suit);

    private bool HasLivingDam(CardSuit suit) =>
        Has(CardRank.Dam, suit) && _pool.Count(card => card.Suit == suit && !card.IsFace) > 1;

    private bool Has(CardRank rank, CardSuit suit) => _pool.Exists(card => card.Suit == suit && card.Is(rank));

    private int Count(CardSuit suit) => _pool.Count(card => card.Suit == suit);

    private int CountBelowKing(CardSuit suit) => _pool.Count(card => card.Suit == suit && !card.IsKing);

    private void TakeAll(Func<Card, bool> filter) => Take(_pool.Where(filter));

    private void TakeOne(Func<Card, bool> filter) => Take(_pool.Where(filter).Take(1));

    private void Take(IEnumerable<Card> cards)
    {
        _discard.AddRange(cards.Take(_seat.Game.DogSize - _discard.Count));
        _pool.RemoveAll(_discard.Contains);
    }
}

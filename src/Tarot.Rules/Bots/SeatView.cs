using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The game as a computer player sees it from one seat. By house rule it may count the other hands.</summary>
public sealed class SeatView(TarotGame game, int position, BotStyle style)
{
    private const int BigTrumps = 11;
    private const int FacesPerSuit = 4;
    private const int MostOfASuit = 13;

    public TarotGame Game => game;
    public int Position => position;
    public BotStyle Style => style;
    public IReadOnlyList<Card> Hand { get; } = game.GetPlayerCards(position);
    public GameStats Stats { get; } = game.GetStats(position);
    public Trick Trick => game.Trick;
    public bool IsDeclarer => position == game.DeclarerPosition;
    public bool IsPartner => position == game.Partner;
    public bool PlaysLast => Trick.Cards.Count == game.TotalPlayer - 1;
    public int NextSeat => game.SeatAfter(position);
    public Card? Excuse => Stats.IsExcuse ? CardManager.Excuse : null;
    public bool OpponentsOutOfTrumps => OpponentsOutOf(CardSuit.Trump);

    /// <summary>The plain suits held, in the style's order.</summary>
    public IEnumerable<CardSuit> PlainSuits => style.PlainSuits.Where(HasSuit);

    /// <summary>The plain suits held without a jack, knight, queen or king.</summary>
    public IEnumerable<CardSuit> SuitsWithoutFace => PlainSuits.Where(suit => !IsSuitHasRole(suit));

    /// <summary>1 when it holds fewer big trumps than the average of the other seats, 0 as many, -1 more.</summary>
    public int CompareBigCard =>
        ((BigTrumps - GetBigCardPerPlayer()) / (game.TotalPlayer - 1)).CompareTo(GetBigCardPerPlayer());

    /// <summary>Whether its side holds the trick for sure.</summary>
    public bool IsVictoryTeam =>
        game.IsTeammate(position, Trick.Winner)
        && (
            IsOpponentsPlayed
            || (Trick.HighestCard is { IsTrump: true } best && best.Order == game.HighestCardSuit(CardSuit.Trump) + 1)
        );

    public bool IsOpponentsPlayed
    {
        get
        {
            if (game.IsDeclarer(position))
                return PlaysLast;
            var played = Enumerable.Range(0, Trick.Cards.Count).Count(index => game.IsDeclarer(Trick.SeatAt(index)));
            return game.AreSidesKnown && played >= (style.WaitsForBothOpponents && game.Partner >= 0 ? 2 : 1);
        }
    }

    public bool HasSuit(CardSuit suit) => Stats[suit] > 0;

    /// <summary>The trumps above the 10 in the hand, the 21 among them.</summary>
    public int GetBigCardPerPlayer() => Hand.Count(card => card.IsTrump && card.Order > CardRank.Ten);

    public bool IsSuitHasRole(CardSuit suit) => HasSuit(suit) && GetFaceCard(suit) is not null;

    public CardSuit? GetSuitNotRole() => SuitsWithoutFace.FirstOrDefault();

    public CardSuit? GetSuitHasRole() => GetAllSuitHasRole().FirstOrDefault();

    public IEnumerable<CardSuit> GetAllSuitHasRole() => PlainSuits.Where(IsSuitHasRole);

    /// <summary>The shortest plain suit held without a face card; the first in order among equals.</summary>
    public CardSuit? GetMinSuitNotRole() => GetMinSuit(SuitsWithoutFace);

    /// <summary>One face card for each suit that has one.</summary>
    public IEnumerable<Card> GetFaceCardAllSuit() => GetAllSuitHasRole().Select(suit => GetFaceCard(suit)!);

    /// <summary>Those face cards that cannot win a trick by themselves, so are best given to a teammate.</summary>
    public IEnumerable<Card> GetFaceCardIgnoreHighestCard() => GetFaceCardAllSuit().Where(card => !IsMaster(card));

    public bool IsMaster(Card card) => card.Order >= game.HighestCardSuit(card.Suit);

    public bool OpponentsOutOf(CardSuit suit) => game.OpponentsOutSuitOf(position, suit);

    public int OthersHold(CardSuit suit) => game.GetNumCardsOfSuit(position, suit);

    /// <summary>The cards of the suit in the other hands and in the trick.</summary>
    public int OutCount(CardSuit suit) => OthersHold(suit) + CountCardInSuitAtTurn(suit);

    public int CountCardInSuitAtTurn(CardSuit? suit) => suit is null ? 0 : Trick.Cards.Count(card => card.Suit == suit);

    public bool IsOthersOutFaceCard(CardSuit suit) =>
        FacesPerSuit - game.PlayedCards.Concat(Hand).Count(card => card.IsFace && card.Suit == suit) <= 0;

    public IEnumerable<Card> CardsOf(CardSuit suit) => Hand.Where(card => card.Suit == suit);

    public Card? GetHighestCard(CardSuit suit, int above = -1) =>
        CardsOf(suit).Where(card => card.Order > above).MaxBy(card => card.Order);

    public Card? GetHighestCardInRange(CardSuit suit, int start, int end) =>
        CardsOf(suit).Where(card => card.Order >= start && card.Order <= end).MaxBy(card => card.Order);

    public bool HasHigherCard(CardSuit suit, int above) => CardsOf(suit).Any(card => card.Order > above);

    /// <summary>The excuse is the lowest trump, unless the search starts from 1.</summary>
    public Card? GetLowestCard(CardSuit? suit, int from = 0) =>
        Hand.Where(card => card.Suit == suit && card.Order >= from).MinBy(card => card.Order);

    public Card? GetLowestTrump(int from = 0) => GetLowestCard(CardSuit.Trump, from);

    public Card? GetMasterCard(CardSuit suit) => GetHighestCard(suit) is { } card && IsMaster(card) ? card : null;

    /// <summary>The first face card of the suit in the hand.</summary>
    public Card? GetFaceCard(CardSuit suit) => Hand.FirstOrDefault(card => card.Suit == suit && card.IsFace);

    /// <summary>That face card when it cannot win a trick by itself, so is best given to a teammate.</summary>
    public Card? GetFaceCardIgnoreHighestCardWithSuit(CardSuit suit) =>
        GetFaceCard(suit) is { } card && !IsMaster(card) ? card : null;

    public CardSuit? GetMinSuit(IEnumerable<CardSuit> suits) => suits.MinBy(suit => Stats[suit]);

    /// <summary>The shortest suit held, trumps among them.</summary>
    public CardSuit? GetLowestSuit() => GetMinSuit(style.Suits.Where(suit => Stats[suit] is > 0 and <= MostOfASuit));

    /// <summary>The highest card of the suit from that order up, passing over the ranks named.</summary>
    public Card? GetHighestCardIgnore(CardSuit suit, int from, IReadOnlyCollection<int>? ignoredOrders) =>
        ignoredOrders is null
            ? null
            : CardsOf(suit)
                .Where(card => card.Order >= from && !ignoredOrders.Contains(card.Order))
                .MaxBy(card => card.Order);

    /// <summary>The cards of the suit below the jack.</summary>
    public int CountNormalCard(CardSuit suit) => CardsOf(suit).Count(card => !card.IsFace);

    public Card? GetLowestAcross(IEnumerable<CardSuit> suits) =>
        suits.Select(suit => GetLowestCard(suit)).MinBy(card => card?.Order);

    /// <summary>From this many cards of a suit still out, its master is expected to go round untrumped.</summary>
    public int SafeSuitLength =>
        game.TotalPlayer switch
        {
            GameVariant.ThreePlayers => 3,
            GameVariant.FourPlayers => 5,
            _ => 7,
        };
}

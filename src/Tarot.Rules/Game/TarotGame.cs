using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>
/// A game of tarot for three or four, from the first deal to the last score. It never acts by itself: its driver
/// calls <see cref="Next"/> after showing a phase, and <see cref="TakeAction"/> while <see cref="IsWaitingForAction"/>.
/// </summary>
public partial class TarotGame : Game
{
    public const int Nobody = -1;

    /// <summary>The <see cref="Partner"/> of a declarer who holds the card he called.</summary>
    public const int PartnerIsTaker = -2;

    private readonly int _maxRounds;
    private readonly IDeckSource _decks;
    private readonly HouseRules _rules;

    private readonly List<Card>[] _hands;
    private readonly GameStats[] _stats;
    private List<Card> _dogs = [];
    private int _bidsMade;

    protected TarotGame(int id, int playerCount, int maxRounds, IDeckSource decks, HouseRules rules)
        : base(id)
    {
        (_maxRounds, _decks, _rules) = (maxRounds, decks, rules);
        PlayerPositions = [.. Enumerable.Range(0, playerCount)];
        Trick = new Trick(0, playerCount);
        _hands = [.. PlayerPositions.Select(_ => new List<Card>())];
        _stats = [.. PlayerPositions.Select(_ => new GameStats())];
        _poignees = new ShownPoignee?[playerCount];
        _outSuits = new bool[playerCount, GameStatsUtils.Suits.Count];
        _gamePoints = new float[playerCount];
    }

    public IReadOnlyList<int> PlayerPositions { get; }
    public int TotalPlayer => PlayerPositions.Count;
    public virtual int DogSize => 6;

    /// <summary>The size of a dealt hand, and so the number of tricks.</summary>
    public int MaxCardPerPlayer => (CardManager.NumberOfCards - DogSize) / TotalPlayer;

    /// <summary>The rulings of this table, on which practice, online and offline games differ.</summary>
    public HouseRules Rules => _rules;

    public GamePhase Phase { get; protected set; }

    /// <summary>The rounds begun; a round that is dealt again counts once.</summary>
    public int Rounds { get; private set; }

    /// <summary>The seat that bids first and leads the first trick.</summary>
    public int RoundStartPosition { get; private set; } = Nobody;

    /// <summary>The seat whose only trump is the petit, which voids the deal.</summary>
    public int OneTrumpPlayer { get; private set; } = Nobody;

    public Contract? BiddingContract { get; private set; }
    public int DeclarerPosition { get; private set; } = Nobody;

    /// <summary>The seat holding the called card, <see cref="PartnerIsTaker"/> or <see cref="Nobody"/>.</summary>
    public int Partner { get; protected set; } = Nobody;

    public Card? CalledCard { get; protected set; }

    /// <summary>The dog; once the declarer has taken it, his discard.</summary>
    public IReadOnlyList<Card> Dogs => _dogs;

    public bool AnnounceCapote => BiddingContract is { IsChelem: true };

    /// <summary>Whether the declarer may be told the defenders' points while the sides are still hidden.</summary>
    public virtual bool CanKnowDefenderPoint => Partner == PartnerIsTaker;

    /// <summary>Whether the card just played is the called card.</summary>
    public bool IsPlayingCalledCard => LastPlayedCard is { } card && card == CalledCard;
    public bool NeedShowDogs => BiddingContract is { TakesDog: true };
    public bool IsDiscarding => Phase == GamePhase.DogDiscardActive;
    public bool IsWaitingForAction =>
        Phase
            is GamePhase.BiddingSelective
                or GamePhase.FindingPartner
                or GamePhase.DogDiscardActive
                or GamePhase.PoigneeNotifyActive
                or GamePhase.TurnPlayerActive
                or GamePhase.TurnLastActive;

    public override int ActivePosition =>
        Phase switch
        {
            GamePhase.BiddingSelective => SeatAfter(RoundStartPosition, _bidsMade),
            GamePhase.FindingPartner or GamePhase.DogDiscardActive => DeclarerPosition,
            _ => Trick.NextSeat,
        };

    public static TarotGame Create(
        int id,
        int playerCount,
        int maxRounds,
        IDeckSource decks,
        HouseRules? rules = null
    ) =>
        playerCount switch
        {
            GameVariant.ThreePlayers or GameVariant.FourPlayers => new TarotGame(
                id,
                playerCount,
                maxRounds,
                decks,
                rules ?? HouseRules.Standard
            ),
            GameVariant.FivePlayers => new TarotGameFivePlayer(id, maxRounds, decks, rules ?? HouseRules.Standard),
            _ => throw new ArgumentOutOfRangeException(
                nameof(playerCount),
                playerCount,
                "Tarot is played by 3, 4 or 5."
            ),
        };

    /// <summary>The seat's hand; empty for a seat that the table does not have.</summary>
    public IReadOnlyList<Card> GetPlayerCards(int position) =>
        position >= 0 && position < TotalPlayer ? _hands[position] : [];

    public bool IsCardsOfPlayerContain(int position, Card? card) =>
        card is not null && GetPlayerCards(position).Contains(card);

    /// <summary>As <see cref="IsCardsOfPlayerContain"/>, for a seat and a card known to be there.</summary>
    public bool ContainCard(Card card, int position) => _hands[position].Contains(card);

    public int CountCardOfPlayer(int position) => GetPlayerCards(position).Count;

    public GameStats GetStats(int position) => _stats[position];

    /// <summary>Whether the seat really is on the declarer's side, known to the table or not.</summary>
    public bool IsDeclarer(int position) => position == DeclarerPosition || position == Partner;

    public Team TeamOf(int position) => IsDeclarer(position) ? Team.Declarer : Team.Defender;

    public int FirstPositionOf(Team team) => PlayerPositions.First(position => TeamOf(position) == team);

    public int SeatAfter(int position, int turns = 1) => (position + TotalPlayer - turns % TotalPlayer) % TotalPlayer;

    /// <summary>Moves on by one phase; does nothing while a seat must act or once the game is over.</summary>
    public void Next() => Phase = EndPhase();

    /// <summary>Steps to the phase numbered after this one, doing none of the work between them.</summary>
    public void NextPhase() => Phase++;

    /// <summary>Does the work that ends the current phase and names the next.</summary>
    protected virtual GamePhase EndPhase() =>
        Phase switch
        {
            GamePhase.GameStart => NewRound(),
            GamePhase.RoundStart => OneTrumpPlayer == Nobody ? GamePhase.BiddingSelective : GamePhase.ReDeal,
            GamePhase.ReDeal => NewDeal(),
            GamePhase.BiddingSelection => IsBiddingOver ? GamePhase.BiddingEnd : GamePhase.BiddingSelective,
            GamePhase.BiddingEnd when BiddingContract is null => _rules.ShowsDogWhenAllPass
                ? GamePhase.ShowingDogs
                : NewDeal(),
            GamePhase.BiddingEnd => NeedShowDogs ? GamePhase.DogDiscardActive : BeginPlay(),
            GamePhase.DogDiscardAction => BeginPlay(),
            GamePhase.PoigneeNotifyAction => GamePhase.TurnPlayerActive,
            GamePhase.TurnPlayerAction or GamePhase.TurnLastAction => OffersPoignee
                ? GamePhase.PoigneeNotifyActive
                : ContinueTrick(),
            GamePhase.TurnEnd when !AreAllTricksPlayed => PlayPhase,
            GamePhase.TurnEnd => NeedShowDogs ? CheckRoundWinners() : GamePhase.ShowingDogs,
            GamePhase.ShowingDogs => BiddingContract is null ? NewDeal() : CheckRoundWinners(),
            GamePhase.RoundEnd => Rounds < _maxRounds ? NewRound() : GamePhase.GameEnd,
            _ => Phase,
        };

    protected bool IsBiddingOver => _bidsMade == TotalPlayer || BiddingContract == Contract.GuardAgainstChelem;

    protected virtual void ResetRoundData()
    {
        // The called card stays until the next call: every round with a contract makes one before the play.
        (_bidsMade, BiddingContract) = (0, null);
        (DeclarerPosition, Partner) = (Nobody, Nobody);
        Array.Clear(_poignees);
        ResetPlay();
        ResetScore();
    }

    private GamePhase NewRound()
    {
        Rounds++;
        return NewDeal();
    }

    private GamePhase NewDeal()
    {
        var deck = _decks.NextDeck(Rounds, ActivePosition);
        RoundStartPosition = RoundStartPosition == Nobody ? 0 : SeatAfter(RoundStartPosition);
        ResetRoundData();
        DealCards(deck);
        OneTrumpPlayer = PlayerPositions.FirstOrDefault(HasLonePetit, Nobody);
        return GamePhase.RoundStart;
    }

    /// <summary>One packet to each seat, then one card to the dog until it is full, and round again.</summary>
    private void DealCards(IReadOnlyList<Card> deck)
    {
        var packetSize = TotalPlayer == GameVariant.ThreePlayers ? 4 : 3;
        _dogs = [];
        foreach (var hand in _hands)
            hand.Clear();
        for (var next = 0; next < deck.Count; )
        {
            foreach (var hand in _hands)
                for (var dealt = 0; dealt < packetSize; dealt++)
                    hand.Add(deck[next++]);
            if (_dogs.Count < DogSize)
                _dogs.Add(deck[next++]);
        }
        foreach (var position in PlayerPositions)
            _stats[position].Update(_hands[position]);
    }

    private bool HasLonePetit(int position) =>
        _stats[position].Trumps == 1 && _hands[position].Contains(CardManager.Petit);
}

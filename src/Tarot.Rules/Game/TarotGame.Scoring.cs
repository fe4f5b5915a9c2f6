using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

// Who gets each trick, and the scores of the round and the game.
public partial class TarotGame
{
    /// <summary>The worth of the low card that is handed over in place of the excuse.</summary>
    private const float ExcuseExchange = 0.5f;

    private readonly float[] _gamePoints;
    private readonly List<float[]> _entireRoundPoints = [];
    private (int Trick, Team Player, Team Taker)? _petitFall;
    private int _winningTurnDeclarer;

    public float DeclarerPoint { get; private set; }
    public float DefendersPoint { get; private set; }
    public int DeclarerBouts { get; private set; }

    /// <summary>The points in the declarer's own tricks: all that may be told while his partner is unknown.</summary>
    public float UnrevealDeclarerPoint { get; private set; }

    /// <summary>The seat that got the excuse in the trick just finished.</summary>
    public int ExcuseWinner { get; private set; } = Nobody;

    /// <summary>The side that took every trick, known after the last.</summary>
    public Team? Capote { get; private set; }

    /// <summary>The side that earned the petit au bout, known after the last trick.</summary>
    public Team? PetitWinner { get; private set; }

    /// <summary>The side that played the petit.</summary>
    public Team? TeamPlayTrumpOne => _petitFall?.Player;

    /// <summary>The sheet of the round, once it is scored.</summary>
    public RoundScore? RoundScore { get; private set; }

    public IReadOnlyList<float> GamePoints => _gamePoints;

    /// <summary>The seats' scores in each round played so far.</summary>
    public IReadOnlyList<IReadOnlyList<float>> EntireRoundPoints => _entireRoundPoints;

    public float DogPoint => _dogs.Points();

    /// <summary>Whether everyone knows the sides, so that both totals may be shown.</summary>
    public virtual bool AreSidesKnown => true;

    /// <summary>The declarer's side's points as far as they may be told.</summary>
    public float GetRealDeclarerPoint() =>
        Partner == PartnerIsTaker || AreSidesKnown ? DeclarerPoint : UnrevealDeclarerPoint;

    public bool HasCapote() => Capote is not null;

    /// <summary>How many seats defend: all but the declarer and a partner who is not himself.</summary>
    public int GetDefenderPlayers() => TotalPlayer - 1 - (Partner >= 0 ? 1 : 0);

    public void AddUnrevealDeclarerPoint(int position, float points)
    {
        if (position == DeclarerPosition)
            UnrevealDeclarerPoint += points;
    }

    public List<float> GetListGamePoints() => [.. _gamePoints];

    /// <summary>The seats' scores in the last round scored, none before the first.</summary>
    public List<float> GetListRoundPoints() => _entireRoundPoints is [.., var last] ? [.. last] : [];

    public List<short> GetListRoundPointsShort() => [.. GetListRoundPoints().Select(points => (short)points)];

    public List<int> GetListCapoteBonus() => Bonuses(score => score.CapoteBonuses);

    public List<int> GetListPoigneeBonus() => Bonuses(score => score.PoigneeBonuses);

    public List<int> GetListPetitBonus() => Bonuses(score => score.PetitBonuses);

    private List<int> Bonuses(Func<RoundScore, Func<int, int, int, int[]>> kind) =>
        RoundScore is { } score ? [.. kind(score)(TotalPlayer, DeclarerPosition, Partner)] : [.. new int[TotalPlayer]];

    public float[] GetEntireRoundPoints(int position) => [.. _entireRoundPoints.Select(round => round[position])];

    /// <summary>The seats with the best total.</summary>
    public int[] FirstWinnerList() => GameWinners.First(_gamePoints);

    /// <summary>The seats with the best total among the rest.</summary>
    public int[] SecondWinnerList() => GameWinners.Second(_gamePoints);

    public override bool IsWin(int position) => GameWinners.IsWin(_gamePoints, position);

    public override bool? IsWinArena(int position)
    {
        var first = FirstWinnerList();
        return !first.Contains(position) ? false
            : first.Length == 1 ? true
            : null;
    }

    public override int GetDuplicatePoint(int position) => (int)_gamePoints[position];

    /// <summary>Credits the finished trick and returns the seat that takes it.</summary>
    protected virtual int CalculatePointOldTurn()
    {
        var excusePlayer = Trick.PlayerOf(CardManager.Excuse);
        var taker =
            IsLastTrick && excusePlayer is { } player && UnbeatenSide(TotalTrick - 1) is { } side
                ? _rules.SlamTaker(this, side, player)
                : Trick.Winner;

        if (IsDeclarer(taker))
            _winningTurnDeclarer++;
        if (Trick.PlayerOf(CardManager.Petit) is { } petitPlayer)
            _petitFall = (TotalTrick, TeamOf(petitPlayer), TeamOf(taker));
        if (IsLastTrick)
            SettleBonuses();

        ExcuseWinner =
            excusePlayer is not { } holder ? Nobody
            : IsLastTrick ? _rules.LastExcuseWinner(this, holder, taker)
            : holder;
        foreach (var card in Trick.Cards)
            Credit(card, taker);
        return taker;
    }

    protected GamePhase CheckRoundWinners()
    {
        var contract =
            BiddingContract ?? throw new InvalidOperationException("A round without a contract has no score.");
        foreach (var card in _dogs)
            Credit(
                contract.GivesDogToDefenders ? FirstPositionOf(Team.Defender) : DeclarerPosition,
                card.Point,
                card.IsBout
            );

        RoundScore = new RoundScore(contract, DeclarerPoint, DeclarerBouts)
        {
            Capote = Capote,
            Petit = PetitWinner,
            PoigneePoints = _poignees.Sum(shown => shown?.Poignee.Point ?? 0),
        };
        var points = RoundScore.BySeat(TotalPlayer, DeclarerPosition, Partner);
        _entireRoundPoints.Add(points);
        foreach (var position in PlayerPositions)
            _gamePoints[position] += points[position];
        return GamePhase.RoundEnd;
    }

    private Team? UnbeatenSide(int tricks) =>
        _winningTurnDeclarer == tricks ? Team.Declarer
        : _winningTurnDeclarer == 0 ? Team.Defender
        : null;

    private void SettleBonuses()
    {
        Capote = UnbeatenSide(TotalTrick);
        if (_petitFall is var (trick, player, taker) && _rules.IsPetitAuBout(TotalTrick - trick, player, taker, Capote))
            PetitWinner = taker;
    }

    private void Credit(Card card, int taker)
    {
        if (card.IsExcuse)
        {
            Credit(ExcuseWinner, card.Point - ExcuseExchange, isBout: true);
            Credit(taker, ExcuseExchange, isBout: false);
        }
        else
            Credit(taker, card.Point, card.IsBout);
    }

    private void Credit(int position, float points, bool isBout)
    {
        if (!IsDeclarer(position))
        {
            DefendersPoint += points;
            return;
        }
        DeclarerPoint += points;
        DeclarerBouts += isBout ? 1 : 0;
        AddUnrevealDeclarerPoint(position, points);
    }

    public void ResetExcuseWinner() => ExcuseWinner = Nobody;

    private void ResetScore()
    {
        (DeclarerPoint, DefendersPoint, UnrevealDeclarerPoint) = (0, 0, 0);
        (DeclarerBouts, _winningTurnDeclarer) = (0, 0);
        ResetExcuseWinner();
        (Capote, PetitWinner, _petitFall, RoundScore) = (null, null, null, null);
    }
}

namespace GameLogic.GameBot.Model;

/// <summary>What a hand holds, counted. The excuse counts as a trump.</summary>
public sealed class GameStats
{
    /// <summary>Separators that belong with the hand counts; nothing in the rules reads them.</summary>
    public const string Separator1 = ":",
        Separator2 = "_";

    private readonly int[] _suitsCounter = new int[GameStatsUtils.Suits.Count];

    public int Trumps => this[CardSuit.Trump];
    public int Rois { get; private set; }
    public int Dams { get; private set; }
    public int Cavaliers { get; private set; }
    public int Valets { get; private set; }
    public bool IsBigTrump { get; private set; }
    public bool IsExcuse { get; private set; }

    public int this[CardSuit suit] => _suitsCounter[GameStatsUtils.GetSuitIndex(suit)];

    /// <summary>Counts a hand again from nothing; a missing entry is skipped.</summary>
    public void Update(IEnumerable<Card?> cards)
    {
        Reset();
        foreach (var card in cards)
        {
            if (card is null)
                continue;
            _suitsCounter[GameStatsUtils.GetSuitIndex(card.Suit)]++;
            Rois += card.IsKing ? 1 : 0;
            Dams += card.Is(CardRank.Dam) ? 1 : 0;
            Cavaliers += card.Is(CardRank.Cavalier) ? 1 : 0;
            Valets += card.Is(CardRank.Valet) ? 1 : 0;
            IsBigTrump |= card == CardManager.TwentyOne;
            IsExcuse |= card.IsExcuse;
        }
    }

    public void Reset()
    {
        Array.Clear(_suitsCounter);
        (Rois, Dams, Cavaliers, Valets, IsBigTrump, IsExcuse) = (0, 0, 0, 0, false, false);
    }
}

namespace GameLogic.GameBot.Model;

/// <summary>The cards of one trick, in the order played. The turn passes to the next lower seat.</summary>
public sealed class Trick(int leader, int playerCount)
{
    private readonly List<Card> _cards = new(playerCount);

    public int Leader { get; } = leader;
    public IReadOnlyList<Card> Cards => _cards;

    /// <summary>The suit to follow; none while the trick is empty or holds only the excuse.</summary>
    public CardSuit? LeadSuit { get; private set; }

    public Card? HighestCard { get; private set; }

    /// <summary>The seat that played <see cref="HighestCard"/>.</summary>
    public int Winner { get; private set; } = leader;

    public bool IsComplete => _cards.Count == playerCount;
    public int NextSeat => SeatAt(_cards.Count);

    public int SeatAt(int playIndex) => (Leader + playerCount - playIndex % playerCount) % playerCount;

    /// <summary>The seat that played the card here, if any did.</summary>
    public int? PlayerOf(Card card) => _cards.IndexOf(card) is >= 0 and var index ? SeatAt(index) : null;

    public void Add(Card card)
    {
        if (!card.IsExcuse)
            LeadSuit ??= card.Suit;
        if (HighestCard is null || CardManager.Compare(card, HighestCard, LeadSuit) > 0)
            (HighestCard, Winner) = (card, NextSeat);
        _cards.Add(card);
    }
}

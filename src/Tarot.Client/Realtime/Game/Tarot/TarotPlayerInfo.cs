namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>A seat at a tarot table.</summary>
public sealed class TarotPlayerInfo : BasePlayerInfo
{
    private readonly List<string> _cards = [];

    /// <summary>The player's hand as dealt, with the dog and without the discard; played cards stay in it.</summary>
    public IReadOnlyList<string> Cards => _cards;

    /// <summary>The card that the seat played last.</summary>
    public string? CurrentCard { get; private set; }

    public void AddCards(IEnumerable<string> cards) => _cards.AddRange(cards);

    public void RemoveCards(IEnumerable<string> cards) => _cards.RemoveAll(cards.ToHashSet().Contains);

    public void Play(string card) => CurrentCard = card;

    public override void ResetGameData() => _cards.Clear();
}

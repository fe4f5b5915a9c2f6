using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>What a seat does in its turn.</summary>
/// <param name="PlayerInput">A card name, or for a handful or a whole discard the names joined with commas.</param>
public sealed record TarotAction(ActionType ActionType, string? PlayerInput = null)
{
    public static TarotAction Pass { get; } = new(ActionType.Pass);

    public Contract? Contract { get; init; }

    /// <summary>The number of trumps in a handful.</summary>
    public int PoigneeCards { get; init; }

    /// <summary>Whether a slam is announced with the discard.</summary>
    public bool Capote { get; init; }

    public static TarotAction Bid(Contract contract) => new(ActionType.Bid) { Contract = contract };

    public static TarotAction Play(Card card) => new(ActionType.Play, card.Name);

    public static TarotAction Call(Card card) => new(ActionType.Partner, card.Name);

    public static TarotAction Discard(IEnumerable<Card> cards) => new(ActionType.Discard, string.Join(',', cards));
}

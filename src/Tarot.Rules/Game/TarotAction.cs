using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>What a seat does in its turn.</summary>
public sealed record TarotAction : GameAction
{
    /// <summary>An automatic action, which nobody sent.</summary>
    public TarotAction()
        : this(true, 0, 0, default, null, "", false, 0) { }

    /// <summary>An action of the computer, or one written for a player.</summary>
    public TarotAction(ActionType actionType, string? playerInput = null) =>
        (ActionType, PlayerInput) = (actionType, playerInput);

    public TarotAction(
        bool isAuto,
        int accountId,
        int tableId,
        ActionType actionType,
        Contract? contract,
        string? playerInput,
        bool capote,
        int poigneeCards
    )
        : base(isAuto, accountId, tableId, actionType) =>
        (Contract, PlayerInput, Capote, PoigneeCards) = (contract, playerInput, capote, poigneeCards);

    /// <summary>A card name, or for a handful or a whole discard the names joined with commas.</summary>
    public string? PlayerInput { get; init; }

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

namespace GameLogic.GameBot.Value;

/// <summary>A handful: at a table of PlayerSize, showing Value trumps is worth Point.</summary>
public sealed record Poignee(int PlayerSize, int Value, int Point)
{
    public static IReadOnlyList<Poignee> PoigneeArray { get; } =
    [
        new(5, 8, 20),
        new(5, 10, 30),
        new(5, 13, 40),
        new(4, 10, 20),
        new(4, 13, 30),
        new(4, 15, 40),
        new(3, 13, 20),
        new(3, 15, 30),
        new(3, 18, 40),
    ];

    public static Poignee? GetPoigneeByValue(int playerCount, int cardCount) =>
        PoigneeArray.FirstOrDefault(poignee => poignee.PlayerSize == playerCount && poignee.Value == cardCount);

    public static Poignee Smallest(int playerCount) => PoigneeArray.First(poignee => poignee.PlayerSize == playerCount);
}

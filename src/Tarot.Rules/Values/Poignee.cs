namespace GameLogic.GameBot.Value;

/// <summary>A handful: at a table of PlayerSize, showing Value trumps is worth Point. Index numbers it on the wire.</summary>
public sealed record Poignee(int PlayerSize, int Value, int Point, int Index)
{
    public static IReadOnlyList<Poignee> PoigneeArray { get; } =
    [
        new(5, 8, 20, 6),
        new(5, 10, 30, 7),
        new(5, 13, 40, 8),
        new(4, 10, 20, 0),
        new(4, 13, 30, 1),
        new(4, 15, 40, 2),
        new(3, 13, 20, 3),
        new(3, 15, 30, 4),
        new(3, 18, 40, 5),
    ];

    public static Poignee? GetPoignee(int index) => PoigneeArray.FirstOrDefault(poignee => poignee.Index == index);

    public static Poignee? GetPoigneeByValue(int playerCount, int cardCount) =>
        PoigneeArray.FirstOrDefault(poignee => poignee.PlayerSize == playerCount && poignee.Value == cardCount);

    public static Poignee Smallest(int playerCount) => PoigneeArray.First(poignee => poignee.PlayerSize == playerCount);
}
